/*
 * Picks at most one tutorial card for the level and records that it was seen. CheckIngameTutorial
 * works the choice out from the level's targets and the saved flags and leaves it in
 * Data.tutorial.currentTutorial; ShowIngameTutorial reads that field and sets the matching flag.
 * The check must therefore run before the show, and again for the next card, since showing leaves
 * the choice in place.
 */
namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>Which tutorial card the level shows before play; each card is shown once.</summary>
    public static class Tutorial
    {
        private static TutorialSave Record => Data.tutorial!.tutorialData.saveData;

        /// <summary>A mission's card not shown yet (a later mission's wins), else the wanted card, else the ball card.</summary>
        public static void CheckIngameTutorial()
        {
            var tutorial = Data.tutorial!;
            var record = Record;
            tutorial.currentTutorial = TUTORIAL_INGAME.NONE;

            var targets = Data.ingame!.arrayTargets;
            for (int i = 0; i < targets.Length; i++)
            {
                var card = MissionCard(targets[i].type, record);
                // The NONE test keeps a target without an unseen card from wiping an earlier find.
                // With unseen MITHRIL then DIAMOND targets, DIAMOND wins now and MITHRIL at a
                // later check.
                if (card != TUTORIAL_INGAME.NONE) tutorial.currentTutorial = card;
            }
            if (tutorial.currentTutorial != TUTORIAL_INGAME.NONE) return;

            var level = Data.ingame.selectLevelData;
            // A wanted level whose card was already seen fails the whole condition and so still
            // reaches the ball card.
            if (level != null && level.wanted != QUEST_WANTED_TYPE.None && !record.m_isShownTutorialWanted) tutorial.currentTutorial = TUTORIAL_INGAME.WANTED;
            else if (!record.m_isShownTutorialBallFallDown) tutorial.currentTutorial = TUTORIAL_INGAME.BALL;
        }

        /// <summary>The current card was shown.</summary>
        public static void ShowIngameTutorial()
        {
            var record = Record;
            // NONE matches no case, so no flag changes then.
            switch (Data.tutorial!.currentTutorial)
            {
                case TUTORIAL_INGAME.BALL: record.m_isShownTutorialBallFallDown = true; break;
                case TUTORIAL_INGAME.MONSTER: record.m_isShownTutorialMonster = true; break;
                case TUTORIAL_INGAME.MITHRIL: record.m_isShownTutorialMithril = true; break;
                case TUTORIAL_INGAME.DIAMOND: record.m_isShownTutorialDiamond = true; break;
                case TUTORIAL_INGAME.METEOR: record.m_isShownTutorialMeteor = true; break;
                case TUTORIAL_INGAME.RECURE: record.m_isShownTutorialRescue = true; break;
                case TUTORIAL_INGAME.WANTED: record.m_isShownTutorialWanted = true; break;
            }
            LoadSaveManager.SetChanged();
        }

        /// <summary>
        /// A card already shown fails its guard and ends at NONE, as does a mission without a card.
        /// </summary>
        private static TUTORIAL_INGAME MissionCard(LEVEL_MISSION mission, TutorialSave record) => mission switch
        {
            LEVEL_MISSION.MITHRIL when !record.m_isShownTutorialMithril => TUTORIAL_INGAME.MITHRIL,
            LEVEL_MISSION.DIAMOND when !record.m_isShownTutorialDiamond => TUTORIAL_INGAME.DIAMOND,
            LEVEL_MISSION.METEOR when !record.m_isShownTutorialMeteor => TUTORIAL_INGAME.METEOR,
            LEVEL_MISSION.RESCUE when !record.m_isShownTutorialRescue => TUTORIAL_INGAME.RECURE,
            LEVEL_MISSION.MONSTER when !record.m_isShownTutorialMonster => TUTORIAL_INGAME.MONSTER,
            _ => TUTORIAL_INGAME.NONE,
        };
    }
}
