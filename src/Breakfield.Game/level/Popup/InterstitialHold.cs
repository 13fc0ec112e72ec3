namespace Breakfield.Level;

/// <summary>
/// Holds a scene change on its black screen until an interstitial has run: <see cref="Show"/>
/// asks for one (when it is due), and <see cref="IsDone"/> turns true when the interstitial
/// reports closing (or opening, with <paramref name="isDoneOnOpen"/>), at once when none is shown.
/// </summary>
internal sealed class InterstitialHold
{
    private readonly bool m_isDoneOnOpen;
    private bool m_isDone;

    public InterstitialHold(bool isDoneOnOpen = false) => m_isDoneOnOpen = isDoneOnOpen;

    public bool IsDone() => m_isDone;

    public void Show(bool isDue = true)
    {
        if (!isDue) m_isDone = true;
        else if (m_isDoneOnOpen) LevelPopupLinks.showInterstitial(Done, null);
        else LevelPopupLinks.showInterstitial(null, Done);
    }

    private void Done() => m_isDone = true;
}
