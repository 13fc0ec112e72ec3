using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.State;
using static Breakfield.Foundation.Util.EasingCurve;

namespace Breakfield.Level;

/// <summary>
/// The overlay while time is slowed, see-through so play goes on under it; the level scene
/// closes it when SLOW ends. Its parts fade in on real time, since time itself is slowed.
/// </summary>
public sealed partial class UIPopupSlowMode : PopupBase
{
    public const float FADE_TIME = 0.7f;
    public const float BOTTOM_FADE_DELAY = 0.2f;

    public UIText? m_textTitle;
    public CanvasGroup m_canvasGroupTop = null!;
    public CanvasGroup m_canvasGroupBottom = null!;
    /// <summary>The item slots the player may use or buy from while time is slowed.</summary>
    public UIPVEUseItem[] m_arrayEquipItemSlots = Array.Empty<UIPVEUseItem>();

    private Routine? m_routineFadeTop;
    private Routine? m_routineFadeBottom;

    protected override void OnEnable()
    {
        FollowLanguage(ChangeSetting);
        SetText();
        SetItems();
        m_canvasGroupTop.Alpha = 0f;
        m_canvasGroupBottom.Alpha = 0f;
        var top = m_canvasGroupTop;
        var bottom = m_canvasGroupBottom;
        m_routineFadeTop = StartRoutine(Util.Tween.TweenFloat(Time, 0f, 1f, FADE_TIME, true, EASING_TYPE.linear, null, a => top.Alpha = a));
        m_routineFadeBottom = StartRoutine(Util.Tween.TweenFloat(Time, 0f, 1f, FADE_TIME, BOTTOM_FADE_DELAY, true, EASING_TYPE.linear, null, a => bottom.Alpha = a));
    }

    /// <summary>Every equipment item in table order in its slot; slots beyond them stay hidden.</summary>
    public void SetItems()
    {
        var items = Data.equipItem?.equipItemDatas ?? Array.Empty<EquipItemData>();
        for (int i = 0; i < m_arrayEquipItemSlots.Length; i++)
        {
            var slot = m_arrayEquipItemSlots[i];
            slot.Object.SetActive(i < items.Length);
            if (i < items.Length) slot.SetData(items[i]);
        }
    }

    public void SetText() => ScreenText.Set(m_textTitle, "etc12");

    private void ChangeSetting(Controller.Setting.EventSettingType type)
    {
        if (type == Controller.Setting.EventSettingType.Language) SetText();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_routineFadeTop?.Stop();
        m_routineFadeBottom?.Stop();
        m_routineFadeTop = m_routineFadeBottom = null;
    }

    /// <summary>The overlay is on top in SLOW, so the back key reaches it first: it pauses, as it does in play.</summary>
    public override void AndroidBackKey()
    {
        if (Data.ingame?.pveState == PVE_STATE.SLOW) Controller.Ingame.SetPVEState(PVE_STATE.PAUSE);
    }
}
