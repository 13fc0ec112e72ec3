/*
 * Pops one reward icon out to a random offset, then flies it to the target kept by SetData. An
 * owner activates the object, calls SetData, then AnimationAppear, and calls AnimationMove after
 * the pop-out. Landing reports the icon's gems, runs the owner's callback and hides the object,
 * which resets its state for reuse.
 */
using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.State;
using static Breakfield.Foundation.Util.EasingCurve;

namespace Breakfield.Level;

/// <summary>A gem or item icon that pops out of the reward and flies to the counter, reporting its gems as it lands.</summary>
public sealed class RewardItemEffect : RewardEffect
{
    /// <summary>The pop-out offset is drawn from -RANGE to RANGE on each axis.</summary>
    public const float APPEAR_RANGE = 100f;
    public const float APPEAR_TIME = 0.5f;
    public const float PULSE_SCALE = 1.3f;
    public const float PULSE_TIME = 0.3f;
    public const float SHRINK_DELAY = 0.1f;
    public const float SHRINK_TIME = 0.3f;
    public const float SHRINK_SCALE = 0.5f;
    public const float MOVE_TIME_MIN = 0.5f;
    public const float MOVE_TIME_MAX = 0.7f;

    public RewardItemEffect() : base(0.7f, 1.5f) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_animator.Play(ANIM_NONE);
    }

    /// <summary>
    /// Each axis is drawn on its own and kept at least 5 from zero: a draw of 3 becomes 8, and -2
    /// becomes -7.
    /// </summary>
    public void AnimationAppear(Action? onComplete)
    {
        m_animator.Play(ANIM_OPEN);
        var offset = new Vector3(GetRandomValue(-APPEAR_RANGE, APPEAR_RANGE, 0f), GetRandomValue(-APPEAR_RANGE, APPEAR_RANGE, 0f), 0f);
        StartRoutine(Util.Move.MoveByTime(m_objectItem.Transform, Vector3.Zero, offset, false, APPEAR_TIME, EASING_TYPE.easeInOutBack, onComplete, true));
    }

    /// <summary>
    /// The flight starts from the world position the pop-out left, and its random length keeps a
    /// group from landing in step.
    /// </summary>
    public void AnimationMove(Action? onComplete)
    {
        m_imageIcon.Color = Color.White;
        StartRoutine(CoPulse());
        var from = m_objectItem.Transform.Position;
        float time = Runtime.Random.Range(MOVE_TIME_MIN, MOVE_TIME_MAX);
        StartRoutine(Util.Move.MoveByTime(m_objectItem.Transform, from, m_target, true, time, EASING_TYPE.linear, () => Arrive(onComplete), true));
    }

    private void Arrive(Action? onComplete)
    {
        Controller.RewardItem.NoticeChangeEffectAddGem(m_rewardCount);
        Finish(onComplete);
    }

    /// <summary>The icon swells as it leaves, then shrinks on its way: the shrink takes over from the swell once it starts.</summary>
    private IEnumerator CoPulse()
    {
        var item = m_objectItem.Transform;
        float t = 0f;
        // Covers a first frame longer than SHRINK_DELAY, which skips the swell and shrinks
        // straight from the gem scale.
        float shrinkFrom = GEM_SIZE;
        while (t < SHRINK_DELAY + SHRINK_TIME)
        {
            t += Time.UnscaledDeltaTime;
            float scale;
            if (t < SHRINK_DELAY)
            {
                scale = Pulse(t);
                shrinkFrom = scale;
            }
            else
            {
                // The clamp makes a late last frame end at exactly 0.5.
                scale = shrinkFrom + (SHRINK_SCALE - shrinkFrom) * MathF.Min(1f, (t - SHRINK_DELAY) / SHRINK_TIME);
            }
            item.LocalScale = new Vector3(scale, scale, 1f);
            yield return null;
        }
    }

    /// <summary>
    /// k climbs to 1 over 0.15 s and falls back, but CoPulse asks only below 0.1 s, so k stays
    /// under about 0.67.
    /// </summary>
    private float Pulse(float t)
    {
        float half = PULSE_TIME * 0.5f;
        float k = t < half ? t / half : 1f - (t - half) / half;
        return GetValue(GEM_SIZE, PULSE_SCALE, MathF.Max(0f, k), EASING_TYPE.easeOutCirc);
    }
}
