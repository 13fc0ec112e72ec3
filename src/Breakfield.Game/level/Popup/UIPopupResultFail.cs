/*
 * Drives the popup shown after a failed level. Once the opening animation completes,
 * ShowLevelFailEffect fades the content, the native ad and the buttons one after another with
 * interaction off, then hands control to the player. The overrides give the base class this
 * popup's sound, ad placements and lobby behaviour.
 */
using System.Collections;
using Breakfield.Engine.UI;
using Breakfield.State;
using Breakfield.Platform;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Level;

/// <summary>The result of a failed level: retry, the shop, or the lobby.</summary>
public sealed partial class UIPopupResultFail : UIPopupResult
{
    public UIText? m_textFailed;
    public UIText? m_textRetry;
    public UIButton m_btnShop = null!;

    protected override SFX_TYPE OpenSound => SFX_TYPE.LevelFailed;

    protected override REWARD_ADS_PLACE AdsPlace => REWARD_ADS_PLACE.RESULT_FAIL;

    protected override AdManager.NATIVE_TYPE NativeType => AdManager.NATIVE_TYPE.RESULT_FAIL;

    // The fail popup's way to the lobby goes on as the interstitial opens.
    protected override bool IsLobbyOnAdOpen => true;

    public override void SetText()
    {
        base.SetText();
        ScreenText.Set(m_textFailed, "Ingame10");
        ScreenText.Set(m_textRetry, "Ingame15");
    }

    public override void OnCompleteOpenAniamtion()
    {
        base.OnCompleteOpenAniamtion();
        StartRoutine(ShowLevelFailEffect());
    }

    private IEnumerator ShowLevelFailEffect()
    {
        // Matched by SetInteractable(true) after the last fade; a step that never finished would
        // leave interaction off for good.
        SetInteractable(false);
        yield return FadeGroup(m_canvasGruopContents);
        yield return FadeGroup(m_canvasGruopNative);
        CheckPlayPoint();
        yield return FadeGroup(m_canvasGruopButtons);
        SetInteractable(true);
        m_nativeADItem.SetForceEnableCollider(true);
    }

    protected override void AddButtonEvent()
    {
        base.AddButtonEvent();
        BindButton(m_btnShop, OnClickShop);
    }

    /// <summary>
    /// Opens the shop without closing this popup, so the retry and lobby choices are not given up
    /// by a visit there.
    /// </summary>
    private void OnClickShop()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        Foundation.UIManager.Instance.OpenPopup<Breakfield.Lobby.Shop.UIShop>(0.9f, true, true);
    }
}
