using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.Lobby;

/// <summary>
/// An icon's "Normal" animation (and the title's "Open"): it swells and settles to draw the eye;
/// stopped, it rests at its size. An idle decoration: it takes a new size on ambient frames only.
/// </summary>
public sealed class LobbyIconPulse : Component
{
    public const string NORMAL = "Normal";
    public const string OPEN = "Open";
    public const float PULSE_SPEED = 4f;
    public const float PULSE_SIZE = 0.08f;

    private float m_time;
    private bool m_isPlaying;

    public bool IsPlaying => m_isPlaying;

    public void Play(string state)
    {
        if (state is NORMAL or OPEN) m_isPlaying = true;
    }

    public void Stop()
    {
        m_isPlaying = false;
        Object.Transform.LocalScale = Vector3.One;
    }

    protected override void Update()
    {
        if (!m_isPlaying) return;
        m_time += Time.UnscaledDeltaTime;
        if (!Time.AmbientFrame) return;
        float s = 1f + MathF.Max(0f, MathF.Sin(m_time * PULSE_SPEED)) * PULSE_SIZE;
        Object.Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
