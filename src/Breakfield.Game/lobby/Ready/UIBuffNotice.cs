using System.Globalization;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;
using REWARD_ADS_REASON = Breakfield.Platform.AnalyticsManager.REWARD_ADS_REASON;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby;

/// <summary>
/// The offer of one boost for the coming levels, double gems or double items: the first use of
/// each is free, after that it costs a rewarded video. The answer (granted or not) goes back to
/// the ready scene through the setting rule's one-shot callback when the popup closes.
/// </summary>
public sealed partial class UIBuffNotice : PopupBaseAnimation
{
    public static readonly Color PRICE_COLOUR = Color.FromBytes(110, 30, 0);
    /// <summary>Where the price label sits on the OK button when the video icon shares it.</summary>
    public static readonly Vector3 PRICE_POS_WITH_ICON = new(35f, 0f, 0f);

    public UIText m_textTitle = null!;
    public UIText m_textMessage = null!;
    public UIText m_textSubMessage = null!;
    public UIButton m_buttonOK = null!;
    public UIText m_textBuff = null!;
    public SceneObject m_objIcons = null!;
    public UIButton m_buttonClose = null!;
    public bool m_result;
    /// <summary>The pictures of the two boosts; the offered one shows.</summary>
    public SceneObject? m_objIconGem;
    public SceneObject? m_objIconItem;

    private BUFF_TYPE m_type;

    protected override void OnEnable()
    {
        base.OnEnable();
        Initialize();
    }

    public void Initialize()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Popup);
        m_type = Data.settings!.GetSelectedBuffType;
        float hours = Data.ready!.BuffTime / 60f;
        m_textSubMessage.Text = string.Format(CultureInfo.InvariantCulture, ScreenText.Get(m_textSubMessage, "Ready7"),
            hours.ToString("0.##", CultureInfo.InvariantCulture));
        m_objIconGem?.SetActive(m_type == BUFF_TYPE.DOUBLE_GEM);
        m_objIconItem?.SetActive(m_type == BUFF_TYPE.DOUBLE_ITEM);
        string name = ScreenText.Get(m_textTitle, m_type == BUFF_TYPE.DOUBLE_ITEM ? "etc5" : "etc1");
        m_textTitle.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", ScreenText.Get(m_textTitle, "Ready6"), name);
        m_textMessage.Text = string.Format(CultureInfo.InvariantCulture, ScreenText.Get(m_textMessage, "Ready5"), name);
        SetBuffState(!IsFirstChanceUsed(m_type));
    }

    private static bool IsFirstChanceUsed(BUFF_TYPE type)
    {
        var save = Data.settings!.gameSettingData.m_settingSave;
        return type == BUFF_TYPE.DOUBLE_ITEM ? save.GetFirstChanceBuffItem : save.GetFirstChanceBuffGem;
    }

    public void SetBuffState(bool isFree)
    {
        if (isFree)
        {
            ScreenText.Set(m_textBuff, "Lobby_wheel2");
            m_textBuff.Color = Color.White;
            m_textBuff.Transform.LocalPosition = Vector3.Zero;
        }
        else
        {
            m_textBuff.Text = "50%";
            m_textBuff.Color = PRICE_COLOUR;
            m_textBuff.Transform.LocalPosition = PRICE_POS_WITH_ICON;
        }
        m_objIcons.SetActive(!isFree);
    }

    protected override void AddButtonEvent()
    {
        if (m_type == BUFF_TYPE.DOUBLE_ITEM) BindButton(m_buttonOK, OnClickBuffItem);
        else BindButton(m_buttonOK, OnClickBuffGems);
        BindButton(m_buttonClose, OnClickClose);
    }

    public void OnClickBuffItem() => OnClickBuff(BUFF_TYPE.DOUBLE_ITEM, REWARD_ADS_REASON.BUFF_DOUBLE_ITEM);

    public void OnClickBuffGems() => OnClickBuff(BUFF_TYPE.DOUBLE_GEM, REWARD_ADS_REASON.BUFF_DOUBLE_GEM);

    private void OnClickBuff(BUFF_TYPE type, REWARD_ADS_REASON reason)
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        if (!IsFirstChanceUsed(type))
        {
            if (type == BUFF_TYPE.DOUBLE_ITEM) Controller.Setting.SetBuffItemFirstChance(true);
            else Controller.Setting.SetBuffGemFirstChance(true);
            Grant(type);
            return;
        }
        // Without a loaded video the press does nothing and the offer stays open.
        if (!LevelPopupLinks.isRewardLoaded()) return;
        LevelPopupLinks.showReward(() =>
        {
            LevelPopupLinks.AnalyticsShowReward(reason, REWARD_ADS_PLACE.READY);
            Grant(type);
        }, null);
    }

    private void Grant(BUFF_TYPE type)
    {
        Controller.Ingame.SetBuff(type, true);
        m_result = true;
        Close();
    }

    public void OnClickClose()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
        m_result = false;
        Close();
    }

    // The offer is answered with its buttons only.
    public override void AndroidBackKey() { }

    public override void Close()
    {
        base.Close();
        Controller.Setting.BuffNoticeClosePopup(m_result);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RemoveButtonEvent();
        m_result = false;
    }
}
