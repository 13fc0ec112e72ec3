/*
 * Opens result and continue popups on a LevelPopupRig with ads started, and checks when a native
 * ad is shown, when it takes touches and when a watched video pays out. Data flags and counts are
 * set before the popup opens, since it picks its layout then; the tests then step frames until the
 * buttons or the video are ready.
 */
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

/// <summary>The result popups and the continue offer over the local ad stand-ins and the real facade.</summary>
[Collection("GameStatics")]
public sealed class UINativeADItemTests
{
    [Fact]
    public void A_loaded_native_ad_shows_and_takes_touches_only_after_the_sequence_and_while_on_top()
    {
        using var rig = new LevelPopupRig();
        rig.StartAds();
        Data.ingame!.prevTotalStar = 0;
        Data.level!.starData.totalGetStarCount = 3;
        var popup = rig.Open<UIPopupResultClear>(0.95f);
        var native = popup.m_nativeADItem;
        Assert.True(native.m_objNative.ActiveSelf);
        Assert.Equal(System.Numerics.Vector3.Zero, popup.m_canvasGruopContents.Transform.LocalPosition);
        Assert.False(string.IsNullOrEmpty(native.m_textNativeHeadline.Text));
        // The ad is visible but deaf to touches while the result sequence runs; it wakes together
        // with the buttons.
        Assert.False(native.m_colMainImage.RaycastTarget);

        Assert.True(rig.Host.StepUntil(() => popup.m_canvasGruopButtons.Interactable, 1200));
        Assert.True(native.m_colMainImage.RaycastTarget);

        var review = rig.Open<UIPopupReview>();
        // Touches stop as soon as another popup opens on top, with no frame stepped in between.
        Assert.False(native.m_colHeadline.RaycastTarget);
        rig.Settle();
        rig.Manager.ClosePopup(review);
        Assert.True(native.m_colHeadline.RaycastTarget);
    }

    [Fact]
    public void Ads_removed_show_no_native_ad_and_the_contents_move_down()
    {
        using var rig = new LevelPopupRig();
        rig.StartAds();
        // Ads are started first, so this flag alone keeps the native ad out.
        Data.userInfo!.userInfoSave.m_isPurchaseAdRemove = true;
        var popup = rig.Open<UIPopupResultFail>(0.95f);
        Assert.False(popup.m_nativeADItem.m_objNative.ActiveSelf);
        Assert.Equal(UIPopupResult.CONTENTS_NO_NATIVE_OFFSET, popup.m_canvasGruopContents.Transform.LocalPosition);
        // Touches are off during the sequence in either case, so the check below means something
        // only after it.
        Assert.True(rig.Host.StepUntil(() => popup.m_canvasGruopButtons.Interactable, 600));
        Assert.False(popup.m_nativeADItem.m_colIcon.RaycastTarget);
    }

    [Fact]
    public void A_continue_paid_with_a_watched_video_gives_the_ball_once_the_video_closes_with_its_reward()
    {
        using var rig = new LevelPopupRig();
        var services = rig.StartAds();
        Data.userInfo!.userInfoSave.isUseFreeContinue = false;
        Breakfield.State.Controller.Ingame.SetLife(0);
        Breakfield.State.Controller.Ingame.SetPVEState(PVE_STATE.CONTINUE);
        // Drops the CONTINUE set above, leaving the states that follow the tap.
        rig.States.Clear();
        var popup = rig.Open<UIPopupContinue>();
        rig.Settle();

        rig.Tap(popup.m_btnContinue);
        Assert.True(rig.Host.StepUntil(() => services.Ads.Overlay?.CountdownDone == true, 600));
        // A finished countdown gives nothing yet; the popup waits for the reward to be collected.
        Assert.True(rig.IsOpen<UIPopupContinue>());
        services.Ads.Overlay!.Collect();
        rig.Host.Step(3);
        rig.Settle();
        Assert.Equal(new[] { PVE_STATE.PLAY_SECOND }, rig.States);
        Assert.Equal(1, Data.ingame!.life);
    }
}
