using Breakfield.Engine.Core;
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

/// <summary>
/// A device for the daily and timed rules: the game loaded from the shipped tables onto an empty
/// preference store, a manual local clock and a seeded random source. Warnings and errors logged
/// by the rules are kept, and the rules call each other as in the game. Disposing forgets every
/// static and every rule listener.
/// </summary>
internal sealed class DailyRulesRig : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 10, 10, 0, 0, DateTimeKind.Local);

    public readonly List<string> Logged = new();
    public readonly ManualClock Clock = new(Start);

    private readonly StateRig m_state;

    public DailyRulesRig(int seed = 7)
    {
        m_state = new StateRig(levels: 10);
        m_state.Runtime.Clock = Clock;
        m_state.Runtime.Random.Reseed(seed);
        m_state.Runtime.Log.Logged += (level, text) =>
        {
            if (level != LogLevel.Info) Logged.Add(text);
        };
        m_state.Load();
        // Every rule talks to the others again (an earlier test may have listened on the call points).
        Rules.Reset();
        // The first check of the run is a new day; take it now so the tests start inside one day.
        Rules.UserInfo.IsNewDay();
    }

    public DateTime Now
    {
        get => Clock.Now;
        set => Clock.Now = DateTime.SpecifyKind(value, DateTimeKind.Local);
    }

    public void Advance(TimeSpan by) => Clock.Advance(by);

    public RandomSource Random => m_state.Runtime.Random;

    public UserInfoLocalSave Local => Data.userInfo!.userInfoLocalSave;

    public long Gem
    {
        get => Data.userInfo!.userInfoSave.gem;
        set => Data.userInfo!.userInfoSave.gem = value;
    }

    public void Dispose()
    {
        Rules.Reset();
        m_state.Dispose();
    }
}
