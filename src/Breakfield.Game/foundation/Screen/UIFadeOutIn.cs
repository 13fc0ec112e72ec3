using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

/// <summary>
/// The full-screen black fade of scene changes, above the scenes and the popups, shown only while
/// a fade runs (and catching touches meanwhile). Fades count unscaled time, so they run at full
/// speed while the game is paused or slowed.
/// </summary>
public sealed class UIFadeOutIn : Component
{
    /// <summary>Seconds of each fade unless a caller says otherwise.</summary>
    public const float DEFAULT_FADE_TIME = 0.4f;

    public UIImage? m_imgFade;
    public float m_fadeTime = DEFAULT_FADE_TIME;

    public IEnumerator ShowFadeOut(Action? onCompleteFadeOut) => ShowFadeOut(onCompleteFadeOut, m_fadeTime);

    /// <summary>Black from clear over <paramref name="fadeTime"/>; one black frame, then the callback. The black stays.</summary>
    public IEnumerator ShowFadeOut(Action? onCompleteFadeOut, float fadeTime)
    {
        SetShown(true);
        float t = 0f;
        do
        {
            t += Step(fadeTime);
            SetAlpha(Math.Clamp(t, 0f, 1f));
            yield return null;
        }
        while (t < 1f);
        SetAlpha(1f);
        yield return null;
        onCompleteFadeOut?.Invoke();
    }

    public IEnumerator ShowFadeIn(Action? onCompleteFadeIn) => ShowFadeIn(onCompleteFadeIn, m_fadeTime);

    /// <summary>Clear from black over <paramref name="fadeTime"/>; one more frame, the callback, then the image hides.</summary>
    public IEnumerator ShowFadeIn(Action? onCompleteFadeIn, float fadeTime)
    {
        SetShown(true);
        float t = 0f;
        do
        {
            t += Step(fadeTime);
            SetAlpha(1f - Math.Clamp(t, 0f, 1f));
            yield return null;
        }
        while (t < 1f);
        SetAlpha(0f);
        yield return null;
        onCompleteFadeIn?.Invoke();
        SetShown(false);
    }

    public IEnumerator ShowFadeOutIn(Action? onCompleteFadeOut, Action? onCompleteFadeIn)
    {
        yield return ShowFadeOut(onCompleteFadeOut, m_fadeTime);
        yield return ShowFadeIn(onCompleteFadeIn, m_fadeTime);
    }

    public Routine FadeOut(Action? onCompleteFadeOut) => StartRoutine(ShowFadeOut(onCompleteFadeOut));

    public Routine FadeOut(Action? onCompleteFadeOut, float fadeTime) => StartRoutine(ShowFadeOut(onCompleteFadeOut, fadeTime));

    public Routine FadeIn(Action? onCompleteFadeIn) => StartRoutine(ShowFadeIn(onCompleteFadeIn));

    public Routine FadeIn(Action? onCompleteFadeIn, float fadeTime) => StartRoutine(ShowFadeIn(onCompleteFadeIn, fadeTime));

    public Routine FadeOutIn(Action? onCompleteFadeOut, Action? onCompleteFadeIn) => StartRoutine(ShowFadeOutIn(onCompleteFadeOut, onCompleteFadeIn));

    /// <summary>Takes the fade away at once: clear and hidden, so it neither darkens nor catches touches.</summary>
    public void Clear()
    {
        SetAlpha(0f);
        SetShown(false);
    }

    /// <summary>The fade image's alpha now (0 when hidden).</summary>
    public float Alpha => m_imgFade != null && m_imgFade.Object.ActiveSelf ? m_imgFade.Color.A : 0f;

    // A zero or negative fade time ends in one step rather than dividing by zero.
    private float Step(float fadeTime) => fadeTime > 0f ? Time.UnscaledDeltaTime / fadeTime : 1f;

    private void SetShown(bool shown) => m_imgFade?.Object.SetActive(shown);

    private void SetAlpha(float alpha)
    {
        if (m_imgFade != null) m_imgFade.Color = Color.Black.WithAlpha(alpha);
    }
}
