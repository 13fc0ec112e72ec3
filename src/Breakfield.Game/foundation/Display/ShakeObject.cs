/*
 * Listens to the shake manager while enabled and sets its local position to m_originPos plus the
 * scaled offset, so offsets never add up.
 */
using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.Foundation;

/// <summary>Follows the shake while enabled, around its resting place.</summary>
public sealed class ShakeObject : Component
{
    public Vector3 m_originPos;
    public float m_moveRate = 1f;
    public bool m_isReversal;

    private ShakeManager? m_manager;

    protected override void OnEnable()
    {
        m_manager = ShakeManager.Instance;
        m_manager.m_eventShake += OnShake;
    }

    protected override void OnDisable()
    {
        // Uses the manager kept by OnEnable, because reading Instance here could create a new one.
        if (m_manager != null) m_manager.m_eventShake -= OnShake;
        m_manager = null;
    }

    private void OnShake(Vector3 offset)
    {
        float m = m_isReversal ? -m_moveRate : m_moveRate;
        Transform.LocalPosition = m_originPos + offset * m;
    }
}
