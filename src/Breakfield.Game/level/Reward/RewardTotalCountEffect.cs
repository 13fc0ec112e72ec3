using System.Collections;
using System.Numerics;
using Breakfield.Foundation;
using Breakfield.State;
using static Breakfield.Foundation.Util.EasingCurve;

namespace Breakfield.Level;

/// <summary>
/// The whole reward as a "+N" label: a gem total rises to its target, an item total (with the
/// item's icon) hops aside along a short arc.
/// </summary>
public sealed class RewardTotalCountEffect : RewardEffect
{
    public const float GEM_MOVE_TIME = 1.5f;
    public const float HOP_TIME = 0.3f;
    /// <summary>The hop's sideways offset is drawn from -HOP_SIDE to HOP_SIDE and pushed HOP_SIDE further out.</summary>
    public const float HOP_SIDE = 50f;
    public const float HOP_HEIGHT_MIN = 100f;
    public const float HOP_HEIGHT_MAX = 150f;

    public RewardTotalCountEffect() : base(1.4f, 1.8f) { }

    protected override bool IsShowGemIcon => false;

    public void AnimationAppear(Action? onComplete)
    {
        if (m_rewardType == REWARD_TYPE.ITEM)
        {
            m_animator.Play(ANIM_OPEN_ITEM);
            float side = Runtime.Random.Range(-HOP_SIDE, HOP_SIDE);
            side += side >= 0f ? HOP_SIDE : -HOP_SIDE;
            float height = Runtime.Random.Range(HOP_HEIGHT_MIN, HOP_HEIGHT_MAX);
            StartRoutine(CoHop(side, height, onComplete));
        }
        else if (m_rewardType == REWARD_TYPE.GEM)
        {
            m_animator.Play(ANIM_OPEN);
            var item = m_objectItem.Transform;
            StartRoutine(Util.Move.MoveByTime(item, item.Position, m_target, true, GEM_MOVE_TIME, EASING_TYPE.easeInCubic, () => Finish(onComplete), true));
        }
    }

    /// <summary>Up to <paramref name="height"/> and back to the starting height, <paramref name="side"/> aside, on real time.</summary>
    private IEnumerator CoHop(float side, float height, Action? onComplete)
    {
        var item = m_objectItem.Transform;
        var start = item.LocalPosition;
        float t = 0f;
        while (t < 1f)
        {
            t = MathF.Min(1f, t + Time.UnscaledDeltaTime / HOP_TIME);
            item.LocalPosition = start + new Vector3(side * t, 4f * height * t * (1f - t), 0f);
            yield return null;
        }
        Finish(onComplete);
    }
}
