namespace Breakfield.Level;

/// <summary>
/// Holds a scene change on its black screen until an interstitial has run: <see cref="Show"/>
/// asks for one (when <paramref name="isDue"/>), and <see cref="IsDone"/> turns true when it
/// reports back, at once when none is shown.
/// </summary>
internal sealed class InterstitialHold
{
    private bool m_isDone;

    public bool IsDone() => m_isDone;

    public void Show(bool isDue = true)
    {
        if (isDue) LevelPopupLinks.showInterstitial(Done);
        else m_isDone = true;
    }

    private void Done() => m_isDone = true;
}
