using Breakfield.Engine.Core;
using Breakfield.Engine.Services;
using Breakfield.Platform;
using Breakfield.State;
using Rules = Breakfield.State.Controller;
using Points = Breakfield.State.Controller.CallPoints;

namespace Breakfield.Game.Tests.State.Controller;

/// <summary>
/// A game loaded from the shipped tables and a fresh save, on a manual local clock, with every
/// call point the rules make into other features written down in <see cref="Calls"/>.
/// </summary>
internal sealed class RulesRig : IDisposable
{
    public readonly ManualClock Clock = new(new DateTime(2026, 3, 10, 10, 0, 0));
    public readonly List<string> Calls = new();
    private readonly StateRig m_state;

    public RulesRig(int levels = 30, string locale = "en_US")
    {
        m_state = new StateRig(levels, locale);
        m_state.Runtime.Clock = Clock;
        m_state.Load();
        Rules.Reset();
        Points.questDailyAddGethering = (t, c) => Calls.Add($"daily {t} {c}");
        Points.questAchievementAddGethering = (t, c) => Calls.Add($"achievement {t} {c}");
        Points.questAddGethering = (t, c) => Calls.Add($"quest {t} {c}");
        Points.questCheckComplete = () => Calls.Add("quest check");
        Points.questCountinuosLogin = () => Calls.Add($"streak since {Data.userInfo!.userInfoLocalSave.lastLoginTime:yyyy-MM-dd HH:mm}");
        Points.dailyBonusSetNewDay = b => Calls.Add($"daily bonus new day {b}");
        Points.questDailySetNewDay = () => Calls.Add("daily quests new day");
        Points.dailyFreeSetNewDay = () => Calls.Add("daily free new day");
        Points.analyticsClearLevel = (l, s) => Calls.Add($"analytics clear {l} {s}");
        Points.analyticsAddGem = g => Calls.Add($"analytics add {g}");
        Points.analyticsUseGem = g => Calls.Add($"analytics use {g}");
        Points.reportAchievement = id => Calls.Add($"report {id}");
        Points.setRemoveAds = b => Calls.Add($"remove ads {b}");
        Points.openSceneWithFade = s => Calls.Add($"open scene {s}");
    }

    public List<string> Errors => m_state.Errors;

    public Runtime Runtime => m_state.Runtime;

    public long Gem
    {
        get => Data.userInfo!.userInfoSave.gem;
        set => Data.userInfo!.userInfoSave.gem = value;
    }

    public static LevelData Level(int level) => Data.level!.levelDatas[level - 1];

    /// <summary>Marks levels 1 … n cleared with the given stars each and opens the next, keeping the total in step.</summary>
    public static void ClearUpTo(int n, int star = 3)
    {
        for (int i = 1; i <= n; i++)
        {
            Level(i).SaveData.state = LEVEL_OPEN_STATE.CLEAR;
            Level(i).SaveData.star = star;
        }
        if (n < Data.level!.levelDatas.Length) Level(n + 1).SaveData.state = LEVEL_OPEN_STATE.OPEN;
        Data.level.starData.totalGetStarCount = n * star;
    }

    /// <summary>Selects a level as played with this many balls put on the paddle.</summary>
    public static void Play(int level, int useLife)
    {
        Data.ingame!.selectLevelData = Level(level);
        Data.ingame.useLife = useLife;
    }

    public void SetCountry(string locale) => NativeManager.SetNative(new LocaleNative(new LocalLocale(locale, _ => null)));

    public void Dispose() => m_state.Dispose();
}
