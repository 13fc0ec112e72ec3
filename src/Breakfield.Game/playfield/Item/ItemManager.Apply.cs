using Breakfield.Platform;
using Breakfield.State;
using static Breakfield.Platform.SoundManager;

namespace Breakfield.Playfield;

public sealed partial class ItemManager
{
    /// <summary>Paddle-size items that can stand at once.</summary>
    public const int MAX_BAR_SIZE_ITEM = 2;
    /// <summary>RANDOM draws 0 to 9: lightning below 3, missiles below 6, else transparency.</summary>
    public const int RANDOM_RANGE = 10, RANDOM_LIGHTNING_BELOW = 3, RANDOM_MISSILE_BELOW = 6;

    private void ApplyItem(ApplyItemData item)
    {
        switch (item.type)
        {
            case ITEM_TYPE.PADDLE_SIZE_UP:
            case ITEM_TYPE.PADDLE_SIZE_DOWN:
                AddBarSizeItem(item);
                SetPaddleSize();
                break;
            case ITEM_TYPE.BALL_SPEED_SLOW: ApplySpeed(item, ITEM_TYPE.BALL_SPEED_FAST, BALL_SPEED.SLOW); break;
            case ITEM_TYPE.BALL_SPEED_FAST: ApplySpeed(item, ITEM_TYPE.BALL_SPEED_SLOW, BALL_SPEED.FAST); break;
            case ITEM_TYPE.BALL_ADD_2: AddBall(1); break;
            case ITEM_TYPE.BALL_ADD_3: AddBall(2); break;
            case ITEM_TYPE.BALL_ADD_5: AddBall(4); break;
            case ITEM_TYPE.BALL_SIZE_UP: ApplySize(item, ITEM_TYPE.BALL_SIZE_DOWN, BALL_SIZE.BIG); break;
            case ITEM_TYPE.BALL_SIZE_DOWN: ApplySize(item, ITEM_TYPE.BALL_SIZE_UP, BALL_SIZE.SMALL); break;
            case ITEM_TYPE.BALL_POWER: AddApplyItemData(item); SetPowerBall(true); break;
            case ITEM_TYPE.PADDLE_MAGNET: AddApplyItemData(item); SetMagnet(true); break;
            case ITEM_TYPE.PADDLE_MISSILE: AddApplyItemData(item); SetShotBullet(true); break;
            case ITEM_TYPE.GUARDIANNET: AddApplyItemData(item); SetGuardianNet(true); break;
            case ITEM_TYPE.BALL_LIGHTNING: AddApplyItemData(item); SetBallLightning(true); break;
            case ITEM_TYPE.PADDLE_TRANSPARENT: AddApplyItemData(item); SetPaddleTransparent(true); break;
            case ITEM_TYPE.REVERSE: AddApplyItemData(item); SetPaddleReverse(true); break;
            case ITEM_TYPE.AUTO: AddApplyItemData(item); SetPaddleAuto(true); break;
            case ITEM_TYPE.WING: AddApplyItemData(item); SetPaddleWing(true); break;
            case ITEM_TYPE.LIFE_ADD:
                SoundManager.Instance.PlaySFX(SFX_TYPE.Life);
                Controller.Ingame.AddLife(1);
                break;
            case ITEM_TYPE.LASER: SetShotLaser(true); break;
            case ITEM_TYPE.RANDOM: ApplyRandom(); break;
            // A type outside the table does nothing.
        }
    }

    /// <summary>Opposite speeds cancel: the running one ends with its end effect and the new one is dropped.</summary>
    private void ApplySpeed(ApplyItemData item, ITEM_TYPE opposite, BALL_SPEED speed)
    {
        var running = GetApplyItemData(opposite);
        if (running != null)
        {
            RemoveItem(running);
            return;
        }
        AddApplyItemData(item);
        SetBallSpeed(speed);
    }

    /// <summary>Opposite ball sizes replace each other: the running one leaves the list without an end effect.</summary>
    private void ApplySize(ApplyItemData item, ITEM_TYPE opposite, BALL_SIZE size)
    {
        RemoveItemData(opposite);
        AddApplyItemData(item);
        SetBallSize(size);
    }

    private void ApplyRandom()
    {
        int r = Runtime.Random.Range(0, RANDOM_RANGE);
        var type = r < RANDOM_LIGHTNING_BELOW ? ITEM_TYPE.BALL_LIGHTNING : r < RANDOM_MISSILE_BELOW ? ITEM_TYPE.PADDLE_MISSILE : ITEM_TYPE.PADDLE_TRANSPARENT;
        var row = Data.item?.GetItemData(type);
        if (row != null) ApplyItem(row);
    }

    /// <summary>Starts a timed item, or sets a running one of its type back to the full time (never a sum).</summary>
    private void AddApplyItemData(ApplyItemData item)
    {
        var running = GetApplyItemData(item.type);
        if (running != null)
        {
            running.remainTime = item.remainTime;
            m_eventAddItem?.Invoke(running);
            return;
        }
        State.m_listApplyItemData.Add(item);
        m_eventAddItem?.Invoke(item);
    }

    /// <summary>
    /// The paddle-size stack: up to two entries of one kind. An item of the other kind takes the
    /// oldest entry away instead of standing; a third of the same kind replaces the oldest. Each
    /// entry is its own running item with its own timer, so every size step ends on time.
    /// </summary>
    private void AddBarSizeItem(ApplyItemData item)
    {
        var bar = State.m_listBarSizeItemData;
        bool sameKind = bar.Count == 0 || bar[0].type == item.type;
        bool sound = true;
        if (bar.Count > 0 && (!sameKind || bar.Count >= MAX_BAR_SIZE_ITEM))
        {
            // At the limit the size does not change, so no sound.
            sound = !sameKind;
            var oldest = bar[0];
            bar.RemoveAt(0);
            RemoveItemData(oldest);
        }
        if (sameKind)
        {
            bar.Add(item);
            State.m_listApplyItemData.Add(item);
            m_eventAddItem?.Invoke(item);
        }
        if (sound) SoundManager.Instance.PlaySFX(item.type == ITEM_TYPE.PADDLE_SIZE_UP ? SFX_TYPE.Paddle_enlarger : SFX_TYPE.Paddle_shrinker);
    }

    /// <summary>The size from the stack: 0 for none, ±1 or ±2 (up for enlargers), then the paddle hears of it.</summary>
    private void SetPaddleSize()
    {
        var bar = State.m_listBarSizeItemData;
        int sign = bar.Count > 0 && bar[0].type == ITEM_TYPE.PADDLE_SIZE_DOWN ? -1 : 1;
        State.m_paddleSize = (PADDLE_SIZE)(sign * bar.Count);
        m_eventChangePaddleSize?.Invoke();
    }
}
