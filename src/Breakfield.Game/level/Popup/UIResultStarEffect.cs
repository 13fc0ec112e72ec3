/*
 * Plays the stars of a cleared level. InitItems hides and resets all the parts and must run before
 * each showing; the clear popup calls it when enabled. The popup then yields on ShowStarEffect,
 * which drops the won stars one at a time, starts the glow and launches the flying copies at
 * intervals. It returns once the first copy has landed, signalled through m_isFirstArrived, so the
 * gauge can start filling while later copies are still in the air.
 */
using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using static Breakfield.Foundation.Util.EasingCurve;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Level;

/// <summary>
/// The stars of a clear: each won star falls spinning into its slot, the glow rises behind them,
/// then a copy of each flies into the star gauge's icon. Its waits count scaled time (the level
/// runs at scale 1 by then).
/// </summary>
public sealed class UIResultStarEffect : Component
{
    public const int STAR_COUNT = 3;
    public const float APPEAR_TIME = 0.4f;
    public const float APPEAR_HEIGHT = 200f;
    public const float APPEAR_SCALE = 4f;
    public const float FLY_TIME = 0.5f;

    public ClipAnimator? m_animStarBackLight;
    public UIImage m_imgStarLight = null!;
    public Transform[] m_arrayStars = Array.Empty<Transform>();
    /// <summary>
    /// Indexed together with m_arrayStars and without a bounds check, so it must be at least as
    /// long.
    /// </summary>
    public UIImage[] m_arrayImgStars = Array.Empty<UIImage>();
    public Transform[] m_arrayEffectStars = Array.Empty<Transform>();
    public SceneObject[] m_arrayStarBacks = Array.Empty<SceneObject>();
    public SceneObject[] m_arrayStarArriveParticle = Array.Empty<SceneObject>();
    public SceneObject? m_starArriveIconParticle;
    public SceneObject[] m_arrayStarBackLights = Array.Empty<SceneObject>();
    public Transform m_transMoveStarTarget = null!;
    /// <summary>
    /// Maps flight progress, from 0 to just under 1, to progress along the path; linear unless
    /// replaced.
    /// </summary>
    public Func<float, float> m_animCurveStarMove = t => t;
    public Func<float, float> m_animCurveStarScale = t => t;

    /// <summary>
    /// Raised when the copy of star 0 lands. InitItems clears it, or a second showing would not
    /// wait for its own copy.
    /// </summary>
    private bool m_isFirstArrived;

    /// <summary>Where star i rests: the middle one higher than the two beside it.</summary>
    public static Vector3 StarPlace(int i) => new(160f * i - 160f, i == 1 ? 0f : -35f, 0f);

    /// <summary>Stars won: four less the balls used, at most three, none at four or more.</summary>
    public static int GetStarCount(int useLife) => Math.Clamp(4 - useLife, 0, STAR_COUNT);

    public void Init() => InitItems();

    public void InitItems()
    {
        for (int i = 0; i < m_arrayStars.Length; i++)
        {
            // This place is never seen: the star is hidden just below, and AppearStarEffect sets
            // the position from StarPlace as it shows it.
            m_arrayStars[i].LocalPosition = new Vector3(150f * i - 150f, i == 1 ? 0f : -30f, 0f);
            m_arrayStars[i].LocalScale = Vector3.One;
            m_arrayStars[i].Object.SetActive(false);
            SetActive(m_arrayStarBacks, i, false);
            SetActive(m_arrayStarBackLights, i, false);
            SetActive(m_arrayStarArriveParticle, i, false);
            if (i < m_arrayEffectStars.Length) m_arrayEffectStars[i].Object.SetActive(false);
        }
        m_starArriveIconParticle?.SetActive(false);
        m_imgStarLight.Color = m_imgStarLight.Color.WithAlpha(0f);
        if (m_animStarBackLight != null) m_animStarBackLight.Enabled = false;
        m_isFirstArrived = false;
    }

    public IEnumerator ShowStarEffect()
    {
        int n = GetStarCount(Data.ingame!.useLife);
        for (int i = 0; i < n && i < m_arrayStars.Length; i++)
        {
            yield return AppearStarEffect(i);
            yield return new WaitForSeconds(0.3f);
            SetActive(m_arrayStarBacks, i, true);
            SetActive(m_arrayStarBackLights, i, true);
        }
        yield return new WaitForSeconds(0.1f);
        if (m_animStarBackLight != null) m_animStarBackLight.Enabled = true;
        var light = m_imgStarLight;
        // Runs as its own routine, so the 0.5 s fade is still going when the first copy leaves 0.1
        // s later.
        StartRoutine(Util.Tween.TweenFloat(Time, 0f, 1f, 0.5f, false, EASING_TYPE.linear, null, a => light.Color = light.Color.WithAlpha(a)));
        yield return new WaitForSeconds(0.1f);
        for (int i = 0; i < n && i < m_arrayEffectStars.Length; i++)
        {
            StartRoutine(FlyStar(i));
            yield return new WaitForSeconds(0.2f);
        }
        // With no stars no copy flies, so the flag would stay down and the wait would never end.
        // Counted from the first launch, one star leaves the loop at 0.2 s and waits here until
        // about 0.5 s; three leave it at 0.6 s, with the flag already up.
        if (n > 0) yield return new WaitUntil(() => m_isFirstArrived);
    }

    private IEnumerator AppearStarEffect(int i)
    {
        var star = m_arrayStars[i];
        var image = m_arrayImgStars[i];
        var place = StarPlace(i);
        var from = place + new Vector3(0f, APPEAR_HEIGHT, 0f);
        star.Object.SetActive(true);
        float t = 0f;
        while (true)
        {
            // Capped at 1 and tested only after the values are applied, so the last pass puts the
            // star exactly in its slot, at full size and opacity, however long the frame was.
            float k = MathF.Min(t / APPEAR_TIME, 1f);
            star.LocalPosition = Vector3.Lerp(from, place, k);
            // Shrinks from 4 to 1 on the way down; halfway, 4 - 3 * 0.5 = 2.5.
            float s = APPEAR_SCALE + (1f - APPEAR_SCALE) * k;
            star.LocalScale = new Vector3(s, s, 1f);
            // Half a turn, from -180 to -360, so the star lands upright.
            star.LocalRotation = -180f - 180f * k;
            image.Color = Color.White.WithAlpha(k);
            if (k >= 1f) break;
            yield return null;
            t += Time.DeltaTime;
        }
        SoundManager.Instance.PlaySFX(SFX_TYPE.ResultStar);
        SetActive(m_arrayStarArriveParticle, i, true);
    }

    private IEnumerator FlyStar(int i)
    {
        var copy = m_arrayEffectStars[i];
        // Both ends are read once at launch, so a star or target that moves later is not followed.
        var from = m_arrayStars[i].Position;
        var to = m_transMoveStarTarget.Position;
        copy.Object.SetActive(true);
        float t = 0f;
        while (t < FLY_TIME)
        {
            float k = t / FLY_TIME;
            copy.Position = Vector3.Lerp(from, to, m_animCurveStarMove(k));
            // Shrinks from full size towards 0.3; with the linear default, halfway gives 0.65.
            float s = 1f + (0.3f - 1f) * m_animCurveStarScale(k);
            copy.LocalScale = new Vector3(s, s, 1f);
            yield return null;
            t += Time.DeltaTime;
        }
        copy.Object.SetActive(false);
        if (m_starArriveIconParticle != null)
        {
            // The particle is still active from the previous landing, so it is switched off first
            // to make it start again for this one.
            m_starArriveIconParticle.SetActive(false);
            m_starArriveIconParticle.SetActive(true);
        }
        SoundManager.Instance.PlaySFX(SFX_TYPE.Gem);
        if (i == 0) m_isFirstArrived = true;
    }

    private static void SetActive(SceneObject[] objects, int i, bool isActive)
    {
        // Lets the decoration arrays be shorter than the star array, or empty; the missing entries
        // are skipped.
        if (i < objects.Length) objects[i].SetActive(isActive);
    }
}
