/*
 * Checks what the level scene does when a meteor meets a ball or the paddle and when a pollution
 * shot lands. The tests put a meteor mission into the first target slot, choose a play state, and
 * call the scene's callbacks directly, so no real collision is needed. Results are read from the
 * target's count, the paddle size and the brick's pollution flag. Level 1 supplies the field, and
 * each test gets a new rig.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Level;
using Breakfield.Playfield;
using Breakfield.State;
using Rules = Breakfield.State.Controller.Ingame;

namespace Breakfield.Game.Tests.Level;

/// <summary>Meteors caught by a ball or the paddle, and pollution shots landing, on the built level scene.</summary>
[Collection("GameStatics")]
public sealed class SceneGamePVEMeteorTests : IDisposable
{
    private readonly LevelRig m_rig;

    public SceneGamePVEMeteorTests()
    {
        m_rig = new LevelRig();
        // The shrinker's row, where the item table keeps it (position = its number − 1).
        var rows = new ItemData[(int)ITEM_TYPE.PADDLE_SIZE_DOWN];
        // Position i holds type i + 1, so the array's last slot is the row for PADDLE_SIZE_DOWN.
        for (int i = 0; i < rows.Length; i++) rows[i] = new ItemData { type = (ITEM_TYPE)(i + 1), index = i + 1, lifeTime = 10f };
        Data.item = new Data.Item { itemDatas = rows };
    }

    public void Dispose() => m_rig.Dispose();

    private static IClearTarget MeteorTarget(int count)
    {
        var target = Rules.GetClearTarget(LEVEL_MISSION.METEOR, count);
        // Replaces the level's own first target, so the meteor counts of the rules land on the
        // object the test holds.
        Data.ingame!.arrayTargets[0] = target;
        return target;
    }

    private GameMeteor Meteor()
    {
        // Asks the manager for a meteor outright, since it drops none by itself in this level.
        var meteor = m_rig.Scene.m_meteorTargetManager!.DropMeteor()!;
        meteor.Transform.Position = new Vector3(0f, 2f, 0f);
        return meteor;
    }

    [Fact]
    public void The_level_scene_carries_the_meteor_and_pollution_managers_idle_in_a_plain_level()
    {
        Assert.NotNull(m_rig.Scene.m_pollutionManager);
        Assert.False(m_rig.Scene.m_meteorTargetManager!.IsDropMeteor);
        Rules.SetPVEState(PVE_STATE.PLAYING);
        // Long enough in play for an active manager to show itself; the two checks below expect
        // nothing to have come.
        m_rig.StepSeconds(8);
        Assert.Empty(Data.ingame!.listMeteors);
        Assert.Null(Data.ingame.gameTrashSpaceship);
    }

    [Fact]
    public void A_meteor_caught_by_a_ball_counts_for_the_mission()
    {
        var target = MeteorTarget(3);
        Rules.SetPVEState(PVE_STATE.PLAYING);
        m_rig.Scene.CallbackMeteorToBall(Meteor());
        Assert.Equal(1, target.currentCount);
    }

    [Fact]
    public void A_meteor_on_the_paddle_shrinks_it_even_when_the_mission_is_full_and_then_counts_nothing()
    {
        var target = MeteorTarget(1);
        Rules.SetPVEState(PVE_STATE.PLAYING);
        // Fills the mission of one beforehand. The hit must then leave the count at 1, not 2,
        // while the paddle still shrinks.
        Rules.AddTarget(LEVEL_MISSION.METEOR, 1);
        var before = Data.ingameItem!.m_paddleSize;
        m_rig.Scene.CallbackMeteorToPaddle(Meteor());
        Assert.True(Data.ingameItem.m_paddleSize < before);
        Assert.Equal(1, target.currentCount);
    }

    [Fact]
    public void Outside_play_a_meteor_on_the_paddle_neither_counts_nor_shrinks_it()
    {
        var target = MeteorTarget(3);
        Rules.SetPVEStateNotInvoke(PVE_STATE.PAUSE_NOPOPUP);
        // Taken before the hit, as the callback would change the size in place.
        var before = Data.ingameItem!.m_paddleSize;
        m_rig.Scene.CallbackMeteorToPaddle(Meteor());
        Assert.Equal(before, Data.ingameItem.m_paddleSize);
        Assert.Equal(0, target.currentCount);
    }

    [Fact]
    public void A_landed_shot_pollutes_a_brick_still_on_the_field_in_any_state()
    {
        Rules.SetPVEStateNotInvoke(PVE_STATE.PAUSE_NOPOPUP);
        var onField = Data.ingame!.listBlockDatas[0];
        m_rig.Scene.CallbackApplyPollution(onField);
        Assert.True(onField.isPollution);
        var gone = Data.ingame.listBlockDatas[1];
        // The brick stays in listBlockDatas but has lost its view, which is what makes the scene
        // treat it as gone.
        gone.blockItem = null;
        m_rig.Scene.CallbackApplyPollution(gone);
        Assert.False(gone.isPollution);
    }
}
