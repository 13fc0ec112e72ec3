using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

/// <summary>An extra life flying to the life icons; the display counts it when it lands.</summary>
public sealed partial class EffectGetLife : Component
{
    private TrailRenderer? m_trail;

    /// <summary>Starts the flight's trail afresh where it now stands, not where it was parked.</summary>
    public void SetData()
    {
        m_trail ??= Object.GetComponent<TrailRenderer>();
        m_trail?.Clear();
    }
}
