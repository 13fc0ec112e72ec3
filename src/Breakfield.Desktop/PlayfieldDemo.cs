using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Desktop;

/// <summary>
/// A look at the play field before the level scene exists (--playfield-demo, --playfield-level N):
/// the backdrop, the walls and a level's bricks dropping in, with a few plain balls knocking
/// them about under a stand-in rule (one hit point a hit, broken at none).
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
        var rule = field.AddComponent(new StandInRule { m_blockManager = manager });
        manager.Init(rule.CallbackCollisionBlock, rule.CallbackCollisionMoveBlock, rule.CallbackContactPos);
        rule.StartRoutine(manager.ShowAppearBlockEffect());

        var ballSprite = runtime.Resources.Assets<Sprite>().Load(TestCardArt.Ball);
        for (int i = 0; i < DemoBalls; i++)
        {
            var ball = new SceneObject(runtime, "DemoBall" + i) { Layer = PhysicsLayers.Ball };
            ball.Transform.LocalPosition = new Vector3(-1.5f + 1.5f * i, -4.5f, 0f);
            var body = ball.AddComponent<RigidBody>();
            body.Kind = BodyKind.Dynamic;
            body.Continuous = true;
            body.FixedRotation = true;
            var circle = ball.AddComponent<CircleCollider>();
            circle.Radius = 0.15f;
            circle.Material = PhysicsMaterial.Bounce;
            var look = ball.AddComponent<SpriteRenderer>();
            look.Sprite = ballSprite;
            look.SortingOrder = 10;
            ball.Transform.LocalScale = new Vector3(0.3f / 0.32f, 0.3f / 0.32f, 1f);
            ball.AddComponent(new SteadyBall { m_body = body, m_direction = Vector2.Normalize(new Vector2(0.6f - 0.5f * i, 1f)) });
        }
    }

    /// <summary>Keeps a plain ball at one speed and never flat, so it roams the field.</summary>
    private sealed class SteadyBall : Component
    {
        private const float SPEED = 6f;
        public RigidBody m_body = null!;
        public Vector2 m_direction;

        protected override void FixedUpdate()
        {
            var v = m_body.Velocity;
            if (v.LengthSquared() > 1e-6f) m_direction = Vector2.Normalize(v);
            if (MathF.Abs(m_direction.Y) < 0.25f) m_direction = Vector2.Normalize(new Vector2(m_direction.X, m_direction.Y < 0f ? -0.25f : 0.25f));
            // The demo has no paddle: the floor throws the ball back up.
            if (Transform.Position.Y < -5.8f && m_direction.Y < 0f) m_direction.Y = -m_direction.Y;
            m_body.Velocity = m_direction * SPEED;
        }
    }

    /// <summary>Stands in for the level scene's hit rule until that scene exists.</summary>
    private sealed class StandInRule : Component
    {
        public BlockManager m_blockManager = null!;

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
            m_blockManager.BreakBlock(blockData);
            m_blockManager.CheckMoveBlockArea();
        }
    }
}
