/*
 * Checks when the quest count of broken bricks reaches disk, by comparing the live record with one
 * read afresh from the preference file. Each test starts with PlayUntilBricksBreak, so play is
 * running and at least one brick has been counted. It then adds counts through the quest
 * controller, steps the rig and reads the file with StoredBricks. One test follows many frames of
 * play; the others raise a single event and look at the file after it.
 */
using Breakfield.Engine.Storage;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

/// <summary>
/// The bricks-broken count of level 1 played by auto play, read back from the stored file after
/// every frame: while balls are in play the count on disk trails the live one by at most the
/// count-saving delay, and it catches up in the frame play stops or the application pauses.
/// </summary>
[Collection("GameStatics")]
public sealed class CountSaveTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance per test, so each test has its own rig, disposed when it ends.
    /// </summary>
    private readonly LevelRig m_rig = new(isOpenScene: false);

    public void Dispose() => m_rig.Dispose();

    private static QuestAchievementSave Bricks =>
        Data.questAchievement!.GetQeustInfo(QUEST_ACHIEVEMENT_TYPE.GATHERING_DESTROY_BRICKS)!.questAchievementSave;

    /// <summary>
    /// Reads the file and not the running store's memory: pending writes are waited for, then a
    /// second store is opened on the same path. The record is matched by m_index because
    /// deserialising yields new objects.
    /// </summary>
    private int StoredBricks()
    {
        var store = m_rig.Runtime.GetSystem<PreferenceStore>()!;
        store.WaitForWrites();
        var stored = new PreferenceStore(store.FilePath, new Engine.Core.Log { Enabled = false });
        var text = stored.GetString(PlayerPrefsKeys.QV_TR7_QUEST_ACHIEVEMENT);
        var quests = Util.Serialization.GetDeserialize<List<QuestAchievementSave>>(Convert.FromBase64String(text))!;
        return quests.Find(q => q.m_index == Bricks.m_index)!.m_getheringCount;
    }

    private void PlayUntilBricksBreak()
    {
        Assert.NotNull(LevelRunner.Start(m_rig.Runtime, 1, isAuto: true, isHeadless: true));
        Assert.True(m_rig.Host.StepUntil(() => Data.ingame!.pveState == PVE_STATE.PLAYING, 1200));
        // Taken once play has begun, so the wait below needs a break made in play.
        int start = Bricks.m_getheringCount;
        Assert.True(m_rig.Host.StepUntil(() => Bricks.m_getheringCount > start, 1200));
    }

    [Fact]
    public void In_play_the_stored_count_trails_the_live_one_by_at_most_the_delay_and_is_written_together()
    {
        PlayUntilBricksBreak();
        // The delay in frames at 60 a second, rounded up, plus one frame of slack: a delay of 0.5
        // would give 31.
        int frames = (int)Math.Ceiling(LoadSaveManager.COUNT_SAVE_DELAY * 60) + 1;
        var live = new List<int>();
        int writes = 0, lastStored = StoredBricks();
        for (int frame = 0; frame < 8 * 60 && Data.ingame!.pveState == PVE_STATE.PLAYING; frame++)
        {
            // Besides the bricks the ball breaks, one counted every few frames as in a busy field.
            if (frame % 5 == 0) Controller.Quest.AddQuestGethering(COMMON_QUEST_TYPE.GATHERING_DESTROY_BRICKS, 1);
            m_rig.Step();
            live.Add(Bricks.m_getheringCount);
            int stored = StoredBricks();
            Assert.True(stored <= live[^1]);
            // Index ^(frames + 1) is the count as it stood that many frames ago, so the list needs
            // one entry more than frames before it can be read.
            if (live.Count > frames) Assert.True(stored >= live[^(frames + 1)], $"frame {frame}: stored {stored}, live {frames} frames ago {live[^(frames + 1)]}");
            // A write shows only as a changed stored value, compared with the value of the frame
            // before.
            if (stored != lastStored) writes++;
            lastStored = stored;
        }
        int changes = 0;
        // Counts frames in which the live count moved, so several bricks in one frame are one
        // change. With 3 writes, at least 13 such frames are needed below.
        for (int i = 1; i < live.Count; i++) if (live[i] != live[i - 1]) changes++;
        // Counts of bricks broken close together share one write.
        Assert.True(live.Count > 3 * frames && writes > 0 && changes > 4 * writes, $"{live.Count} frames, {changes} changes, {writes} writes");
    }

    [Fact]
    public void A_count_waiting_in_play_is_written_in_the_frame_play_pauses()
    {
        PlayUntilBricksBreak();
        Controller.Quest.AddQuestGethering(COMMON_QUEST_TYPE.GATHERING_DESTROY_BRICKS, 5);
        Controller.Ingame.SetPVEState(PVE_STATE.PAUSE);
        // One step only: the count has to be on disk by the end of this frame, without the delay
        // running out.
        m_rig.Step();
        Assert.Equal(Bricks.m_getheringCount, StoredBricks());
    }

    [Fact]
    public void The_count_written_in_play_is_the_text_the_general_writer_makes_of_the_records()
    {
        PlayUntilBricksBreak();
        for (int frame = 0; frame < 3 * 60; frame++) m_rig.Step(); // several count writes in play
        Controller.Ingame.SetPVEState(PVE_STATE.PAUSE);
        m_rig.Step();
        var store = m_rig.Runtime.GetSystem<PreferenceStore>()!;
        store.WaitForWrites();
        // Serialised after the pause step from the live records, then compared with the running
        // store's text and with the text a fresh store reads from disk.
        string expected = Util.Serialization.GetSerializeToString(Breakfield.State.Save.questAchievement!.listQuestSave);
        Assert.Equal(expected, store.GetString(PlayerPrefsKeys.QV_TR7_QUEST_ACHIEVEMENT));
        Assert.Equal(expected, new PreferenceStore(store.FilePath, new Engine.Core.Log { Enabled = false }).GetString(PlayerPrefsKeys.QV_TR7_QUEST_ACHIEVEMENT));
    }

    [Fact]
    public void A_count_waiting_in_play_is_written_when_the_application_pauses()
    {
        PlayUntilBricksBreak();
        m_rig.Step();
        Controller.Quest.AddQuestGethering(COMMON_QUEST_TYPE.GATHERING_DESTROY_BRICKS, 5);
        // Fixed before the pause, so the file is held to the count as it stood when the
        // application paused.
        int live = Bricks.m_getheringCount;
        m_rig.Host.Pause();
        m_rig.Step();
        Assert.Equal(live, StoredBricks());
    }

    [Fact]
    public void A_count_waiting_in_play_is_written_with_the_first_change_that_names_every_record()
    {
        PlayUntilBricksBreak();
        m_rig.Step();
        Controller.Quest.AddQuestGethering(COMMON_QUEST_TYPE.GATHERING_DESTROY_BRICKS, 5);
        // Play is not paused here; the gem is the only other change the test makes before the
        // single step.
        Controller.UserInfo.AddGem(1);
        m_rig.Step();
        Assert.Equal(Bricks.m_getheringCount, StoredBricks());
    }
}
