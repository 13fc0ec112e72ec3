/*
 * Tests the AdManager facade against the local ad service: when callers hear open, reward and
 * close, how music and the remove-ads switch behave, how failed loads are retried, and what gets
 * logged. AdRig supplies the headless game, and its Start steps until the ad units have loaded or
 * failed, so a test begins from a settled state. Heard records each callback with its frame,
 * because the order and the delay matter as much as the call. An ad that really shows reports
 * through a queue one frame later, whereas a skipped interstitial calls back before
 * ShowInterstitial returns.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Services;
using Breakfield.Platform;
using static Breakfield.Platform.AdManager;

namespace Breakfield.Game.Tests.Platform;

/// <summary>
/// AdManager.Instance is shared by the whole process, so the collection keeps these tests from
/// running beside others that use the same static state.
/// </summary>
[Collection("GameStatics")]
public sealed class AdManagerTests
{
    /// <summary>What the callers heard, with the frame each ran in.</summary>
    private sealed class Heard
    {
        public readonly List<(string Name, long Frame)> Calls = new();
        private readonly AdRig m_rig;

        public Heard(AdRig rig) => m_rig = rig;

        /// <summary>
        /// The frame is read when the returned action runs, not when Note is called, so a callback
        /// can be handed over early and still record its true moment.
        /// </summary>
        public Action Note(string name) => () => Calls.Add((name, m_rig.Runtime.Time.FrameCount));

        public string[] Names => Calls.Select(c => c.Name).ToArray();

        /// <summary>
        /// Gives the frame of the first call with that name, and throws if it was never heard.
        /// </summary>
        public long FrameOf(string name) => Calls.First(c => c.Name == name).Frame;
    }

    [Theory]
    [InlineData(true, new[] { "open", "reward", "close" })]
    [InlineData(false, new[] { "open", "close" })]
    public void ARewardedAdOpensRewardsOnlyWhenWatchedAndClosesEachAFrameAfterTheSdk(bool watched, string[] expected)
    {
        using var rig = new AdRig().Start();
        var heard = new Heard(rig);
        var sdk = new Heard(rig);
        // Recorded straight from the service's own events, which gives the reference frames that
        // the callers' callbacks are measured against.
        rig.Services.Ads.RewardedDisplayed += _ => sdk.Note("open")();
        rig.Services.Ads.RewardedReceivedReward += (_, _) => sdk.Note("reward")();
        rig.Services.Ads.RewardedHidden += _ => sdk.Note("close")();
        Assert.Equal(REWARD_STATE.LOADED, rig.Ads.GetRewardState(REWARD_TYPE.NORMAL));

        // The callbacks go in as open, close, reward, which is not the order in which they are
        // heard.
        rig.Ads.ShowReward(REWARD_TYPE.NORMAL, heard.Note("open"), heard.Note("close"), heard.Note("reward"));
        Assert.Equal(REWARD_STATE.PLAY, rig.Ads.GetRewardState(REWARD_TYPE.NORMAL));
        Assert.False(rig.Ads.IsPauseAds);
        // The overlay can be used only while an ad is on screen, since the rig's Overlay throws
        // otherwise; the open callback shows that it is.
        Assert.True(rig.Host.StepUntil(() => heard.Calls.Count == 1, 10));
        if (watched)
        {
            // A watched ad runs its count-down to the end and is collected, while the other case
            // closes at once and so earns nothing.
            rig.WaitOutCountdown();
            rig.Overlay.Collect();
        }
        else
        {
            rig.Overlay.Close();
        }
        rig.Host.Step(3);

        Assert.Equal(expected, heard.Names);
        Assert.Equal(expected, sdk.Names);
        // Each caller's callback runs on the frame after the SDK's event; reward and close arrive together.
        foreach (var name in expected) Assert.Equal(sdk.FrameOf(name) + 1, heard.FrameOf(name));
        if (watched) Assert.Equal(heard.FrameOf("reward"), heard.FrameOf("close"));
        // The spent unit loads the next ad.
        Assert.True(rig.Host.StepUntil(() => rig.Ads.GetRewardState(REWARD_TYPE.NORMAL) == REWARD_STATE.LOADED, 120));
    }

    /// <summary>Queues a callback from its own update, once, on a chosen frame.</summary>
    private sealed class QueueOnFrame : Component
    {
        public long Frame;
        public Action? Callback;

        protected override void Update()
        {
            // The exact match on the frame number makes this queue the callback a single time,
            // however many frames follow.
            if (Time.FrameCount == Frame && Callback != null) AdManager.Instance.AddCallbackEvent(Callback);
        }
    }

    /// <summary>
    /// The first two callbacks are queued between frames and run together on the next one. The
    /// third is queued during that very frame and must wait for the following one: with a start at
    /// 10 they run on 11, 11 and 12. Merging it into the batch already waiting would run it too
    /// early.
    /// </summary>
    [Fact]
    public void ACallbackQueuedWhileAnEarlierOneWaitsStillRunsOnTheFrameAfterItsOwn()
    {
        using var rig = new AdRig();
        var heard = new Heard(rig);
        long start = rig.Runtime.Time.FrameCount;
        var queuer = new SceneObject(rig.Runtime, "Queuer").AddComponent<QueueOnFrame>();
        queuer.Frame = start + 1;
        queuer.Callback = heard.Note("second");
        rig.Ads.AddCallbackEvent(heard.Note("first"));
        rig.Ads.AddCallbackEvent(heard.Note("first again"));

        rig.Host.Step(3);
        Assert.Equal(new[] { ("first", start + 1), ("first again", start + 1), ("second", start + 2) }, heard.Calls);
    }

    /// <summary>
    /// With music off the source is muted from beginning to end, so that case proves that the end
    /// of an ad does not switch on music the player turned off.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MusicIsMutedWhileAFullScreenAdShowsAndThenFollowsItsSwitch(bool musicOn)
    {
        using var rig = new AdRig(music: musicOn).Start();
        Assert.Equal(!musicOn, rig.MusicMuted);
        var heard = new Heard(rig);

        rig.Ads.ShowInterstitial(INTERSTITIAL_TYPE.NORMAL, heard.Note("open"), heard.Note("close"));
        // A loaded interstitial calls nobody back before the call returns, unlike one that is
        // skipped.
        Assert.Empty(heard.Calls);
        Assert.True(rig.Host.StepUntil(() => rig.Services.Ads.IsShowingFullScreen && rig.MusicMuted, 10));
        rig.WaitOutCountdown();
        Assert.True(rig.MusicMuted);
        rig.Overlay.Close();
        rig.Host.Step(3);

        Assert.Equal(new[] { "open", "close" }, heard.Names);
        Assert.Equal(!musicOn, rig.MusicMuted);

        // The three callbacks are optional; muting has to work without them.
        rig.Ads.ShowReward(REWARD_TYPE.NORMAL, null, null, null);
        Assert.True(rig.Host.StepUntil(() => rig.MusicMuted && rig.Services.Ads.IsShowingFullScreen, 10));
        rig.Overlay.Close();
        rig.Host.Step(3);
        Assert.Equal(!musicOn, rig.MusicMuted);
    }

    [Fact]
    public void RemoveAdsStopsBannersAndInterstitialsButNotRewardedAds()
    {
        using var rig = new AdRig().Start();
        Assert.Equal(BANNER_STATE.CREATED, rig.Ads.GetBannerState(BANNER_TYPE.NORMAL));
        rig.Ads.ShowBanner(BANNER_TYPE.NORMAL);
        Assert.True(BannerShowing(rig));

        // The banner on screen goes away within this call, with no frame stepped, and a later
        // ShowBanner cannot bring it back.
        rig.Ads.SetRemoveAds(true);
        Assert.False(BannerShowing(rig));
        rig.Ads.ShowBanner(BANNER_TYPE.NORMAL);
        Assert.False(BannerShowing(rig));

        // Skipped before the call returns, though an interstitial is loaded; it stays loaded.
        var heard = new Heard(rig);
        rig.Ads.ShowInterstitial(INTERSTITIAL_TYPE.NORMAL, heard.Note("open"), heard.Note("close"));
        Assert.Equal(new[] { "open", "close" }, heard.Names);
        // These frames give an ad that was wrongly started time to appear before its absence is
        // checked.
        rig.Host.Step(5);
        Assert.False(rig.Services.Ads.IsShowingFullScreen);
        Assert.Equal(INTERSTITIAL_STATE.LOADED, rig.Ads.GetInsterstitialState(INTERSTITIAL_TYPE.NORMAL));

        rig.Ads.ShowReward(REWARD_TYPE.NORMAL, heard.Note("reward open"), null, null);
        Assert.True(rig.Host.StepUntil(() => rig.Services.Ads.IsShowingFullScreen, 10));
    }

    /// <summary>
    /// A strip that does not exist counts as not showing, the same as a hidden one.
    /// </summary>
    private static bool BannerShowing(AdRig rig) =>
        rig.Runtime.Objects.FindObjectOfType<AdBannerStrip>()?.IsShown == true;

    [Fact]
    public void AnInterstitialThatIsNotLoadedRunsBothCallbacksAtOnce()
    {
        // A failed load also counts as an answer for Start, so the rig comes up with no ad
        // available.
        using var rig = new AdRig(configure: s => s.AdLoadsFail = true).Start();
        var heard = new Heard(rig);
        rig.Ads.ShowInterstitial(INTERSTITIAL_TYPE.NORMAL, heard.Note("open"), heard.Note("close"));
        Assert.Equal(new[] { "open", "close" }, heard.Names);
        // No step was taken since the call, so an equal frame number proves that the callbacks did
        // not go through the queue.
        Assert.All(heard.Calls, c => Assert.Equal(rig.Runtime.Time.FrameCount, c.Frame));
    }

    [Fact]
    public void AFailedLoadRetriesEveryFiveSecondsOfGameTimeAndNeverWhilePaused()
    {
        using var rig = new AdRig(configure: s => s.AdLoadsFail = true).Start();
        var states = new List<INTERSTITIAL_STATE>();
        // Listening starts after the first load has failed, so the list holds only what the
        // retries do.
        rig.Ads.AddChangeInterstitialStateEvent(states.Add, INTERSTITIAL_TYPE.NORMAL);
        // Read from the unit itself, because asking the facade can start a new load on a failed
        // unit, as the reward and banner queries do.
        Assert.Equal(INTERSTITIAL_STATE.LOAD_FAILED, rig.Ads.MaxManager!.GetInterstitial(INTERSTITIAL_TYPE.NORMAL)!.State);

        // Twelve seconds would cover two retries, but at time scale 0 no game time passes and so
        // no state changes.
        rig.Runtime.Time.TimeScale = 0f;
        rig.Host.StepSeconds(12);
        Assert.Empty(states);

        rig.Runtime.Time.TimeScale = 1f;
        // Just over the five seconds of one retry interval, enough for a single new attempt to
        // begin.
        rig.Host.StepSeconds(5.1);
        Assert.Equal(INTERSTITIAL_STATE.LOADING, states[0]);
        Assert.True(rig.Host.StepUntil(() => states.Count == 2, 120));
        Assert.Equal(INTERSTITIAL_STATE.LOAD_FAILED, states[1]);

        // Fill returns: the next retry loads.
        rig.Settings.AdLoadsFail = false;
        Assert.True(rig.Host.StepUntil(() => states[^1] == INTERSTITIAL_STATE.LOADED, 60 * 7));
        Assert.Equal(new[] { INTERSTITIAL_STATE.LOADING, INTERSTITIAL_STATE.LOAD_FAILED, INTERSTITIAL_STATE.LOADING, INTERSTITIAL_STATE.LOADED }, states);
    }

    [Fact]
    public void AskingTheStateOfAFailedUnitLoadsItAgainAtOnce()
    {
        using var rig = new AdRig(configure: s => s.AdLoadsFail = true).Start();
        rig.Settings.AdLoadsFail = false;
        // The query itself restarts the load, so the answer is already LOADING and not the failure
        // it found. Callers who ask before showing an ad therefore do not have to wait for the
        // timer.
        Assert.Equal(REWARD_STATE.LOADING, rig.Ads.GetRewardState(REWARD_TYPE.NORMAL));
        Assert.True(rig.Host.StepUntil(() => rig.Ads.GetRewardState(REWARD_TYPE.NORMAL) == REWARD_STATE.LOADED, 120));
        // The retry that was still waiting finds nothing to do.
        rig.Host.StepSeconds(6);
        Assert.Equal(REWARD_STATE.LOADED, rig.Ads.GetRewardState(REWARD_TYPE.NORMAL));

        // The banner follows the same rule with its own states: CREATING as soon as it is asked,
        // then CREATED.
        Assert.Equal(BANNER_STATE.CREATING, rig.Ads.GetBannerState(BANNER_TYPE.NORMAL));
        Assert.True(rig.Host.StepUntil(() => rig.Ads.GetBannerState(BANNER_TYPE.NORMAL) == BANNER_STATE.CREATED, 120));
    }

    [Fact]
    public void ARewardedAdThatCannotShowClosesWithoutRewardAndLoadsAgainFiveSecondsLater()
    {
        using var rig = new AdRig(configure: s => s.AdLoadsFail = true).Start();
        var heard = new Heard(rig);
        // The star-bonus panel shows without asking the state.
        string trace = "";
        rig.Ads.ShowReward(REWARD_TYPE.NORMAL, () => { heard.Note("open")(); trace = Environment.StackTrace; }, heard.Note("close"), heard.Note("reward"));
        rig.Host.Step(3);
        // The caller still gets its close, so it can carry on, but hears neither open nor reward.
        Assert.Equal(new[] { "close" }, heard.Names);
        Assert.False(rig.MusicMuted);

        rig.Settings.AdLoadsFail = false;
        rig.Host.StepSeconds(4.5);
        // Less than five seconds have passed, so the unit has not been loaded again and still
        // stands in PLAY, although loads would now succeed. The retry and its load then fall
        // within the steps polled below.
        Assert.Equal(REWARD_STATE.PLAY, rig.Ads.MaxManager!.GetReward(REWARD_TYPE.NORMAL)!.State);
        Assert.True(rig.Host.StepUntil(() => rig.Ads.GetRewardState(REWARD_TYPE.NORMAL) == REWARD_STATE.LOADED, 120));
    }

    [Fact]
    public void ALoadedAdReportsItsNetworkToBothAnalyticsBackEnds()
    {
        using var rig = new AdRig().Start();
        // Read while the rig is alive, since disposing it deletes the folder.
        var lines = File.ReadAllLines(Path.Combine(rig.DataFolder, LocalAnalytics.FileName));
        // Each kind of ad must appear twice, in two formats: as a named event with the network as
        // a property, and as one identifier joined by colons.
        foreach (var kind in new[] { "BANNER", "INTERSTITIAL", "REWARD" })
        {
            Assert.Contains(lines, l => l.Contains("\"Ads Loaded\"") && l.Contains($"\"{kind}\":\"{LocalAdMediation.NetworkName}\""));
            Assert.Contains(lines, l => l.Contains($"AD:Loaded:{kind}:{LocalAdMediation.NetworkName}"));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSdkEventsAreLoggedOnlyWithTheLogSwitchAndTheKeyNever(bool log)
    {
        const string key = "secret-mediation-key-123";
        // In this raw string single braces are plain JSON and only double ones insert a value. The
        // rig writes the text into its resources folder before the facade starts.
        var settings = $$"""
            { "isEnableLog": {{(log ? "true" : "false")}}, "applovinSDKKey": "{{key}}",
              "maxBannerID": [ { "ID_iOS": "b", "ID_AOS": "b" } ], "maxInterstitialID": [ { "ID_iOS": "i", "ID_AOS": "i" } ],
              "maxRewardID": [ { "ID_iOS": "r", "ID_AOS": "r" } ] }
            """;
        // Loads are made to fail so that an error line is certain to arise; the "r" expected in it
        // is the reward unit's ID from these settings.
        using var rig = new AdRig(configure: s => s.AdLoadsFail = true, sdkSettings: settings).Start();
        var sdkLines = rig.Lines.Where(l => l.Text.StartsWith("[MaxManager]")).ToList();
        if (log)
        {
            Assert.Contains(sdkLines, l => l.Level == LogLevel.Error && l.Text.Contains("OnRewardedAdLoadFailedEvent r error code 204"));
            Assert.Contains(sdkLines, l => l.Text.Contains("OnSdkInitializedEvent"));
        }
        else
        {
            Assert.Empty(sdkLines);
        }
        // Searches every line the rig kept, not just the SDK's own, and does so with the log
        // switch on as well as off.
        Assert.DoesNotContain(rig.Lines, l => l.Text.Contains(key));
    }
}
