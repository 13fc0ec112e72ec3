/*
 * Checks that the saved records survive a restart, and what a load does when a stored text is
 * damaged. The tests load, make progress, save, harm the store or its files, then restart and load
 * again. `Records` gives the whole save as text, so one comparison shows which records changed and
 * which were kept. A damaged record is first looked for in the backup file; without a sound copy
 * there it starts from defaults, and the bad text is kept under a key of its own.
 */
using Breakfield.Engine.Storage;
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Game.Tests.State;

[Collection("GameStatics")]
public sealed class LoadSaveManagerTests : IDisposable
{
    /// <summary>
    /// `Records` returns just these keys, so a new saved record has to be added here or its loss
    /// goes unnoticed.
    /// </summary>
    internal static readonly string[] s_allKeys =
    {
        "QV_TR7_DAILY_BONUS", "QV_TR7_DAILY_FREE", "QV_TR7_ENCHANT", "QV_TR7_EQUIP", "QV_TR7_FEVER", "QV_TR7_GAME_SETTINGS",
        "QV_TR7_LEVEL", "QV_TR7_LUCKY_WHEEL", "QV_TR7_QUEST_ACHIEVEMENT", "QV_TR7_QUEST_DAILY", "QV_TR7_QUEST_WANTED",
        "QV_TR7_TUTORIAL_SAVE", "QV_TR7_USER_DATA", "QV_TR7_USER_LOCAL_DATA",
    };

    private readonly StateRig m_rig = new(levels: 30);

    public void Dispose() => m_rig.Dispose();

    /// <summary>Every saved record as text, by key: what a save would write.</summary>
    internal static Dictionary<string, string> Records()
    {
        // The slots are written to a separate store under a name used once, so taking this
        // snapshot touches neither the rig's store nor its backup.
        var store = new PreferenceStore(Path.Combine(Path.GetTempPath(), "bf-unsaved-" + Guid.NewGuid().ToString("N")), new Engine.Core.Log { Enabled = false });
        foreach (var slot in LoadSaveManager.Slots(typeof(Breakfield.State.Save))) LoadSaveManager.Save(slot, store);
        return s_allKeys.ToDictionary(k => k, k => store.GetString(k));
    }

    /// <summary>
    /// Needs a load first. The values differ from the defaults, so a record that fell back to them
    /// shows up in a comparison. The daily free and achievement records are left as they were.
    /// </summary>
    internal static void MakeProgress()
    {
        Save.userInfo!.userInfo.gem = 1234;
        Save.userInfo.userInfoLocal.m_clearTodayLevelCount = 4;
        Save.level!.levelSaves[0].state = LEVEL_OPEN_STATE.CLEAR;
        Save.level.levelSaves[0].star = 3;
        Save.level.levelSaves[1].state = LEVEL_OPEN_STATE.OPEN;
        Save.fever!.feverSave.level = 3;
        Save.enchant!.enchantSaves[0].m_currentLv = 2;
        Save.equipItem!.equipItemSaves[0].count = 9;
        Save.settings!.gameSettingsSave.m_stateMusic = false;
        Save.luckyWheel!.luckyWheelSave.lastFreeSpinTime = new DateTime(2026, 12, 24, 18, 30, 0, DateTimeKind.Local);
        Save.dailyBonus!.dailyBonus.rewardIndex = 4;
        Save.tutorial!.tutorialSave.m_isShownTutorialMeteor = true;
        Save.questWanted!.listQuestSave[2].m_getheringCount = 1;
        Save.questDaily!.listQuestSave[0].m_getheringCount = 2;
    }

    [Fact]
    public void FirstStartGivesEveryDefaultAndTheFirstSaveWritesAllFourteenKeys()
    {
        m_rig.Load();

        Assert.Equal(30, Save.level!.levelSaves.Count);
        Assert.All(Data.equipItem!.equipItemDatas, e => Assert.Equal(3, e.saveData.count));
        Assert.All(Data.enchant!.datas, e => Assert.Equal(0, e.enchantSave.m_currentLv));
        var levels = Data.level!.levelDatas;
        Assert.Equal((LEVEL_OPEN_STATE.OPEN, true), (levels[0].SaveData.state, levels[0].SaveData.isEnableFreeAds));
        // The free ad flag follows the level number and not the open state: levels 1 and 11 have
        // it, levels 2 to 10 do not.
        for (int i = 1; i < 10; i++) Assert.Equal((LEVEL_OPEN_STATE.CLOSE, false), (levels[i].SaveData.state, levels[i].SaveData.isEnableFreeAds));
        Assert.Equal((LEVEL_OPEN_STATE.CLOSE, true), (levels[10].SaveData.state, levels[10].SaveData.isEnableFreeAds));
        Assert.Equal(1, Save.dailyBonus!.dailyBonus.rewardIndex);
        Assert.Equal(1, Save.fever!.feverSave.level);
        Assert.Equal(TranslateManager.LANGUAGE_TYPE.EN, Save.settings!.gameSettingsSave.m_currentLanguage);
        Assert.True(Save.settings.gameSettingsSave.m_stateSlowMode);
        Assert.True(Save.userInfo!.userInfo.isUseFreeContinue);
        Assert.Equal(new DateTime(2000, 1, 1), Save.luckyWheel!.luckyWheelSave.lastAdSpinTime);
        Assert.Equal(DateTime.MinValue, Save.userInfo.userInfoLocal.gamePlayTime);
        Assert.Empty(m_rig.Errors);

        Assert.True(LoadSaveManager.Save());
        // The restart makes the check read what reached the disk, not what the old store held in
        // memory.
        m_rig.Restart();
        foreach (var key in s_allKeys) Assert.NotEqual("", m_rig.Store.GetString(key));
    }

    [Fact]
    public void SavedRecordsComeBackEqualAfterARestartAndSavingTwiceWritesTheSameTexts()
    {
        m_rig.Load();
        MakeProgress();
        var before = Records();
        LoadSaveManager.Save();
        var firstTexts = s_allKeys.Select(k => m_rig.Store.GetString(k)).ToArray();
        LoadSaveManager.Save();
        // Saving unchanged records must give identical text; the comparisons of `Records` in the
        // other tests rely on that too.
        Assert.Equal(firstTexts, s_allKeys.Select(k => m_rig.Store.GetString(k)).ToArray());

        m_rig.Restart();
        m_rig.Load();

        Assert.Equal(before, Records());
        Assert.Equal(1234, Data.userInfo!.userInfoSave.gem);
        // `Data` holds the very objects of `Save`, so progress made through `Data` is what the
        // next save writes. A copy here would lose it silently.
        Assert.Same(Save.userInfo!.userInfo, Data.userInfo.userInfoSave);
        Assert.Same(Save.level!.levelSaves[1], Data.level!.levelDatas[1].SaveData);
        // The time was stored as local; losing its kind would shift later comparisons and
        // conversions.
        Assert.Equal(DateTimeKind.Local, Save.luckyWheel!.luckyWheelSave.lastFreeSpinTime.Kind);
        Assert.Empty(m_rig.Errors);
    }

    /// <summary>
    /// Covers text that is not Base64, Base64 of bytes that are no record, a sound record of
    /// another type, and a single byte. A key added here must belong to a record that
    /// `MakeProgress` changes, because the test expects the defaults to differ from what was saved.
    /// </summary>
    public static TheoryData<string, string> DamagedValues => new()
    {
        { "QV_TR7_LEVEL", "not base64 at all!" },
        { "QV_TR7_USER_DATA", Convert.ToBase64String(new byte[] { 0, 1, 2, 3, 4, 5, 6, 7 }) },
        { "QV_TR7_FEVER", Util.Serialization.GetSerializeToString(new TutorialSave()) },
        { "QV_TR7_GAME_SETTINGS", Convert.ToBase64String(new byte[] { 0 }) },
    };

    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void ADamagedValueWithoutASoundCopyInTheBackupIsCopiedAsideStartsFromDefaultsAndKeepsTheOtherThirteen(string key, string damaged)
    {
        m_rig.Load();
        MakeProgress();
        LoadSaveManager.Save();
        var saved = Records();
        m_rig.Store.SetString(key, damaged);
        m_rig.Store.Save();
        // The backup gets the same bad text, otherwise the load would restore the record from
        // there. It is written after `Store.Save`, which may itself replace the backup.
        WriteOnDisk(m_rig.StorePath + ".bak", key, damaged);
        m_rig.Restart();

        m_rig.Load();

        Assert.Equal(damaged, m_rig.Store.GetString(key + LoadSaveManager.DamagedKeySuffix));
        var now = Records();
        foreach (var other in s_allKeys.Where(k => k != key)) Assert.Equal(saved[other], now[other]);
        // The record must have gone back to defaults, not kept its progress.
        Assert.NotEqual(saved[key], now[key]);
        Assert.Contains(m_rig.Errors, e => e.Contains(key, StringComparison.Ordinal));
        // The copy is already on disk, before anything writes the key again.
        Assert.Equal(damaged, new PreferenceStore(m_rig.StorePath, new Engine.Core.Log { Enabled = false }).GetString(key + LoadSaveManager.DamagedKeySuffix));
    }

    /// <summary>Ways a stored text goes bad: Base64 characters broken, cut short, the record bytes damaged.</summary>
    public static readonly Dictionary<string, Func<string, string>> Damages = new()
    {
        ["base64 characters broken"] = t => t[..8] + "*#" + t[10..],
        ["cut short"] = t => t[..(t.Length / 2 / 4 * 4)],
        ["record header bytes damaged"] = t =>
        {
            // The text is decoded first, so the result is still valid Base64 and only the record
            // inside is bad.
            var bytes = Convert.FromBase64String(t);
            // XOR with a value other than zero changes the byte whatever it was, so the damage
            // cannot miss.
            bytes[0] ^= 0xFF;
            bytes[5] ^= 0x5A;
            return Convert.ToBase64String(bytes);
        },
    };

    /// <summary>
    /// Fourteen keys with three damages each make 42 cases. The cut keeps a multiple of four
    /// characters, 100 becoming 48, so the shortened text still decodes as Base64 and the fault has
    /// to be found in the record.
    /// </summary>
    public static TheoryData<string, string> EveryRecordAndEveryDamage()
    {
        var data = new TheoryData<string, string>();
        foreach (var key in s_allKeys)
        {
            foreach (var damage in Damages.Keys) data.Add(key, damage);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryRecordAndEveryDamage))]
    public void ADamagedRecordIsRestoredFromTheBackupsSoundCopyAndThatCopyIsNeverWrittenOver(string key, string damage)
    {
        m_rig.Load();
        MakeProgress();
        LoadSaveManager.Save();
        var earlier = Records();
        // These changes make the second save differ from the first. That save moves the first one
        // into the backup, so the two files hold different progress.
        Save.userInfo!.userInfo.gem = 5678;
        Save.userInfo.userInfo.m_isPurchaseAdRemove = true;
        Save.fever!.feverSave.level = 4;
        Save.level!.levelSaves[1].state = LEVEL_OPEN_STATE.CLEAR;
        Save.settings!.gameSettingsSave.m_stateSound = false;
        Save.tutorial!.tutorialSave.m_isShownTutorialRescue = true;
        LoadSaveManager.Save();
        var latest = Records();
        // Only the main file is harmed, and only for this key; the backup keeps the earlier text.
        WriteOnDisk(m_rig.StorePath, key, Damages[damage](latest[key]));
        m_rig.Restart();

        m_rig.Load();

        var now = Records();
        // The damaged record falls back one save, while the others keep their latest progress.
        Assert.Equal(earlier[key], now[key]);
        foreach (var other in s_allKeys.Where(k => k != key)) Assert.Equal(latest[other], now[other]);
        Assert.Contains(m_rig.Errors, e => e.Contains(key, StringComparison.Ordinal) && e.Contains("backup", StringComparison.Ordinal));
        LoadSaveManager.Save();
        // The gem change gives the second of these saves something new to write. If the damaged
        // text had been carried into the backup by either save, the check below would find it
        // there.
        Save.userInfo!.userInfo.gem += 1;
        LoadSaveManager.Save();
        Assert.Equal(earlier[key], new PreferenceStore(m_rig.StorePath, new Engine.Core.Log { Enabled = false }).GetBackupString(key));
    }

    /// <summary>Replaces one stored text in a preferences file on disk, as damage from outside the game would.</summary>
    internal static void WriteOnDisk(string path, string key, string text)
    {
        // Edits the file behind the store's back, so a running store does not see the change until
        // the rig restarts.
        var file = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(path));
        file["Strings"]![key] = text;
        File.WriteAllText(path, file.ToString());
    }

    [Fact]
    public void ASecondDamageNeverOverwritesTheFirstCopy()
    {
        // Set before the first load, so that load finds a bad text where no good record was ever
        // saved.
        m_rig.Store.SetString("QV_TR7_FEVER", "first damage");
        m_rig.Load();
        // Puts a sound record under the key and writes the first copy to disk, so the second
        // damage is a separate event.
        LoadSaveManager.Save();
        m_rig.Restart();
        m_rig.Store.SetString("QV_TR7_FEVER", "second damage");

        m_rig.Load();

        Assert.Equal("first damage", m_rig.Store.GetString("QV_TR7_FEVER_DAMAGED"));
        // The plain suffix is already taken, so the next copy gets a number and both texts remain.
        Assert.Equal("second damage", m_rig.Store.GetString("QV_TR7_FEVER_DAMAGED_1"));
        Assert.Equal(1, Save.fever!.feverSave.level);
    }
}
