using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.Playfield;

namespace Breakfield.Level;

public sealed partial class SceneGamePVE
{
    /// <summary>The paddle's line; the balls and the paddle keep scale 1 whatever the map's width.</summary>
    public const float PADDLE_Y = -4.4f;
    public static readonly Color BACKGROUND_COLOR = Color.FromHex("#03040C");
    /// <summary>
    /// The level's camera sees a little more than the reference 12.8 units, raised so the bottom edge stays
    /// put: the field shrinks by about 7 % and the room it leaves at the top takes the banner over the display.
    /// </summary>
    public const float VIEW_HALF_HEIGHT = 6.85f;
    public const float VIEW_CENTRE_Y = VIEW_HALF_HEIGHT - Camera.DefaultHalfHeight;

    /// <summary>
    /// The play field's picture folders, painted whole as the scene loads so that nothing is painted
    /// while the level plays (the drop ship, an item's badge, the laser…). Bricks paint their own
    /// kinds as the field is built, the map's objects and monsters are painted with the map (only a
    /// map that places them needs them), so are the wanted figures (<see cref="BlockManager.WANTED_SPRITE_FOLDERS"/>),
    /// and the result screens paint theirs when they open.
    /// </summary>
    public static readonly string[] PLAY_SPRITE_FOLDERS =
    {
        "Image/Ball/", "Image/Paddle/", "Image/Laser/", "Image/Item/", "Image/Drop/", "Image/Fever/",
        "Image/Meteor/", "Image/Pollution/", "Image/Common/",
        "Image/Hud/", "Effect/",
    };

    /// <summary>Registers the level scene, its template "SceneGamePVE" and what its play field is made of.</summary>
    public static void RegisterTemplate(Runtime runtime)
    {
        // Painted once: the program may have registered some of them at start-up.
        var resources = runtime.Resources;
        if (!resources.HasTemplate(nameof(GameBlock))) FieldTemplates.Register(runtime);
        if (!resources.HasTemplate(nameof(EffectScore))) EffectTemplates.Register(runtime);
        if (!resources.HasTemplate(nameof(GameBall))) BallPaddleTemplates.Register(runtime);
        if (!resources.HasTemplate(nameof(GameDropItem))) DropTemplates.Register(runtime);
        Register<SceneGamePVE>(runtime, BuildTemplate);
    }

    // The scene is built inactive and shown once whole, so every part is enabled before the set-up.
    internal static SceneObject BuildTemplate(Runtime runtime)
    {
        runtime.Rendering.Atlas.PaintAll(runtime.Resources.Assets<Sprite>(), PLAY_SPRITE_FOLDERS, BlockManager.WANTED_SPRITE_FOLDERS);
        var root = new SceneObject(runtime, nameof(SceneGamePVE));
        root.SetActive(false);
        var camera = new SceneObject(runtime, "MainCamera", root.Transform);
        var view = camera.AddComponent<Camera>();
        view.BackgroundColor = BACKGROUND_COLOR;
        view.HalfHeight = VIEW_HALF_HEIGHT;
        camera.Transform.LocalPosition = new Vector3(0f, VIEW_CENTRE_Y, 0f);
        runtime.Resources.Instantiate(Background.TemplateName)?.Transform.SetParent(root.Transform, false);
        runtime.Resources.Instantiate(WallManager.TemplateName)?.Transform.SetParent(root.Transform, false);

        // Bricks and effects: the map's top-left corner under the top wall, fitted to the map's width.
        var field = new SceneObject(runtime, "Field", root.Transform);
        field.Transform.LocalPosition = PlayfieldLayout.FIELD_ORIGIN;
        field.Transform.LocalScale = new Vector3(PlayfieldLayout.FIELD_SCALE, PlayfieldLayout.FIELD_SCALE, 1f);
        var mapSize = new SceneObject(runtime, "RootMapSize", field.Transform);
        var blockRoot = new SceneObject(runtime, "RootBlock", mapSize.Transform);
        blockRoot.Transform.LocalPosition = PlayfieldLayout.BLOCK_ROOT_OFFSET;

        var ballRoot = new SceneObject(runtime, "RootBall", root.Transform);
        var paddleRoot = new SceneObject(runtime, "RootPaddle", root.Transform);
        paddleRoot.Transform.LocalPosition = new Vector3(0f, PADDLE_Y, 0f);

        // The net under the paddle, shown while its item runs; the touch area with the move marker, the hint and the auto paddle.
        var net = GuardianNet.Create(runtime, root.Transform, PlayfieldLayout.GUARDIAN_NET_Y, PlayfieldLayout.FIELD_HALF_WIDTH * 2f);
        var touch = TouchManager.Create(runtime, root.Transform, PADDLE_Y);

        var scene = root.AddComponent<SceneGamePVE>();
        scene.m_blockManager = field.AddComponent(new BlockManager { m_transRootMapSize = mapSize.Transform, m_transRootBlock = blockRoot.Transform });
        var obstacleRoot = new SceneObject(runtime, "RootObstacle", mapSize.Transform);
        obstacleRoot.Transform.LocalPosition = PlayfieldLayout.BLOCK_ROOT_OFFSET;
        scene.m_obstacleManager = field.AddComponent(new ObstacleManager { m_transRootMapSize = mapSize.Transform, m_transRootObstacle = obstacleRoot.Transform });
        scene.m_ballManager = root.AddComponent(new BallManager { m_transRootMapSize = ballRoot.Transform });
        scene.m_paddleManager = root.AddComponent(new PaddleManager { m_transRootMapSize = paddleRoot.Transform });
        scene.m_touchManager = touch;
        scene.m_guardianNet = net;
        scene.m_effectManager = EffectManager.Build(runtime, field.Transform);
        var pollutionSize = new SceneObject(runtime, "RootPollution", field.Transform);
        var shotRoot = new SceneObject(runtime, "Root400", pollutionSize.Transform);
        var shipRoot = new SceneObject(runtime, "Root600", pollutionSize.Transform);
        scene.m_pollutionManager = field.AddComponent(new PollutionManager { m_transRootMapSize = pollutionSize.Transform, m_transRoot400 = shotRoot.Transform, m_transRoot600 = shipRoot.Transform });
        var meteorRoot = new SceneObject(runtime, "RootMeteor", field.Transform);
        scene.m_meteorTargetManager = field.AddComponent(new TargetMeteorManager { m_transRootMapSize = meteorRoot.Transform });
        // Drops and drop ships stand on roots fitted to the map's width; the fever's launch row is in world units.
        var dropRoot = new SceneObject(runtime, "RootDrop", field.Transform);
        scene.m_dropManager = field.AddComponent(new DropManager { m_transRootMapSize = dropRoot.Transform });
        var dropshipRoot = new SceneObject(runtime, "RootDropship", field.Transform);
        scene.m_dropshipManager = field.AddComponent(new DropshipManager { m_transRootMapSize = dropshipRoot.Transform });
        scene.m_monsterManager = BuildMonsterManager(runtime, field);
        var fever = new SceneObject(runtime, "Fever", root.Transform);
        fever.AddComponent(new FeverManager { m_transRoot = fever.Transform });
        UIPVEHud.Build(runtime, root.Transform, scene.m_effectManager);
        root.SetActive(true);
        // Last, once the heads-up display has registered its own pictures.
        UIPopupResult.PaintCardSprites(runtime);
        return root;
    }
}
