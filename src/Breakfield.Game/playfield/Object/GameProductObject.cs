using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.State;

namespace Breakfield.Playfield;

/// <summary>
/// A collectable on the field (a diamond or a mithril piece): it grows in, can be picked up while
/// ENABLE and fades out when its mission is over. Its tweens run on scaled time and stop with it.
/// </summary>
public abstract class GameProductObject : GameUpDownObject
{
    protected const float FADE_TIME = 0.5f;
    private static readonly Vector3 GROW_FROM = new(0.5f, 0.5f, 1f);

    protected PRODUCT_STATE m_state;
    private Routine? m_routineTween;

    public PRODUCT_STATE State => m_state;

    /// <summary>The collectable's picture.</summary>
    protected abstract SpriteRenderer Picture { get; }

    protected override void OnDisable() => StopTween();

    protected void StopTween()
    {
        StopRoutine(m_routineTween);
        m_routineTween = null;
    }

    /// <summary>Scale from half to whole and colour from clear to white; ENABLE at the end.</summary>
    protected void Grow(float duration)
    {
        StopTween();
        Picture.Transform.LocalScale = GROW_FROM;
        Picture.Color = Color.White.WithAlpha(0f);
        m_routineTween = IsActiveAndEnabled ? StartRoutine(GrowRoutine(duration)) : null;
        if (m_routineTween == null) SetEnable();
    }

    protected void FadeOut()
    {
        StopTween();
        m_routineTween = IsActiveAndEnabled ? StartRoutine(FadeRoutine(Picture.Color)) : null;
        if (m_routineTween == null) Picture.Color = Color.White.WithAlpha(0f);
    }

    protected virtual void SetEnable()
    {
        m_state = PRODUCT_STATE.ENABLE;
        Picture.Transform.LocalScale = Vector3.One;
        Picture.Color = Color.White;
    }

    private IEnumerator GrowRoutine(float duration)
    {
        float t = 0f;
        while (t < 1f)
        {
            yield return null;
            t = MathF.Min(1f, t + Time.DeltaTime / duration);
            Picture.Transform.LocalScale = Vector3.Lerp(GROW_FROM, Vector3.One, t);
            Picture.Color = Color.White.WithAlpha(t);
        }
        m_routineTween = null;
        SetEnable();
    }

    private IEnumerator FadeRoutine(Color from)
    {
        float t = 0f;
        while (t < 1f)
        {
            yield return null;
            t = MathF.Min(1f, t + Time.DeltaTime / FADE_TIME);
            Picture.Color = Color.Lerp(from, Color.White.WithAlpha(0f), t);
        }
        m_routineTween = null;
    }
}
