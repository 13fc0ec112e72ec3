using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Desktop;

/// <summary>
/// A look at the play field before the level scene exists (--playfield-demo, --playfield-level N):
/// the backdrop, the walls and a level's bricks dropping in, with a few balls knocking them
/// about off an auto-steered paddle under a stand-in rule (one hit point a hit, broken at none);
/// breaks drop gems and items, a drop ship passes, the fever fires and the laser shoots.
/// </summary>
internal static class PlayfieldDemo
{
    public const string SceneName = "PlayfieldDemo";
    public const string Flag = "playfield-demo";
    public const string LevelOption = "playfield-level";

    private const int DemoBalls = 3;
    private static int s_level = 1;

    public static void Register(Runtime runtime, int level)
    {
        s_level = level;
        runtime.Scenes.Register(SceneName, Build);
    }

    private static void Build(Runtime runtime)
    {
        var camera = new SceneObject(runtime, "MainCamera");
        camera.AddComponent<Camera>().BackgroundColor = Color.FromHex("#03040C");
        runtime.Resources.Instantiate(Background.TemplateName);
        runtime.Resources.Instantiate(WallManager.TemplateName);

        LoadSaveManager.Load();
        var levelData = Data.level!.GetLevelData(s_level) ?? Data.level.GetLevelData(1);
        if (levelData == null) return;
        Data.ingame!.selectLevelData = levelData;
        if (!Controller.Ingame.SetGameData()) return;
        Controller.Ingame.SetPVEState(PVE_STATE.PLAYING);

        var field = new SceneObject(runtime, "Field");
        field.Transform.LocalPosition = PlayfieldLayout.FIELD_ORIGIN;
        field.Transform.LocalScale = new Vector3(PlayfieldLayout.FIELD_SCALE, PlayfieldLayout.FIELD_SCALE, 1f);
        var mapSize = new SceneObject(runtime, "RootMapSize", field.Transform);
        var blockRoot = new SceneObject(runtime, "RootBlock", mapSize.Transform);
        blockRoot.Transform.LocalPosition = PlayfieldLayout.BLOCK_ROOT_OFFSET;

        EffectManager.Build(runtime, field.Transform).Init();
        var manager = field.AddComponent(new BlockManager { m_transRootMapSize = mapSize.Transform, m_transRootBlock = blockRoot.Transform });
        var rule = field.AddComponent(new StandInRule { m_blockManager = manager, m_dropDemo = DropDemo.AddTo(runtime, field) });
        manager.Init(rule.CallbackCollisionBlock, rule.CallbackCollisionMoveBlock, rule.CallbackContactPos);
        rule.StartRoutine(manager.ShowAppearBlockEffect());

        // The real balls and an auto-steered paddle, so the bricks meet the game's own bounces.
        BallDemo.AddTo(runtime, true).Launch(DemoBalls);
    }

    /// <summary>Stands in for the level scene's hit rule until that scene exists.</summary>
    private sealed class StandInRule : Component
    {
        public BlockManager m_blockManager = null!;
        public DropDemo m_dropDemo = null!;

        public void CallbackCollisionBlock(BlockData blockData, COLLISION_TYPE type) => Hit(blockData);

        public void CallbackCollisionMoveBlock(BlockMoveData blockData, COLLISION_TYPE type) => Hit(blockData);

        public void CallbackContactPos(Vector3 position) => EffectManager.Instance?.ShowEffectImpact(position);

        private void Hit(BlockData blockData)
        {
            blockData.hp--;
            if (blockData.hp > 0)
            {
                m_blockManager.DecreaseBlockHP(blockData);
                return;
            }
            if (blockData.blockItem != null) EffectManager.Instance?.ShowEffectBlockExplosion(blockData.blockItem.Transform.Position, blockData.blockType);
            m_blockManager.BlockUpdownEffect(blockData);
            m_dropDemo.OnBreak(blockData);
            m_blockManager.BreakBlock(blockData);
            m_blockManager.CheckMoveBlockArea();
        }
    }
}
