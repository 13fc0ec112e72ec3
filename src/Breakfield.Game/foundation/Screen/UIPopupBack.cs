using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

/// <summary>
/// The one dimmer of the popup layer: a full-screen black image lying directly under the top
/// popup, as dark and as touch-blocking as that popup asked for. <see cref="UIManager"/> sets it
/// through its own operations.
/// </summary>
public sealed class UIPopupBack : PopupBase
{
    private const float CLOSE_SPEED = 5f;

    public UIImage? m_imgBack;
    public SceneObject? m_objParticle;
    private Routine? m_routineClose;

    /// <summary>Shows or hides the dimmer, ending a close fade that runs.</summary>
    public void SetActivePopupBack(bool isActive)
    {
        if (m_routineClose != null)
        {
            StopRoutine(m_routineClose);
            m_routineClose = null;
        }
        Object.SetActive(isActive);
    }

    public void SetTransparent(float alpha)
    {
        if (m_imgBack != null) m_imgBack.Color = Color.Black.WithAlpha(alpha);
    }

    public void SetRaycastTarget(bool isActive)
    {
        if (m_imgBack != null) m_imgBack.RaycastTarget = isActive;
    }

    public void SetBackParticle(bool isActive) => m_objParticle?.SetActive(isActive);

    /// <summary>Fades the dimmer out and hides it (on unscaled time, so it also ends while paused).</summary>
    public void Close()
    {
        if (!IsActiveAndEnabled || m_imgBack == null) return;
        if (m_routineClose != null) StopRoutine(m_routineClose);
        m_routineClose = StartRoutine(CoClose());
    }

    private IEnumerator CoClose()
    {
        float t = 0f;
        while (t < 1f)
        {
            t += CLOSE_SPEED * Time.UnscaledDeltaTime;
            float alpha = m_imgBack!.Color.A;
            SetTransparent(alpha + (0f - alpha) * Math.Clamp(t, 0f, 1f));
            yield return null;
        }
        m_routineClose = null;
        Object.SetActive(false);
    }
}
