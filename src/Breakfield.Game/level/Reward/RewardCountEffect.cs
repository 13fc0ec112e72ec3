/*
 * Shows a reward count that pops and moves to a target. StartAnimation is the full entry: it
 * activates and places the object, passes on its data, then calls AnimationAppear, which needs the
 * target already set.
 */
using System.Numerics;
using Breakfield.Foundation;
using Breakfield.State;
using static Breakfield.Foundation.Util.EasingCurve;

namespace Breakfield.Level;

/// <summary>A "+N" label that rises from where it is put to its target, then hides.</summary>
public sealed class RewardCountEffect : RewardEffect
{
    public const float MOVE_TIME = 0.5f;

    public RewardCountEffect() : base(0.7f, 1.5f) { }

    public void AnimationAppear(Action? onComplete)
    {
        m_animator.Play(ANIM_OPEN);
        var item = m_objectItem.Transform;
        // The start is the item's position at this moment, so the root must have been placed
        // first.
        StartRoutine(Util.Move.MoveByTime(item, item.Position, m_target, true, MOVE_TIME, EASING_TYPE.easeInCubic, () => Finish(onComplete), true));
    }

    public void StartAnimation(REWARD_TYPE type, int count, Vector3 startPosition, Vector3 target, ItemData? itemData, Action? onComplete)
    {
        Object.SetActive(true);
        Transform.Position = startPosition;
        SetData(type, itemData, target, count);
        AnimationAppear(onComplete);
    }
}
