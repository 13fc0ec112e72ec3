using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Foundation;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Playfield;

/// <summary>
/// A level's bricks (see <see cref="FieldRig"/>) with the shipped item and drop-ship tables, the
/// drop and drop-ship managers under a map root, the walls' dead line, and a paddle trigger on
/// "bar" that the test can put in a drop's way. Catches and misses are written down; the catch
/// follows the level's rule (only while playing: apply the item, then put the drop away).
/// </summary>
internal sealed class DropRig : IDisposable
{
    public const float PADDLE_Y = -4f;

    public readonly FieldRig Field;
    public readonly DropManager Drops;
    public readonly DropshipManager Ships;
    public readonly SceneObject Paddle;
    public readonly List<DropItemData> Caught = new();
    public readonly List<DropItemData> Missed = new();
    public readonly List<int> Gems = new();
    public readonly List<(Vector3 Pos, ITEM_TYPE Type)> ShipDrops = new();

    public DropRig(int width = 9, params MapBlockTable[] blocks)
    {
        Field = new FieldRig(width, blocks);
        var runtime = Field.Runtime;
        Data.item = new Data.Item { itemDatas = ItemRows() };
        Data.dropship = new Data.Dropship
        {
            dropshipInfoDatas = (DropshipInfoData[])new DropshipInfoDataLoader().GetValue()!,
            dropshipDropItemDatas = (DropshipDropItemData[])new DropshipDropItemDataLoader().GetValue()!,
        };
        DropTemplates.Register(runtime);

        var root = new SceneObject(runtime, "Drops");
        var mapSize = new SceneObject(runtime, "RootMapSize", root.Transform);
        var shipRoot = new SceneObject(runtime, "RootDropship", root.Transform);
        Drops = root.AddComponent(new DropManager { m_transRootMapSize = mapSize.Transform });
        Ships = root.AddComponent(new DropshipManager { m_transRootMapSize = shipRoot.Transform });
        Drops.Init(CallbackDropitemReceive, d => { Missed.Add(d); Drops.RemoveDropItem(d); }, (_, gem) => Gems.Add(gem));

        var deadline = new SceneObject(runtime, "Deadline") { Layer = PhysicsLayers.Deadline };
        deadline.Transform.LocalPosition = new Vector3(0f, PlayfieldLayout.DEADLINE_Y - 0.5f, 0f);
        var line = deadline.AddComponent<BoxCollider>();
        line.Size = new Vector2(20f, 1f);
        line.IsTrigger = true;

        Paddle = new SceneObject(runtime, "Paddle") { Layer = PhysicsLayers.Bar };
        Paddle.Transform.LocalPosition = new Vector3(0f, PADDLE_Y, 0f);
        var body = Paddle.AddComponent<RigidBody>();
        body.Kind = BodyKind.Kinematic;
        var bar = Paddle.AddComponent<BoxCollider>();
        bar.Size = new Vector2(2f, 0.36f);
        bar.IsTrigger = true;
    }

    private static ItemData[] ItemRows()
    {
        var rows = Breakfield.State.Table.item!.itemTables;
        return rows.Select(r => new ItemData
        {
            index = r.index, type = (ITEM_TYPE)r.index, lifeTime = r.life_time, dropSpeed = r.drop_speed, dropRate = r.drop_rate,
            translate = r.translate, image = "Image/Item/" + r.image,
        }).ToArray();
    }

    // The level scene's rule for a caught item.
    private void CallbackDropitemReceive(DropItemData dropItemData)
    {
        if (!Breakfield.State.Controller.Ingame.IsPlaying()) return;
        Caught.Add(dropItemData);
        ItemManager.Instance.ApplyItem(dropItemData);
        Drops.RemoveDropItem(dropItemData);
    }

    public Runtime Runtime => Field.Runtime;

    public Data.Ingame InLevel => Data.ingame!;

    public void Frames(int n) => Field.Frames(n);

    public void Seconds(float seconds) => Field.Seconds(seconds);

    public void MovePaddle(float x) => Paddle.Transform.Position = new Vector3(x, PADDLE_Y, 0f);

    public void Dispose()
    {
        Field.Dispose();
    }
}
