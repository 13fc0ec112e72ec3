/*
 * Runs the rules with their default call points and checks that what they report arrives at the
 * analytics service and the ad facade. A recording service stands in for real analytics, so events
 * can be compared as text.
 */
using Breakfield.Engine.Services;
using Breakfield.Platform;
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

/// <summary>Out of the box the rules reach the game's own analytics and ad facade.</summary>
[Collection("GameStatics")]
public sealed class ControllerCallPointsTests : IDisposable
{
    /// <summary>
    /// Keeps custom events only; the other kinds are accepted and dropped, so a test here cannot
    /// see them.
    /// </summary>
    private sealed class RecordingAnalytics : IAnalyticsService
    {
        public readonly List<string> Events = new();

        public void Initialize()
        {
        }

        public void LogCustomEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
            Events.Add($"{name} " + string.Join(" ", parameters.Select(p => $"{p.Key}={p.Value}")));

        public void LogResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId)
        {
        }

        public void LogProgressionEvent(ProgressionStatus status, string progression1, string? progression2 = null, int? score = null)
        {
        }

        public void LogDesignEvent(string eventId)
        {
        }
    }

    private readonly RulesRig m_rig = new(levels: 3);
    private readonly RecordingAnalytics m_analytics = new();

    public ControllerCallPointsTests()
    {
        // Resetting first removes hooks that other tests may have left in the static call points.
        // The recorder is then registered before the analytics manager is initialised.
        Rules.CallPoints.Reset();
        m_rig.Runtime.SetSystem<IAnalyticsService>(m_analytics);
        AnalyticsManager.Instance.Init();
    }

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void ClearsAndGemChangesReachAnalytics()
    {
        m_rig.Gem = 100;
        RulesRig.Play(1, useLife: 2);

        Rules.Level.ClearLevel();
        Rules.UserInfo.AddGem(-30);
        Rules.UserInfo.AddGem(20);

        // The sign of the change picks the event and the amount is logged without it: -30 becomes
        // USE=30. Setting the starting 100 gems through the rig logs nothing.
        Assert.Equal(new[] { "LEVEL CLEAR=1 STAR=2", "GEM USE=30", "GEM ADD=20" }, m_analytics.Events);
    }

    [Fact]
    public void TheRemoveAdsPurchaseReachesTheAdFacade()
    {
        // Checked before the purchase too, so that a flag already set could not make the test
        // pass.
        Assert.False(AdManager.Instance.IsRemoveAds);
        Rules.UserInfo.SetPurchaseAdRemove(true);
        Assert.True(AdManager.Instance.IsRemoveAds);
    }
}
