using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Playfield;

/// <summary>
/// Applies the items the player gets in a level, keeps the timed ones running, settles the items
/// that cancel or replace each other, and writes the result into <see cref="Data.IngameItem"/>
/// (its only writer), telling the play field about each change through its events.
/// </summary>
public sealed partial class ItemManager : MonoSingleton<ItemManager>
{
    public event Action? m_eventChangePaddleSize;
    public event Action? m_eventChangePaddleTransparent;
    public event Action? m_eventChangePaddleReverse;
    /// <summary>Balls to add for each ball in play: 1, 2 or 4.</summary>
    public event Action<int>? m_eventAddBall;
    public event Action? m_eventChangeBallSpeed;
    public event Action? m_eventChangeBallSize;
    public event Action? m_eventChangePowerBall;
    public event Action? m_eventChangeMagnet;
    public event Action? m_eventChangeShotBullet;
    public event Action? m_eventChangeGuardianNet;
    public event Action? m_eventChangeLightning;
    public event Action<bool>? m_eventShotLaser;
    public event Action? m_eventChangeAuto;
    public event Action? m_eventChangeWing;
    /// <summary>A timed item started, or a running one was refreshed (then it is the running entry).</summary>
    public event Action<ApplyItemData>? m_eventAddItem;
    public event Action<ApplyItemData>? m_eventRemoveItem;

    /// <summary>Debug: set it and the next frame applies <see cref="testAddItemType"/>.</summary>
    public bool testAddItem;
    public ITEM_TYPE testAddItemType;

    private static Data.IngameItem State => Data.ingameItem!;

    public void Init()
    {
    }

    public void Release() => ResetData();

    /// <summary>Ends every running item with its end effect, last first, and stops the laser.</summary>
    public void ResetData()
    {
        var list = State.m_listApplyItemData;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (i < list.Count) RemoveItem(list[i]);
        }
        m_eventShotLaser?.Invoke(false);
    }

    protected override void Update()
    {
        if (testAddItem)
        {
            testAddItem = false;
            var row = Data.item?.GetItemData(testAddItemType);
            if (row != null) ApplyItem(row);
        }
        var state = Data.ingameItem;
        if (state == null) return;
        // Scaled time: running items stand still while the game is paused.
        float dt = Time.DeltaTime;
        var list = state.m_listApplyItemData;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (i >= list.Count) continue;
            var item = list[i];
            item.remainTime -= dt;
            item.passTime += dt;
            if (item.remainTime <= 0f) RemoveItem(item);
        }
    }

    /// <summary>A caught drop: an extra life caught with one life left also flies to the life display.</summary>
    public void ApplyItem(DropItemData dropItemData)
    {
        var itemData = dropItemData.itemData;
        var ingame = Data.ingame;
        if ((ITEM_TYPE)itemData.index == ITEM_TYPE.LIFE_ADD && ingame != null && ingame.life <= 1 && dropItemData.dropItem != null)
        {
            EffectManager.Instance?.ShowGetLiftEffect(dropItemData.dropItem.Transform.Position, ingame.life);
        }
        ApplyItem(itemData);
    }

    public void ApplyItem(ItemData itemData) => ApplyItem(new ApplyItemData(itemData));

    /// <summary>
    /// Applies every equipped item in table order and switches it off: each one applied is taken
    /// from the player's stock (counting for its use quest); one no longer in stock is not applied.
    /// </summary>
    public void ApplyEquipItem()
    {
        var equipment = Data.equipItem?.equipItemDatas;
        if (equipment == null) return;
        for (int i = 0; i < equipment.Length; i++)
        {
            var equip = equipment[i];
            if (!equip.m_isEquip) continue;
            Controller.EquipItem.SetEquipItemState(equip.item_index, false);
            var row = Data.item?.GetItemData(equip.item_index);
            if (row == null || equip.saveData.count <= 0) continue;
            Controller.EquipItem.UseItem(equip.item_index);
            ApplyItem(row);
        }
    }

    public void SetShotLaser(bool isShot) => m_eventShotLaser?.Invoke(isShot);

    public void AddBall(int ballCount) => m_eventAddBall?.Invoke(ballCount);

    /// <summary>The first running item of a type, or none.</summary>
    public ApplyItemData? GetApplyItemData(ITEM_TYPE type)
    {
        var list = State.m_listApplyItemData;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].type == type) return list[i];
        }
        return null;
    }

    /// <summary>Takes a running item out of the list and undoes its effect.</summary>
    public void RemoveItem(ApplyItemData applyItemData)
    {
        RemoveItemData(applyItemData);
        switch (applyItemData.type)
        {
            case ITEM_TYPE.PADDLE_SIZE_UP:
            case ITEM_TYPE.PADDLE_SIZE_DOWN:
                State.m_listBarSizeItemData.Remove(applyItemData);
                SetPaddleSize();
                break;
            case ITEM_TYPE.BALL_SPEED_SLOW:
            case ITEM_TYPE.BALL_SPEED_FAST: SetBallSpeed(BALL_SPEED.NORMAL); break;
            case ITEM_TYPE.BALL_SIZE_UP:
            case ITEM_TYPE.BALL_SIZE_DOWN: SetBallSize(BALL_SIZE.NORMAL); break;
            case ITEM_TYPE.BALL_POWER: SetPowerBall(false); break;
            case ITEM_TYPE.PADDLE_MAGNET: SetMagnet(false); break;
            case ITEM_TYPE.PADDLE_MISSILE: SetShotBullet(false); break;
            case ITEM_TYPE.GUARDIANNET: SetGuardianNet(false); break;
            case ITEM_TYPE.BALL_LIGHTNING: SetBallLightning(false); break;
            case ITEM_TYPE.PADDLE_TRANSPARENT: SetPaddleTransparent(false); break;
            case ITEM_TYPE.REVERSE: SetPaddleReverse(false); break;
            case ITEM_TYPE.AUTO: SetPaddleAuto(false); break;
            case ITEM_TYPE.WING: SetPaddleWing(false); break;
        }
    }

    /// <summary>Takes the first running item of a type out of the list, leaving its effect.</summary>
    public void RemoveItemData(ITEM_TYPE type)
    {
        var item = GetApplyItemData(type);
        if (item != null) RemoveItemData(item);
    }

    /// <summary>Takes a running item out of the list, leaving its effect.</summary>
    public void RemoveItemData(ApplyItemData applyItemData)
    {
        if (!State.m_listApplyItemData.Remove(applyItemData)) return;
        m_eventRemoveItem?.Invoke(applyItemData);
    }
}
