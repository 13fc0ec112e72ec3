/*
 * Plays a short rise and fade on a label: Play sets the clock to zero and shows it, Update moves
 * it by unscaled time and hides it at the end. A negative clock means idle, and a new Play
 * restarts from the place kept in Awake.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;

namespace Breakfield.Lobby;

/// <summary>The gems spent, floating up from the gem counter and fading ("Open").</summary>
public sealed class LobbyGemEffect : Component
{
    public const string OPEN = "Open";
    public const float RISE = 60f;
    public const float TIME = 1.1f;

    // Set in the template.
    public UIText m_text = null!;

    private Vector2 m_start;
    private float m_time = -1f;

    protected override void Awake()
    {
        m_start = m_text.RectTransform.AnchoredPosition;
        m_text.Object.SetActive(false);
    }

    public void Play(string state)
    {
        if (state != OPEN) return;
        m_time = 0f;
        m_text.Object.SetActive(true);
    }

    protected override void Update()
    {
        if (m_time < 0f) return;
        m_time += Time.UnscaledDeltaTime;
        float t = MathF.Min(m_time / TIME, 1f);
        m_text.RectTransform.AnchoredPosition = m_start + new Vector2(0f, RISE * t);
        // Fades slowly at first: halfway, 30 units up, the alpha is still 0.75.
        m_text.Color = m_text.Color.WithAlpha(1f - t * t);
        if (t < 1f) return;
        m_time = -1f;
        m_text.Object.SetActive(false);
    }
}
