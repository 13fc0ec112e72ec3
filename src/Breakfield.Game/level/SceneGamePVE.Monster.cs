using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Level;

// The monsters: their manager on the field and what their missiles do to the paddle.
public sealed partial class SceneGamePVE
{
    /// <summary>The top face of the floor that turns monsters back, a little under the paddle's line so they can still touch it.</summary>
    public const float MONSTER_FLOOR_Y = PADDLE_Y - 0.35f;
    private const float MONSTER_FLOOR_THICKNESS = 1f;

    /// <summary>A monster missile reached the paddle: a paddle missile shrinks the paddle, a ball missile the ball.</summary>
    public void CallbackMonsterBulletCollisionPaddle(MONSTER_OPTION option)
    {
        if (!Controller.Ingame.IsPlaying()) return;
        if (option is not (MONSTER_OPTION.SMALL_PADDLE or MONSTER_OPTION.SMALL_BALL)) return;
        var item = Data.item?.GetItemData(option == MONSTER_OPTION.SMALL_PADDLE ? ITEM_TYPE.PADDLE_SIZE_DOWN : ITEM_TYPE.BALL_SIZE_DOWN);
        if (item != null) ItemManager.Instance.ApplyItem(item);
    }

    // Monsters and their missiles stand on a root fitted to the map's width, over a floor of their own.
    private static MonsterManager BuildMonsterManager(Runtime runtime, SceneObject field)
    {
        var root = new SceneObject(runtime, "RootMonster", field.Transform);
        var floor = new SceneObject(runtime, "MonsterFloor", field.Transform.Parent) { Layer = PhysicsLayers.MonsterWall };
        floor.Transform.LocalPosition = new Vector3(0f, MONSTER_FLOOR_Y - MONSTER_FLOOR_THICKNESS * 0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector2(PlayfieldLayout.VIEW_HALF_WIDTH * 2f, MONSTER_FLOOR_THICKNESS);
        return field.AddComponent(new MonsterManager { m_transRootMapSize = root.Transform });
    }
}
