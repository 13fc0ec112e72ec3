/*
 * Checks what loading a cloud blob does to a running game: the cloud-marked records are replaced,
 * the others stay, the runtime data is tied to the new save objects, and listeners hear of the
 * change. A blob is made by playing one state forward, saving it, then restarting the rig as a
 * fresh local device. Blobs that cannot be used must leave everything as it was and log an error.
 */
using Breakfield.Foundation;
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State;

[Collection("GameStatics")]
public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// The records a blob carries. Any other key in the full list must keep its local value after a
    /// cloud load.
    /// </summary>
    private static readonly string[] s_cloudKeys =
    {
        "QV_TR7_ENCHANT", "QV_TR7_EQUIP", "QV_TR7_FEVER", "QV_TR7_LEVEL", "QV_TR7_QUEST_ACHIEVEMENT", "QV_TR7_QUEST_WANTED",
        "QV_TR7_TUTORIAL_SAVE", "QV_TR7_USER_DATA",
    };

    private readonly StateRig m_rig = new(levels: 30);

    public void Dispose() => m_rig.Dispose();

    /// <summary>A blob made on another device whose player has progressed; the local device starts fresh.</summary>
    private byte[] OtherDevicesBlob(int levels = 30)
    {
        // The level count is set before loading so that the other device's saves are built with
        // that many levels; it goes back to 30 before the local device starts.
        m_rig.SetLevelCount(levels);
        m_rig.Load();
        LoadSaveManagerTests.MakeProgress();
        var blob = LoadSaveManager.GetCloudSaveData();
        var records = LoadSaveManagerTests.Records();
        m_rig.SetLevelCount(30);
        m_rig.Restart();
        m_rig.Load();
        m_cloudRecords = records;
        return blob;
    }

    /// <summary>
    /// The other device's records as they stood when the blob was made; filled by OtherDevicesBlob,
    /// so it is empty until that has run.
    /// </summary>
    private Dictionary<string, string> m_cloudRecords = new();

    [Fact]
    public void ACloudRoundTripReplacesExactlyTheEightMarkedRecordsAndRebuildsTheRuntimeRecords()
    {
        var blob = OtherDevicesBlob();
        // Changes a setting that does not travel with the cloud, so the local record carries a
        // value that a wrongly replaced one would lose.
        Save.settings!.gameSettingsSave.m_stateSound = false;
        var local = LoadSaveManagerTests.Records();

        Assert.True(LoadSaveManager.LoadCloud(blob));

        var now = LoadSaveManagerTests.Records();
        foreach (var key in LoadSaveManagerTests.s_allKeys)
        {
            Assert.Equal(s_cloudKeys.Contains(key) ? m_cloudRecords[key] : local[key], now[key]);
        }
        Assert.Equal(1234, Data.userInfo!.userInfoSave.gem);
        // Identity matters here, not equal values: runtime data still holding the old save objects
        // would send later changes to records that are no longer saved.
        Assert.Same(Save.userInfo!.userInfo, Data.userInfo.userInfoSave);
        Assert.Same(Save.level!.levelSaves[1], Data.level!.levelDatas[1].SaveData);
        Assert.Same(Data.level.levelDatas[1], Data.ingame!.selectLevelData);
        Assert.Equal(3, Data.fever!.currentFeverData!.level);
        Assert.Equal(3, Data.level.starData.totalGetStarCount);
        Assert.Empty(m_rig.Errors);
    }

    [Fact]
    public void ABlobFromADeviceWithFewerLevelsGainsTheMissingLevels()
    {
        var blob = OtherDevicesBlob(levels: 12);

        Assert.True(LoadSaveManager.LoadCloud(blob));

        var saves = Save.level!.levelSaves;
        Assert.Equal(30, saves.Count);
        Assert.Equal(LEVEL_OPEN_STATE.CLEAR, saves[0].state);
        // Index p holds level p + 1, so the first level added after the blob's twelve is level 13
        // at index 12, and the added ones start closed.
        for (int p = 12; p < 30; p++) Assert.Equal((p + 1, LEVEL_OPEN_STATE.CLOSE), (saves[p].level, saves[p].state));
        Assert.Equal(30, Data.level!.levelDatas.Length);
    }

    public static TheoryData<byte[]> UnreadableBlobs()
    {
        // This blob has the right outer shape but a fever record under the level key. Its user
        // record is valid, so 99 gems showing up afterwards would mean the blob was applied in
        // part.
        var wrongKind = new Dictionary<string, object> { ["QV_TR7_LEVEL"] = new FeverSave(), ["QV_TR7_USER_DATA"] = new UserInfoSave { gem = 99 } };
        return new TheoryData<byte[]>
        {
            new byte[] { 1, 2, 3, 4, 5 },
            Array.Empty<byte>(),
            Util.Serialization.GetSerialize(new FeverSave()),
            Util.Serialization.GetSerialize(wrongKind),
        };
    }

    [Theory]
    [MemberData(nameof(UnreadableBlobs))]
    public void AnUnreadableBlobChangesNothingAndReportsTheFailure(byte[] blob)
    {
        m_rig.Load();
        LoadSaveManagerTests.MakeProgress();
        var before = LoadSaveManagerTests.Records();
        // Kept by reference, since a failed load must not even swap the objects for equal copies.
        var userInfo = Save.userInfo!.userInfo;
        var levels = Data.level!.levelDatas;

        Assert.False(LoadSaveManager.LoadCloud(blob));

        Assert.Equal(before, LoadSaveManagerTests.Records());
        Assert.Same(userInfo, Save.userInfo.userInfo);
        Assert.Same(levels, Data.level.levelDatas);
        Assert.NotEmpty(m_rig.Errors);
    }

    [Fact]
    public void After_a_cloud_load_the_current_level_notices_counters_and_switches_follow_the_new_records()
    {
        m_rig.Load();
        var levels = Save.level!.levelSaves;
        // Levels 1 to 5 are cleared and index 5, which is level 6, is opened, so the current level
        // must move from 1 to 6 after the load.
        for (int i = 0; i < 5; i++) (levels[i].state, levels[i].star) = (LEVEL_OPEN_STATE.CLEAR, 3);
        levels[5].state = LEVEL_OPEN_STATE.OPEN;
        Save.userInfo!.userInfo.gem = 5000;
        Save.userInfo.userInfo.m_isPurchaseAdRemove = true;
        Save.questAchievement!.listQuestSave[0].m_getheringCount = 10_000;
        var blob = LoadSaveManager.GetCloudSaveData();
        m_rig.Restart();
        m_rig.Load();
        Rules.Init();
        Assert.Equal(1, Data.level!.GetCurrentLevel());
        int completedBefore = Data.questAchievement!.GetCompletedCount;
        // The listeners are attached just before the cloud load, so what they hear comes from that
        // load and not from the setup.
        var heard = new List<string>();
        Rules.CallPoints.setRemoveAds = isRemove => heard.Add("remove ads " + isRemove);
        Rules.UserInfo.eventChangeGem += () => heard.Add("gem");
        Rules.Enchant.eventOnChangeEnchantState += isOn => heard.Add("enhance " + isOn);
        Rules.Quest.eventChangeComplete += () => heard.Add("quests");

        Assert.True(LoadSaveManager.LoadCloud(blob));

        Assert.Equal(6, Data.level.GetCurrentLevel());
        Assert.Same(Data.level.levelDatas[5], Data.level.GetCurrentLevelData());
        Assert.True(Data.questAchievement.GetCompletedCount > completedBefore);
        Assert.Contains("remove ads True", heard);
        Assert.Contains("gem", heard);
        Assert.Contains("enhance True", heard);
        Assert.Contains("quests", heard);
        // The loaded records still have to be written on this device, so the load must leave the
        // changed flag set.
        Assert.True(LoadSaveManager.IsChanged);
    }
}
