using System.Collections;
using System.Text;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;

namespace Breakfield.Lobby;

/// <summary>
/// The waiting overlay over a sign-in or a cloud transfer: "Loading" with one, two and three dots
/// in turn. It has no buttons and no time-out; the code that opened it closes it when the answer
/// comes, and the back key does nothing while it is on top.
/// </summary>
public sealed partial class UILoading : PopupBase
{
    public const string LOADING = "Loading";
    public const string LOADING_FULL = "Loading...";
    /// <summary>Seconds between two dot counts.</summary>
    public const float DOT_TIME = 0.5f;
    public const int MAX_DOTS = 3;

    public UIText m_textLoading = null!;
    private Routine? m_routineLoading;
    private StringBuilder? strLoading;

    protected override void OnEnable()
    {
        m_textLoading.Text = LOADING_FULL;
        m_routineLoading?.Stop();
        m_routineLoading = StartRoutine(LoadingAnimation());
    }

    protected override void OnDisable()
    {
        m_textLoading.Text = LOADING_FULL;
        m_routineLoading?.Stop();
        m_routineLoading = null;
    }

    /// <summary>Every half second of real time the dots go 1, 2, 3, 1, …, so the overlay lives on while a level is paused.</summary>
    public IEnumerator LoadingAnimation()
    {
        strLoading = new StringBuilder(LOADING.Length + MAX_DOTS);
        int count = 1;
        var wait = new WaitForSecondsRealtime(DOT_TIME);
        yield return wait;
        while (true)
        {
            strLoading.Clear();
            strLoading.Append(LOADING).Append('.', count);
            m_textLoading.Text = strLoading.ToString();
            count = count % MAX_DOTS + 1;
            yield return new WaitForSecondsRealtime(DOT_TIME);
        }
    }
}
