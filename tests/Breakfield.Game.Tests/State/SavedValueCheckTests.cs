/*
 * Plants impossible values in the saved game, writes them to disk, starts the game again and
 * checks what the load makes of them. The first test runs one planted value at a time through
 * StateRig and expects a repaired field, a single log line and untouched progress elsewhere. The
 * second plants three values at once and opens a whole lobby on them. Both depend on the order
 * load, plant, save, restart, load: the holders in Save are filled by a load, and only a restart
 * proves that the value came back from disk.
 */
using Breakfield.Foundation;
using Breakfield.Game.Tests.Lobby;
using Breakfield.Lobby;
using Breakfield.State;

namespace Breakfield.Game.Tests.State;

[Collection("GameStatics")]
public sealed class SavedValueCheckTests
{
    /// <summary>A stored value out of range: how to plant it, what the field must hold after the start's load, and the words of its log line.</summary>
    public static readonly Dictionary<string, (Action Plant, Func<object> Read, Func<object> Expected, string Logged)> Cases = new()
    {
        ["language 999"] = (() => Save.settings!.gameSettingsSave.m_currentLanguage = (TranslateManager.LANGUAGE_TYPE)999,
            () => Save.settings!.gameSettingsSave.m_currentLanguage, () => TranslateManager.LANGUAGE_TYPE.EN, "QV_TR7_GAME_SETTINGS m_currentLanguage 999"),
        ["language MAX"] = (() => Save.settings!.gameSettingsSave.m_currentLanguage = TranslateManager.LANGUAGE_TYPE.MAX,
            () => Save.settings!.gameSettingsSave.m_currentLanguage, () => TranslateManager.LANGUAGE_TYPE.EN, "m_currentLanguage 17"),
        ["hot deal at the end of time"] = (() => Save.userInfo!.userInfoLocal.lastHotDealTime = DateTime.MaxValue,
            () => Save.userInfo!.userInfoLocal.lastHotDealTime, () => new DateTime(2000, 1, 1), "QV_TR7_USER_LOCAL_DATA lastHotDealTime 9999-12-31"),
        ["free spin years ahead"] = (() => Save.luckyWheel!.luckyWheelSave.lastFreeSpinTime = new DateTime(2040, 1, 1),
            () => Save.luckyWheel!.luckyWheelSave.lastFreeSpinTime, () => new DateTime(2000, 1, 1), "QV_TR7_LUCKY_WHEEL lastFreeSpinTime 2040-01-01"),
        ["play time ahead"] = (() => Save.userInfo!.userInfoLocal.gamePlayTime = DateTime.MaxValue,
            () => Save.userInfo!.userInfoLocal.gamePlayTime, () => DateTime.MinValue, "gamePlayTime"),
        ["negative gems"] = (() => Save.userInfo!.userInfo.gem = -5,
            () => Save.userInfo!.userInfo.gem, () => 0L, "QV_TR7_USER_DATA gem -5 is out of range; kept as 0"),
        ["gems at the top of a long"] = (() => Save.userInfo!.userInfo.gem = long.MaxValue,
            () => Save.userInfo!.userInfo.gem, () => SavedValueCheck.MAX_GEMS, "gem 9223372036854775807"),
        ["waiting gems negative"] = (() => Save.userInfo!.userInfo.prevGem = -1,
            () => Save.userInfo!.userInfo.prevGem, () => 0L, "prevGem -1"),
        ["levels cleared today negative"] = (() => Save.userInfo!.userInfoLocal.m_clearTodayLevelCount = -3,
            () => Save.userInfo!.userInfoLocal.m_clearTodayLevelCount, () => 0, "m_clearTodayLevelCount -3"),
        ["seven stars"] = (() => Save.level!.levelSaves[0].star = 7,
            () => Save.level!.levelSaves[0].star, () => 3, "QV_TR7_LEVEL star of 1 7"),
        ["level state 9"] = (() => Save.level!.levelSaves[1].state = (LEVEL_OPEN_STATE)9,
            () => Save.level!.levelSaves[1].state, () => LEVEL_OPEN_STATE.CLOSE, "state of 2 9"),
        ["items negative"] = (() => Save.equipItem!.equipItemSaves[0].count = -3,
            () => Save.equipItem!.equipItemSaves[0].count, () => 0, "QV_TR7_EQUIP count of"),
        ["enchantment past its top"] = (() => Save.enchant!.enchantSaves[0].m_currentLv = 99,
            () => Save.enchant!.enchantSaves[0].m_currentLv, () => Table.enchant!.enchantTables.First(r => r.index == Save.enchant!.enchantSaves[0].m_index).max_lv, "QV_TR7_ENCHANT m_currentLv of"),
        ["daily-free steps past the ladder"] = (() => Save.dailyFree!.dailyFree.progress = 99,
            () => Save.dailyFree!.dailyFree.progress, () => Table.dailyFree!.dailyFreeRewardTables.Length, "QV_TR7_DAILY_FREE progress 99"),
        ["quest count negative"] = (() => Save.questAchievement!.listQuestSave[0].m_getheringCount = -1,
            () => Save.questAchievement!.listQuestSave[0].m_getheringCount, () => 0, "QV_TR7_QUEST_ACHIEVEMENT m_getheringCount of 0 -1"),
    };

    /// <summary>
    /// Passes only the names as theory data, since strings can be listed and shown as separate
    /// cases while delegates cannot be serialized. The test looks the delegates up by name.
    /// </summary>
    public static TheoryData<string> CaseNames() => new(Cases.Keys);

    /// <summary>
    /// Numbers move to the nearest bound (7 stars become 3, a count of -3 becomes 0), while unknown
    /// enum values and dates ahead of time fall back to a default (language 999 becomes EN, a free
    /// spin in 2040 becomes 2000-01-01).
    /// </summary>
    [Theory]
    [MemberData(nameof(CaseNames))]
    public void AStoredValueOutOfRangeIsClampedOrResetWithALogLineAndTheRestStays(string name)
    {
        var (plant, read, expected, logged) = Cases[name];
        using var rig = new StateRig();
        rig.Load();
        // Comes before the plant, so that making progress cannot overwrite the planted value.
        LoadSaveManagerTests.MakeProgress();
        plant();
        // The bad value must reach the disk as planted, because the check under test belongs to
        // the load.
        LoadSaveManager.Save();
        rig.Restart();

        rig.Load();

        // Both are delegates so that they run only now, against the holders and tables of the
        // restarted game; the enchantment case reads its top level from the loaded table.
        Assert.Equal(expected(), read());
        // The rig keeps its error list across Restart, so a single line also means that the first
        // load and the save logged nothing.
        var line = Assert.Single(rig.Errors);
        Assert.Contains(logged, line);
        Assert.Contains("out of range", line);
        // These two values come from the progress made earlier and show that repairing one field
        // leaves other saves alone.
        Assert.Equal(4, Save.dailyBonus!.dailyBonus.rewardIndex);
        Assert.Equal(2, Save.questDaily!.listQuestSave[0].m_getheringCount);
    }

    [Fact]
    public void ALobbyStartedFromALanguageAndAHotDealDateOutOfRangeReadsItsLabelsAndRunsItsTimers()
    {
        using var rig = new LobbyRig();
        LoadSaveManager.Load();
        Save.settings!.gameSettingsSave.m_currentLanguage = (TranslateManager.LANGUAGE_TYPE)999;
        // Adding any positive span to DateTime.MaxValue throws, so a timer counting on from this
        // date would fail if the load let it through.
        Save.userInfo!.userInfoLocal.lastHotDealTime = DateTime.MaxValue;
        Save.luckyWheel!.luckyWheelSave.lastAdSpinTime = DateTime.MaxValue;
        LoadSaveManager.Save();
        rig.Restart();

        rig.OpenLobby();
        // Two seconds of frames let the lobby's timers run on the repaired dates.
        rig.StepSeconds(2);

        var texts = new List<Engine.UI.UIText>();
        rig.Get<SceneLobby>().Object.GetComponentsInChildren(texts);
        var labels = texts.Select(t => t.Text).ToList();
        // DoesNotContain passes on an empty list, so there must be labels for the next check to
        // mean anything.
        Assert.NotEmpty(labels);
        Assert.DoesNotContain(labels, t => t.Contains("No Key_", StringComparison.Ordinal));
        // One line for each of the three planted values; other log lines are not counted.
        Assert.Equal(3, rig.Lines.Count(l => l.Contains("out of range", StringComparison.Ordinal)));
    }
}
