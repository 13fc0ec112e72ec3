/*
 * Checks which tutorial card a level brings up and how a card is remembered as shown.
 * CheckIngameTutorial reads the level's mission targets, its wanted figure and the saved flags,
 * and puts its choice in Data.tutorial.currentTutorial. ShowIngameTutorial then marks that current
 * card in the save, so the card must be set before the call.
 */
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

[Collection("GameStatics")]
public sealed class ControllerTutorialTests : IDisposable
{
    private readonly RulesRig m_rig = new(levels: 3);

    public void Dispose() => m_rig.Dispose();

    private static TutorialSave Record => Data.tutorial!.tutorialData.saveData;

    /// <summary>Sets up a level with two missions and, when given, a wanted figure; the cards named are marked shown.</summary>
    private static void Level(LEVEL_MISSION first, LEVEL_MISSION second, bool wanted, params TUTORIAL_INGAME[] shown)
    {
        // Fills both target slots, since their order decides which mission card comes first.
        var ingame = Data.ingame!;
        ingame.arrayTargets[0] = Rules.Ingame.GetClearTarget(first, 3);
        ingame.arrayTargets[1] = Rules.Ingame.GetClearTarget(second, 3);
        var level = RulesRig.Level(1);
        level.wanted = wanted ? QUEST_WANTED_TYPE.WANTED_AVATA2 : QUEST_WANTED_TYPE.None;
        ingame.selectLevelData = level;
        // Marks the cards through the rule itself rather than by setting flags. This leaves
        // currentTutorial on the last card, so a test has to set it again before checking the
        // choice.
        foreach (var card in shown)
        {
            Data.tutorial!.currentTutorial = card;
            Rules.Tutorial.ShowIngameTutorial();
        }
    }

    /// <summary>
    /// The second slot is looked at before the first: DIAMOND with MONSTER gives MONSTER, then
    /// DIAMOND once MONSTER is shown, and WANTED after both. BRICK_BREAK and POLLUTANT bring no
    /// card of their own, so the choice falls through to BALL, and to NONE when BALL has been shown
    /// too.
    /// </summary>
    [Theory]
    [InlineData(LEVEL_MISSION.DIAMOND, LEVEL_MISSION.MONSTER, false, new TUTORIAL_INGAME[0], TUTORIAL_INGAME.MONSTER)]
    [InlineData(LEVEL_MISSION.DIAMOND, LEVEL_MISSION.MONSTER, false, new[] { TUTORIAL_INGAME.MONSTER }, TUTORIAL_INGAME.DIAMOND)]
    [InlineData(LEVEL_MISSION.DIAMOND, LEVEL_MISSION.MONSTER, true, new[] { TUTORIAL_INGAME.MONSTER, TUTORIAL_INGAME.DIAMOND }, TUTORIAL_INGAME.WANTED)]
    [InlineData(LEVEL_MISSION.MITHRIL, LEVEL_MISSION.NONE, true, new TUTORIAL_INGAME[0], TUTORIAL_INGAME.MITHRIL)]
    [InlineData(LEVEL_MISSION.RESCUE, LEVEL_MISSION.BRICK_BREAK, false, new TUTORIAL_INGAME[0], TUTORIAL_INGAME.RECURE)]
    [InlineData(LEVEL_MISSION.BRICK_BREAK, LEVEL_MISSION.METEOR, false, new TUTORIAL_INGAME[0], TUTORIAL_INGAME.METEOR)]
    [InlineData(LEVEL_MISSION.BRICK_BREAK, LEVEL_MISSION.POLLUTANT, false, new TUTORIAL_INGAME[0], TUTORIAL_INGAME.BALL)]
    [InlineData(LEVEL_MISSION.BRICK_BREAK, LEVEL_MISSION.NONE, true, new[] { TUTORIAL_INGAME.WANTED }, TUTORIAL_INGAME.BALL)]
    [InlineData(LEVEL_MISSION.BRICK_BREAK, LEVEL_MISSION.NONE, false, new[] { TUTORIAL_INGAME.BALL }, TUTORIAL_INGAME.NONE)]
    public void TheCardIsTheLatestUnshownMissionsElseTheWantedElseTheBall(LEVEL_MISSION first, LEVEL_MISSION second, bool wanted, TUTORIAL_INGAME[] shown, TUTORIAL_INGAME card)
    {
        Level(first, second, wanted, shown);
        // A card left over from before; the rule must overwrite it even when nothing is due and
        // the answer is NONE.
        Data.tutorial!.currentTutorial = TUTORIAL_INGAME.METEOR;

        Rules.Tutorial.CheckIngameTutorial();

        Assert.Equal(card, Data.tutorial.currentTutorial);
    }

    [Theory]
    [InlineData(TUTORIAL_INGAME.BALL, nameof(TutorialSave.m_isShownTutorialBallFallDown))]
    [InlineData(TUTORIAL_INGAME.MONSTER, nameof(TutorialSave.m_isShownTutorialMonster))]
    [InlineData(TUTORIAL_INGAME.MITHRIL, nameof(TutorialSave.m_isShownTutorialMithril))]
    [InlineData(TUTORIAL_INGAME.DIAMOND, nameof(TutorialSave.m_isShownTutorialDiamond))]
    [InlineData(TUTORIAL_INGAME.METEOR, nameof(TutorialSave.m_isShownTutorialMeteor))]
    [InlineData(TUTORIAL_INGAME.RECURE, nameof(TutorialSave.m_isShownTutorialRescue))]
    [InlineData(TUTORIAL_INGAME.WANTED, nameof(TutorialSave.m_isShownTutorialWanted))]
    [InlineData(TUTORIAL_INGAME.NONE, null)]
    public void ShowingACardMarksOnlyItsOwnFlag(TUTORIAL_INGAME card, string? flag)
    {
        Data.tutorial!.currentTutorial = card;

        Rules.Tutorial.ShowIngameTutorial();

        // Walks the public fields by reflection, so a new flag is covered without changing the
        // test. The cast requires each of them to be a bool. For NONE the expected name is null,
        // which matches no field, so all flags must remain false.
        foreach (var field in typeof(TutorialSave).GetFields())
        {
            Assert.Equal(field.Name == flag, (bool)field.GetValue(Record)!);
        }
    }
}
