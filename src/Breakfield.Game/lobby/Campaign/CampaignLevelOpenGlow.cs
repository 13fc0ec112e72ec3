using Breakfield.Engine.Core;
using Breakfield.Engine.UI;

namespace Breakfield.Lobby.Campaign;

/// <summary>
/// The pulsing light round the level due to be played; stopped while the map scrolls. An idle
/// decoration: it takes a new brightness on ambient frames only.
/// </summary>
public sealed class CampaignLevelOpenGlow : Component
{
    public const float PULSE_SPEED = 3f;

    private UIImage? m_image;
    private float m_time;
    private bool m_isPlaying = true;

    public bool IsPlaying => m_isPlaying;

    protected override void Awake() => m_image = Object.GetComponent<UIImage>();

    public void Play() => m_isPlaying = true;

    public void Stop()
    {
        m_isPlaying = false;
        if (m_image != null) m_image.Color = m_image.Color.WithAlpha(0f);
    }

    protected override void Update()
    {
        if (!m_isPlaying || m_image == null) return;
        m_time += Time.UnscaledDeltaTime;
        if (!Time.AmbientFrame) return;
        float pulse = 0.5f + 0.5f * MathF.Sin(m_time * PULSE_SPEED);
        m_image.Color = m_image.Color.WithAlpha(0.35f + 0.45f * pulse);
    }
}
