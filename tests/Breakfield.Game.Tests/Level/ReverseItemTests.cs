using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

/// <summary>The reverse item drops in the campaign's later half: once its level is cleared, and in every level past it.</summary>
[Collection("GameStatics")]
public sealed class ReverseItemTests
{
    [Theory]
    [InlineData(50, false, false)]
    [InlineData(50, true, true)]
    [InlineData(DropManager.REVERSE_ITEM_LEVEL, false, false)]
    [InlineData(DropManager.REVERSE_ITEM_LEVEL + 1, false, true)]
    [InlineData(150, false, true)]
    public void TheLevelSceneLetsTheReverseItemDropFromItsLevelOn(int level, bool isReverseLevelCleared, bool drops)
    {
        using var rig = new LevelRig(level: level, prepare: () =>
        {
            // A player who has met every element, so no card waits for a tap.
            var seen = Data.tutorial!.tutorialData.saveData;
            seen.m_isShownTutorialMithril = seen.m_isShownTutorialDiamond = seen.m_isShownTutorialMeteor = true;
            seen.m_isShownTutorialRescue = seen.m_isShownTutorialWanted = seen.m_isShownTutorialMonster = true;
            if (isReverseLevelCleared) LevelRig.Level(DropManager.REVERSE_ITEM_LEVEL).SaveData.state = LEVEL_OPEN_STATE.CLEAR;
        });
        // Inside the campaign, with levels after it.
        Assert.InRange(DropManager.REVERSE_ITEM_LEVEL, 2, Data.level!.levelDatas.Length - 1);
        var dropManager = rig.Scene.m_dropManager!;
        Assert.Equal(drops, dropManager.m_isEnableReverseItem);
        var reverse = Data.item!.GetItemData(ITEM_TYPE.REVERSE)!;
        bool drawn = Enumerable.Range(0, dropManager.m_sunItemDropRate).Any(r => dropManager.GetDropItemData(r)!.type == ITEM_TYPE.REVERSE);
        Assert.Equal(drops, drawn);
        Assert.True(reverse.dropRate > 0);
    }
}
