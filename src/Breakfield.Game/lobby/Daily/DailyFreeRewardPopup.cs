/*
 * Shows the item and gems of the ladder step just paid, as found in
 * Data.dailyFree.currentRewardData. Enabling it subscribes to language and gem changes and then
 * fills the texts itself, because the events only report later changes; disabling removes the gem
 * handler again. The step has to be granted before the popup opens, since SetData only displays
 * and leaves the layout as built when there is no current reward. The confirm button and the back
 * key do no more than close it.
 */
using System.Globalization;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;
using EventSettingType = Breakfield.State.Controller.Setting.EventSettingType;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby;

/// <summary>What a step of the daily-free ladder paid (already granted): its item and its gems, and a button to collect.</summary>
public abstract partial class DailyFreeRewardPopup : PopupBaseAnimation
{
    public UIText m_textGemStone = null!;
    public UIImage m_uiItem = null!;
    public UIText m_textItemCount = null!;
    public UIText m_textGemCount = null!;
    public UIButton m_btnConfirm = null!;
    public UIText m_textConfirm = null!;

    /// <summary>Distance between the item and the gems when a step pays both.</summary>
    public const float ITEM_GEM_SPACING = 220f;

    protected override void OnEnable()
    {
        FollowLanguage(SetTranslate);
        Controller.UserInfo.eventChangeGem += OnChangeGem;
        SetTranslate(EventSettingType.Language);
        OnChangeGem();
        SetData();
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Controller.UserInfo.eventChangeGem -= OnChangeGem;
        base.OnDisable();
    }

    public void SetTranslate(EventSettingType type)
    {
        if (type == EventSettingType.Language) ScreenText.Set(m_textConfirm, "DailyBonus3");
    }

    public void OnChangeGem() => m_textGemStone.Text = Data.userInfo!.userInfoSave.gem.ToString(CultureInfo.InvariantCulture);

    public void SetData()
    {
        var earned = Data.dailyFree?.currentRewardData;
        if (earned == null) return;
        // A count of zero means the step does not pay that kind, and its half of the layout is
        // hidden below.
        bool hasItem = earned.itemCount > 0, hasGem = earned.gem > 0;
        if (hasItem) DailyScreens.SetIcon(m_uiItem, DailyScreens.LoadItemIcon(Runtime, earned.item));
        m_textItemCount.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", earned.itemCount);
        m_textGemCount.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", earned.gem);
        // The item and the gems stand side by side, or alone in the middle.
        float x = hasItem && hasGem ? ITEM_GEM_SPACING * 0.5f : 0f;
        // With both halves x is 110, so the item group goes to -110 and the gem group to 110; with
        // one half x is 0 and it sits in the centre.
        Place(m_uiItem.Transform.Parent, hasItem, -x);
        Place(m_textGemCount.Transform.Parent, hasGem, x);
    }

    /// <summary>
    /// Works on the parent of the icon or count, so whatever shares that parent is hidden and moved
    /// with it. A missing parent is skipped.
    /// </summary>
    private static void Place(Transform? group, bool isShown, float x)
    {
        if (group == null) return;
        group.Object.SetActive(isShown);
        if (group.Object.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = new Vector2(x, 0f);
    }

    protected override void AddButtonEvent() => BindButton(m_btnConfirm, OnClickConfirm);

    public void OnClickConfirm()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Gems);
        Close();
    }

    public override void AndroidBackKey()
    {
        // The back key is ignored until the opening animation has finished.
        if (popupState != POPUP_ANIMATION_STATE.OPEN_COMPLETE) return;
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
        Close();
        base.AndroidBackKey();
    }
}
