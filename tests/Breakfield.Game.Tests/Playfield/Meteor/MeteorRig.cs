using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Foundation;
using Breakfield.Game.Tests.State.Controller;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Playfield.Meteor;

/// <summary>
/// A level on the headless host, playing, with the meteor art and template and a meteor manager
/// under a field root; the reports to the scene are recorded, not ruled.
/// </summary>
internal sealed class MeteorRig : IDisposable
{
    public readonly IngameRig Ingame;
    public readonly TargetMeteorManager Manager;
    public readonly List<GameMeteor> BallHits = new();
    public readonly List<GameMeteor> PaddleHits = new();

    public MeteorRig(LEVEL_MISSION mission = LEVEL_MISSION.METEOR, int target = 3)
    {
        SingletonReset.ResetAll();
        Ingame = new IngameRig(1);
        MeteorArt.Register(Runtime);
        GameMeteor.RegisterTemplate(Runtime);
        var level = Ingame.Level(1);
        level.mission1 = mission;
        level.mission1_target = target;
        Ingame.Start(level);
        Breakfield.State.Controller.Ingame.SetPVEStateNotInvoke(PVE_STATE.PLAYING);

        var field = new SceneObject(Runtime, "Field");
        var root = new SceneObject(Runtime, "RootMeteor", field.Transform);
        Manager = field.AddComponent(new TargetMeteorManager { m_transRootMapSize = root.Transform });
        Manager.Init(BallHits.Add, PaddleHits.Add);
    }

    public Runtime Runtime => Ingame.Host.Runtime;

    public static List<Component> Meteors => Data.ingame!.listMeteors;

    public void Frames(int n) => Ingame.Host.Step(n);

    public void Seconds(float seconds) => Ingame.Host.StepSeconds(seconds);

    /// <summary>A static box on a layer at a world place; triggers stand in for the paddle and the dead line.</summary>
    public SceneObject Box(Vector2 pos, Vector2 size, int layer, bool isTrigger)
    {
        var obj = new SceneObject(Runtime, "Box", null) { Layer = layer };
        obj.Transform.LocalPosition = new Vector3(pos, 0f);
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = isTrigger;
        return obj;
    }

    /// <summary>A meteor of a known size, dropped by the manager and started again at that size.</summary>
    public GameMeteor Drop(GameMeteor.METEOR_SIZE size, float x = 0f)
    {
        var meteor = Manager.DropMeteor()!;
        meteor.Transform.Position = new Vector3(x, TargetMeteorManager.DROP_Y, 0f);
        meteor.SetData(Manager.CallbackCollision, size);
        return meteor;
    }

    public void Dispose()
    {
        Ingame.Dispose();
        SingletonReset.ResetAll();
    }
}
