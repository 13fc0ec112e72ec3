/*
 * Runs a timed full-screen break and reports its outcome through a callback. Open stores the
 * callbacks, sets the count-down and activates the object; Update counts down and Refresh redraws
 * the text and buttons from the time left. Collect and Close, the latter also reached by the back
 * key, check whether the break may end and go through Finish, which hides it and hands true or
 * false to the caller. The overlay is kept across scene loads and can be reused for further
 * breaks.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Scenes;
using Breakfield.Engine.UI;

namespace Breakfield.Engine.Services;

/// <summary>
/// The full-screen "ad break" the local ad SDK shows: a dimmed screen with a card, a placeholder ad
/// and a real-time count-down. A rewarded break can be closed at any time (no reward) and offers
/// "Collect" once the count-down ends; an interstitial's close unlocks when its count-down ends.
/// </summary>
public sealed class AdBreakOverlay : Component, IBackKeyHandler
{
    public const int SortOrder = 1000;

    private static readonly Color Gold = Color.FromHex("#F2B630");
    private static readonly Color Slate = Color.FromHex("#4A5270");

    private UIText m_title = null!;
    private UIText m_count = null!;
    private UIText m_body = null!;
    private UIButton m_close = null!;
    private UIButton m_collect = null!;
    private UIButton m_adPicture = null!;
    private bool m_rewarded;
    /// <summary>
    /// May drop slightly below zero on the last frame, e.g. 0.01 left minus a 0.016 frame gives
    /// -0.006; Remaining clamps that to 0 for display.
    /// </summary>
    private float m_remaining;
    private Action<bool>? m_finished;
    private Action? m_clicked;

    /// <summary>The back key acts as the close button.</summary>
    public void OnBackKey() => Close();

    public bool IsOpen { get; private set; }

    /// <summary>Whether the count-down has ended.</summary>
    public bool CountdownDone => m_remaining <= 0f;

    public float Remaining => MathF.Max(0f, m_remaining);

    public UIButton CloseButton => m_close;

    /// <summary>The line under the headline, which says what kind of advert this stands in for.</summary>
    public string Message => m_body.Text;

    public const string REWARDED_MESSAGE = "A local stand-in for a video ad.\nNothing is shown or tracked.";
    public const string INTERSTITIAL_MESSAGE = "A local stand-in for a full-screen ad.\nNothing is shown or tracked.";

    public UIButton CollectButton => m_collect;

    internal static AdBreakOverlay Create(Runtime runtime)
    {
        var canvas = UICanvas.Create(runtime, "AdBreak", SortOrder);
        SceneManager.DontDestroyOnLoad(canvas.Object);
        var overlay = canvas.Object.AddComponent<AdBreakOverlay>();
        overlay.Build(canvas.Transform);
        canvas.Object.SetActive(false);
        return overlay;
    }

    private void Build(Transform root)
    {
        var dim = UIBuilder.Fill(root, "Dim", new Color(0.01f, 0.02f, 0.06f, 0.94f));
        dim.RectTransform.Stretch();

        var card = UIBuilder.Panel(root, "Card", Color.FromHex("#141E44"));
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 800));
        var rim = UIBuilder.Panel(card.Transform, "Accent", Color.FromHex("#3FD8F0"));
        rim.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0, -18), new Vector2(520, 8));

        m_title = UIBuilder.Label(card.Transform, "Title", "Ad break", 46, Color.White);
        m_title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0, -50), new Vector2(540, 70));

        // The picture is a button so that a press reaches the clicked callback; its own label is
        // empty because the headline and body are laid over it.
        m_adPicture = UIBuilder.Button(card.Transform, "Advert", "", Color.FromHex("#2A3D86"), OnClickAdvert);
        m_adPicture.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0, -140), new Vector2(520, 360));
        m_adPicture.PressedTint = new Color(0.9f, 0.9f, 0.95f);
        var headline = UIBuilder.Label(m_adPicture.Transform, "Headline", "Your ad here", 40, Gold);
        headline.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(480, 60));
        m_body = UIBuilder.Label(m_adPicture.Transform, "Body", REWARDED_MESSAGE, 26, new Color(0.8f, 0.86f, 1f));
        m_body.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(480, 90));

        m_count = UIBuilder.Label(card.Transform, "Countdown", "", 34, new Color(0.85f, 0.9f, 1f));
        m_count.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 190), new Vector2(540, 60));

        m_close = UIBuilder.Button(card.Transform, "Close", "Close", Slate, Close);
        m_close.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(300, 96));
        // Takes the same spot as the close button; Refresh shows just one of the two at a time.
        m_collect = UIBuilder.Button(card.Transform, "Collect", "Collect reward", Gold, Collect);
        m_collect.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(360, 96));
    }

    internal void Open(bool rewarded, float seconds, Action<bool> finished, Action? clicked = null)
    {
        m_rewarded = rewarded;
        // A zero or negative time becomes 0, so the break starts with its count-down already over.
        m_remaining = MathF.Max(0f, seconds);
        m_finished = finished;
        m_clicked = clicked;
        m_title.Text = rewarded ? "Ad break" : "Advertisement";
        m_body.Text = rewarded ? REWARDED_MESSAGE : INTERSTITIAL_MESSAGE;
        IsOpen = true;
        Object.SetActive(true);
        // Drawn now so the previous break's count and buttons are replaced without waiting for the
        // first Update.
        Refresh();
    }

    /// <summary>Collects the reward once the count-down is over (the Collect button).</summary>
    public void Collect()
    {
        if (!IsOpen || !m_rewarded || !CountdownDone) return;
        Finish(true);
    }

    /// <summary>Closes the break; a rewarded one closed before its end gives nothing.</summary>
    public void Close()
    {
        if (!IsOpen) return;
        // An interstitial cannot be left early, not even with the back key.
        if (!m_rewarded && !CountdownDone) return;
        // Once a rewarded count-down has ended the close button is hidden, yet the back key still
        // lands here and gives the reward.
        Finish(m_rewarded && CountdownDone);
    }

    private void Finish(bool rewarded)
    {
        IsOpen = false;
        // The callback is taken out and the state reset before the call, so a callback that opens
        // the next break does not have its new callbacks cleared or its overlay hidden.
        var done = m_finished;
        m_finished = null;
        m_clicked = null;
        Object.SetActive(false);
        done?.Invoke(rewarded);
    }

    /// <summary>
    /// A press neither ends the break nor stops the count-down, and can be reported more than once.
    /// </summary>
    private void OnClickAdvert() => m_clicked?.Invoke();

    protected override void Update()
    {
        if (!IsOpen) return;
        // Unscaled time keeps the count running when the game's time scale is zero.
        if (m_remaining > 0f) m_remaining -= Time.UnscaledDeltaTime;
        Refresh();
    }

    private void Refresh()
    {
        // Rounded up so the text does not show 0 while time is left: 2.3 gives 3 and 0.1 gives 1.
        int secs = (int)MathF.Ceiling(Remaining);
        if (m_rewarded)
        {
            m_count.Text = CountdownDone ? "Reward earned!" : $"Reward in {secs} s";
            m_collect.Object.SetActive(CountdownDone);
            m_close.Object.SetActive(!CountdownDone);
        }
        else
        {
            m_count.Text = CountdownDone ? "" : $"You can close in {secs} s";
            m_collect.Object.SetActive(false);
            m_close.Object.SetActive(true);
            // The button stays visible but locked, which matches the refusal in Close.
            m_close.Interactable = CountdownDone;
        }
    }
}
