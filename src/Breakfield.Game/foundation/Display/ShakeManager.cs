/*
 * Counts a shake's time down each frame while raising an event with a random vertical offset, then
 * raises zero once so that listeners come back to rest.
 */
using System.Numerics;

namespace Breakfield.Foundation;

/// <summary>Broadcasts a fading vertical shake to every <see cref="ShakeObject"/> for a time.</summary>
public sealed class ShakeManager : MonoSingleton<ShakeManager>
{
    public event Action<Vector3>? m_eventShake;
    public float m_shakeTime;
    public float m_maxShakeTime;
    public bool m_isShake;

    public void Shake(float shakeTime)
    {
        m_isShake = true;
        m_shakeTime = m_maxShakeTime = shakeTime;
    }

    protected override void Update()
    {
        if (m_shakeTime > 0f)
        {
            float r = Runtime.Random.Range(-1f, 1f);
            // The bound shrinks with the time left: 0.5 s left of 2 s gives an offset within
            // ±0.25.
            m_eventShake?.Invoke(new Vector3(0f, r * m_shakeTime / m_maxShakeTime, 0f));
            m_shakeTime -= Time.DeltaTime;
        }
        else if (m_isShake)
        {
            m_isShake = false;
            m_eventShake?.Invoke(Vector3.Zero);
        }
    }
}
