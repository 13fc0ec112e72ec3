/*
 * Builds the global game state that effects need, so a test can drive the effect manager without a
 * real level. The constructor clears statics left by an earlier test, binds a fixed-seed host,
 * registers the templates, and only then builds the manager, which is handed its anchors before
 * Init. Tests then step the host and compare effect positions with the public constants. Because
 * the state is static, only one rig can be alive at a time, and each must be disposed.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Foundation;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Playfield;

/// <summary>
/// A level's effects on the headless host: the effect templates, an in-level state, the manager
/// with its roots, and heads-up display anchors for the score, two mission slots, two lives and the wanted slot.
/// </summary>
internal sealed class EffectRig : IDisposable
{
    public static readonly Vector3 ScorePos = new(0f, 5.6f, 0f);
    public static readonly Vector3[] TargetPos = { new(-3f, 5.6f, 0f), new(-2.2f, 5.6f, 0f) };
    public static readonly Vector3[] LifePos = { new(2.2f, 5.6f, 0f), new(2.7f, 5.6f, 0f) };
    public static readonly Vector3 WantedPos = new(3.2f, 5.6f, 0f);

    public EffectRig()
    {
        SingletonReset.ResetAll();
        Data.Reset();
        Controller.Ingame.ClearEvent();
        EffectManager.ResetInstance();
        Host = new HeadlessHost(new RuntimeOptions { Seed = 11, CatchExceptions = false });
        GameRuntime.Bind(Host.Runtime);
        Data.ingame = new Data.Ingame { mapWidth = 9 };
        EffectTemplates.Register(Runtime);
        Manager = EffectManager.Build(Runtime);
        // The anchors are placed from the same arrays that tests read, so expected and actual
        // targets cannot drift apart.
        Manager.m_arrayTransTargetIcons = new Transform?[] { Anchor("Target0", TargetPos[0]), Anchor("Target1", TargetPos[1]) };
        Manager.m_arrayTransLife = new Transform?[] { Anchor("Life0", LifePos[0]), Anchor("Life1", LifePos[1]) };
        Manager.m_transWanted = Anchor("Wanted", WantedPos);
        Controller.Ingame.SetLastScorePos(ScorePos);
        Manager.Init();
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public EffectManager Manager { get; }

    private Transform Anchor(string name, Vector3 position)
    {
        var obj = new SceneObject(Runtime, name);
        obj.Transform.Position = position;
        return obj.Transform;
    }

    public void Dispose()
    {
        // Statics are cleared first and the host goes last, so none of them is left bound to a
        // disposed runtime.
        Controller.Ingame.ClearEvent();
        EffectManager.ResetInstance();
        SingletonReset.ResetAll();
        Data.Reset();
        GameRuntime.Reset();
        Host.Dispose();
    }
}
