/*
 * Shows one running item as a picture with its remaining seconds. SetData binds the item, draws
 * both and starts a routine that redraws the number from the bound ApplyItemData, whose time is
 * only read here. Disabling plays the disappearance sound for the types that have one and stops
 * the routine. The bound data is kept after that, until the next SetData replaces it.
 */
using System.Collections;
using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Level;

/// <summary>The icon of one running item with its seconds left; pooled.</summary>
public sealed partial class UIApplyItem : Component
{
    public const float TIME_REFRESH = 0.2f;

    public UIImage? m_imgItem;
    public UIText? m_textTime;

    internal ApplyItemData? m_applyItemData;
    private Routine? m_routineTime;

    public ApplyItemData? ApplyItemData => m_applyItemData;

    public void SetData(ApplyItemData applyItemData)
    {
        m_applyItemData = applyItemData;
        var itemData = Data.item?.GetItemData(applyItemData.type);
        HudSprite.Show(m_imgItem, HudSprite.Load(Runtime, itemData?.image ?? string.Empty));
        DrawTime();
        // SetData may be called again while the old routine still runs; stopping it first keeps
        // one refresh loop per icon.
        StopRoutine(m_routineTime);
        m_routineTime = StartRoutine(CoTime());
    }

    private IEnumerator CoTime()
    {
        var wait = new WaitForSeconds(TIME_REFRESH);
        while (true)
        {
            DrawTime();
            yield return wait;
        }
    }

    /// <summary>
    /// At 0.5 s and below the label reads 0, although the item may still be running.
    /// </summary>
    private void DrawTime()
    {
        if (m_textTime == null || m_applyItemData == null) return;
        // Halves go to the even number: 2.5 s shows 2, 3.5 s shows 4.
        m_textTime.SetNumber((int)MathF.Round(m_applyItemData.remainTime, MidpointRounding.ToEven));
    }

    protected override void OnDisable()
    {
        // An icon disabled before its first SetData has no data and stays silent.
        if (m_applyItemData != null && IsDisappearSound(m_applyItemData.type) && HudSprite.IsBound(Runtime))
            SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.ItemIcon_disappear);
        StopRoutine(m_routineTime);
        m_routineTime = null;
    }

    /// <summary>The timed items whose end is heard; the net, auto play and instant items end quietly.</summary>
    public static bool IsDisappearSound(ITEM_TYPE type) => type switch
    {
        ITEM_TYPE.PADDLE_SIZE_UP or ITEM_TYPE.PADDLE_SIZE_DOWN or ITEM_TYPE.BALL_SPEED_SLOW or ITEM_TYPE.BALL_SPEED_FAST
            or ITEM_TYPE.BALL_SIZE_UP or ITEM_TYPE.BALL_POWER or ITEM_TYPE.PADDLE_MAGNET or ITEM_TYPE.PADDLE_MISSILE
            or ITEM_TYPE.BALL_LIGHTNING or ITEM_TYPE.PADDLE_TRANSPARENT or ITEM_TYPE.REVERSE or ITEM_TYPE.WING
            or ITEM_TYPE.BALL_SIZE_DOWN => true,
        _ => false,
    };
}
