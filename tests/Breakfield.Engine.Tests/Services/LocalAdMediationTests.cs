/*
 * Drives the local ad services on a headless host and checks the order of the events they raise.
 * Nothing is awaited: a test makes a request, steps the host by frames or seconds, and only then
 * reads what was heard. In the rewarded tests Listen has to subscribe before Start, because Start
 * initialises the service and loads the unit. Events become words in one shared list, so a single
 * comparison checks their order, their number and the absence of others. The interstitial and
 * native ad tests do their own set-up.
 */
using Breakfield.Engine.Services;

namespace Breakfield.Engine.Tests.Services;

public class LocalAdMediationTests
{
    private const string Unit = "reward-unit";

    /// <summary>
    /// The handlers append to the returned list, so it goes on filling after this method returns.
    /// An event raised twice leaves two entries and breaks the exact comparisons. A failed load
    /// also keeps its code, as in "load-failed 204".
    /// </summary>
    private static List<string> Listen(LocalAdMediation ads)
    {
        var heard = new List<string>();
        ads.Initialized += () => heard.Add("initialized");
        ads.RewardedLoaded += _ => heard.Add("loaded");
        ads.RewardedLoadFailed += (_, e) => heard.Add("load-failed " + e.Code);
        ads.RewardedDisplayed += _ => heard.Add("displayed");
        ads.RewardedDisplayFailed += (_, _) => heard.Add("display-failed");
        ads.RewardedReceivedReward += (_, _) => heard.Add("reward");
        ads.RewardedHidden += _ => heard.Add("hidden");
        return heard;
    }

    /// <summary>
    /// Expects a list that Listen already feeds; otherwise the check for emptiness proves nothing.
    /// On return the load has been answered, with success or failure as the settings say: the wait
    /// is AdLoadSeconds plus 0.1 s of slack.
    /// </summary>
    private static void Start(ServiceFixture f, List<string> heard)
    {
        var ads = f.Services.Ads;
        ads.Initialize("key");
        Assert.Empty(heard); // reported on the next frame, not inside the call
        f.Host.Step(2);
        ads.LoadRewarded(Unit);
        f.Host.StepSeconds(f.Services.Settings.AdLoadSeconds + 0.1);
    }

    [Fact]
    public void WatchedToTheEndReportsDisplayedRewardHidden()
    {
        using var f = new ServiceFixture();
        var ads = f.Services.Ads;
        var heard = Listen(ads);
        Start(f, heard);
        Assert.Equal(new[] { "initialized", "loaded" }, heard);
        Assert.True(ads.IsRewardedReady(Unit));

        ads.ShowRewarded(Unit);
        f.Host.Step(2);
        var overlay = ads.Overlay!;
        Assert.Equal(AdBreakOverlay.REWARDED_MESSAGE, overlay.Message);
        Assert.False(overlay.CollectButton.Object.ActiveSelf); // not before the count-down ends
        // The two waits bracket the count-down: it still runs after 1.5 s here and is over after
        // 3.1 s.
        f.Host.StepSeconds(1.5);
        Assert.False(overlay.CountdownDone);
        f.Host.StepSeconds(1.6);
        Assert.True(overlay.CountdownDone);
        f.Press(overlay.CollectButton);
        // Press already steps one frame after pointer down and one after pointer up; this further
        // frame lets the closing be reported before the list is read.
        f.Host.Step();

        Assert.Equal(new[] { "initialized", "loaded", "displayed", "reward", "hidden" }, heard);
        Assert.Null(ads.Overlay);
        Assert.False(ads.IsRewardedReady(Unit)); // spent: the game loads the next one
    }

    [Fact]
    public void ClosedEarlyGivesNoReward()
    {
        using var f = new ServiceFixture();
        var ads = f.Services.Ads;
        var heard = Listen(ads);
        Start(f, heard);
        ads.ShowRewarded(Unit);
        // One second falls inside the count-down, so closing now abandons the advert: hidden is
        // still raised, but reward is not.
        f.Host.StepSeconds(1);
        f.Press(ads.Overlay!.CloseButton);
        f.Host.Step();

        Assert.Equal(new[] { "initialized", "loaded", "displayed", "hidden" }, heard);
    }

    [Fact]
    public void FailedLoadReportsNoFillAndAShowThenFailsToDisplay()
    {
        using var f = new ServiceFixture(new ServiceSettings { AdLoadsFail = true });
        var ads = f.Services.Ads;
        var heard = Listen(ads);
        Start(f, heard);
        // The failed load left nothing ready, so showing raises display-failed in place of
        // displayed and opens no overlay.
        ads.ShowRewarded(Unit);
        f.Host.Step(2);

        Assert.Equal(new[] { "initialized", "load-failed 204", "display-failed" }, heard);
        Assert.Null(ads.Overlay);
    }

    [Fact]
    public void InterstitialClosesOnlyAfterItsCountDown()
    {
        using var f = new ServiceFixture();
        var ads = f.Services.Ads;
        var heard = new List<string>();
        ads.InterstitialDisplayed += _ => heard.Add("displayed");
        ads.InterstitialHidden += _ => heard.Add("hidden");
        ads.Initialize("key");
        f.Host.Step(2);
        ads.LoadInterstitial("i");
        f.Host.StepSeconds(1);
        ads.ShowInterstitial("i");
        f.Host.Step(2);
        // A still advert, not a video, is what it stands in for.
        Assert.Equal(AdBreakOverlay.INTERSTITIAL_MESSAGE, ads.Overlay!.Message);
        Assert.DoesNotContain("video", ads.Overlay.Message, StringComparison.OrdinalIgnoreCase);
        // Too early: the count-down has run for only a few frames, so this press must have no
        // effect and the overlay must stay.
        f.Press(ads.Overlay!.CloseButton);
        Assert.NotNull(ads.Overlay);
        // Waits the full InterstitialSeconds from here although the count-down has already begun,
        // so it is sure to be over at the second press.
        f.Host.StepSeconds(f.Services.Settings.InterstitialSeconds);
        f.Press(ads.Overlay!.CloseButton);
        f.Host.Step();
        Assert.Equal(new[] { "displayed", "hidden" }, heard);
    }
}

public class LocalNativeAdsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LoadGivesAPlaceholderWithPaintedPicturesOrNoFill(bool fails)
    {
        using var f = new ServiceFixture(new ServiceSettings { AdLoadsFail = fails });
        var native = f.Services.NativeAds;
        NativeAd? ad = null;
        int failures = 0;
        native.Loaded += a => ad = a;
        native.LoadFailed += (_, _) => failures++;
        // Loading starts from the callback of Initialize, so the 1.2 s below have to cover both
        // the set-up and the load.
        native.Initialize(() => native.Load("slot"));
        f.Host.StepSeconds(1.2);

        Assert.Equal(fails ? 1 : 0, failures);
        // Without a fill there is no ad to look into; the single failure was counted above.
        if (fails) return;
        Assert.False(string.IsNullOrEmpty(ad!.Headline));
        Assert.False(string.IsNullOrEmpty(ad.CallToAction));
        // A path is of use only if the runtime's own resources turn it into a sprite, so both
        // pictures are looked up there.
        var sprites = f.Runtime.Resources.Assets<Breakfield.Engine.Rendering.Sprite>();
        Assert.NotNull(sprites.Load(ad.IconPath));
        Assert.NotNull(sprites.Load(ad.ImagePath));
    }
}
