using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.Lobby.Campaign;

/// <summary>
/// The path's decorative paddle: at rest it bobs gently (an idle decoration, moved on ambient
/// frames only); "Crush" squashes it as a ball would and springs it back, every frame.
/// </summary>
public sealed class CampaignPaddle : Component
{
    public const string CRUSH = "Crush";
    public const float CRUSH_TIME = 0.45f;
    public const float BOB_HEIGHT = 6f;
    public const float BOB_SPEED = 2.2f;

    private Vector3 m_restPosition;
    private float m_crushTime = -1f;
    private float m_time;

    public bool IsCrushing => m_crushTime >= 0f;

    protected override void Awake() => m_restPosition = Object.Transform.LocalPosition;

    public void Play(string state)
    {
        if (state == CRUSH) m_crushTime = 0f;
    }

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        m_time += dt;
        if (m_crushTime < 0f && !Time.AmbientFrame) return;
        var scale = Vector3.One;
        if (m_crushTime >= 0f)
        {
            m_crushTime += dt;
            float t = Math.Min(m_crushTime / CRUSH_TIME, 1f);
            // Down to 60 % high, over to 115 % and back, in one damped swing.
            float squash = MathF.Sin(t * MathF.PI * 2f) * (1f - t) * 0.4f;
            scale = new Vector3(1f + squash * 0.5f, 1f - squash, 1f);
            if (t >= 1f) m_crushTime = -1f;
        }
        Object.Transform.LocalScale = scale;
        Object.Transform.LocalPosition = m_restPosition + new Vector3(0f, MathF.Sin(m_time * BOB_SPEED) * BOB_HEIGHT, 0f);
    }
}
