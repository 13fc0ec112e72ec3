/*
 * Keeps one independent flag for each tutorial; all start false, so a new player has seen none.
 */
namespace Breakfield.State;

[Serializable]
public sealed class TutorialSave
{
    public bool m_isShownTutorialBallFallDown;
    public bool m_isShownTutorialMithril;
    public bool m_isShownTutorialDiamond;
    public bool m_isShownTutorialMeteor;
    public bool m_isShownTutorialRescue;
    public bool m_isShownTutorialWanted;
    public bool m_isShownTutorialMonster;
}
