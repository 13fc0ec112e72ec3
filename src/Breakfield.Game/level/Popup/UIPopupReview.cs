using Breakfield.Engine.Services;
using Breakfield.Foundation;
using Breakfield.Engine.UI;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Level;

/// <summary>The prompt after a clear that asks for a rating in the store; the clear popup opens it twice in a player's life at most.</summary>
public sealed partial class UIPopupReview : PopupWithTexts
{
    /// <summary>The game's page in the app store (the desktop is not Android, so the app-store address).</summary>
    public const string STORE_LINK = ConstData.IOS_STORE_LINK;

    public UIText? m_textTitle;
    public UIText? m_textContents;
    public UIText? m_textOK;
    public UIText? m_textLater;
    public UIButton m_btnExit = null!;
    public UIButton m_btnOK = null!;
    public UIButton m_btnLater = null!;

    public override void SetText()
    {
        ScreenText.Set(m_textTitle, "etc10");
        ScreenText.Set(m_textContents, "Review1");
        ScreenText.Set(m_textOK, "DailyBonus4");
        ScreenText.Set(m_textLater, "etc9");
    }

    protected override void AddButtonEvent()
    {
        BindButton(m_btnExit, OnClickLater);
        BindButton(m_btnLater, OnClickLater);
        BindButton(m_btnOK, OnClickOK);
    }

    private void OnClickLater()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
        Close();
    }

    private void OnClickOK()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        Runtime.GetSystem<LinkOpener>()?.Open(STORE_LINK);
        // Leaving for the store is not a pause that earns an interstitial on return.
        AdManager.Instance.SetPauseAds(false);
        Close();
    }

    public override void AndroidBackKey()
    {
        if (popupState == POPUP_ANIMATION_STATE.OPEN_COMPLETE) Close();
    }
}
