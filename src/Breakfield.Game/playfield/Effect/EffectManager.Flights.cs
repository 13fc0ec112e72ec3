/*
 * Runs the effects that carry something caught: points, gems, lives and item names. Each Show
 * method pops an effect, fills it in and starts its motion, and the effect goes back to its list
 * when the motion ends. Scores and gem labels move themselves and report back through a callback;
 * lives and item names are moved by routines started on this manager. Points and lives are passed
 * to the controller at landing, so the display changes when the effect arrives.
 */
using System.Collections;
using System.Numerics;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using EASING_TYPE = Breakfield.Foundation.Util.EasingCurve.EASING_TYPE;

namespace Breakfield.Playfield;

public sealed partial class EffectManager
{
    public const float SCORE_RISE = 0.5f;
    public const float SCORE_RISE_TIME = 0.5f;
    public const float SCORE_SPEED = 7f;
    public const float LIFE_SPEED = 15f;
    public const float GEM_MIN_RISE = 0.5f, GEM_MAX_RISE = 0.7f;
    public const float ITEM_RISE = 0.5f, ITEM_RISE_TIME = 0.3f;

    private Action<EffectGetGem>? m_actionRemoveGetGem;

    /// <summary>The points rise, then fly to the score counter; they count only when they land.</summary>
    public void ShowScoreEffect(int score, Vector3 position)
    {
        // Zero or negative points show nothing and are not passed on to AddScore.
        if (score <= 0) return;
        var effect = Pop(m_listScore, m_transRoot300, new Vector3(position.X, position.Y + 0.1f, position.Z));
        if (effect == null) return;
        // The callback is made on the first use and then kept, so later scores create no new
        // delegate.
        effect.Fly(score, DepthOf(m_transRoot300), m_actionLandScore ??= LandScore);
    }

    private Action<EffectScore>? m_actionLandScore;

    private void LandScore(EffectScore effect)
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Score_Landing9);
        // The score is read before Remove, since a returned effect may be filled in again for
        // another catch.
        Controller.Ingame.AddScore(effect.Score);
        Remove(effect);
    }

    /// <summary>"+N" rising and fading where the gems were caught.</summary>
    public void ShowGetGemEffect(int gem, Vector3 position)
    {
        var at = new Vector3(position.X, position.Y, DepthOf(m_transRoot200));
        var effect = Pop(m_listGetGem, m_transRoot200, at);
        if (effect == null) return;
        effect.Transform.Position = at;
        // The label starts 0.2 above the catch and ends at the random rise, so it travels 0.3 to
        // 0.5 units: a rise of 0.6 takes it from y + 0.2 to y + 0.6.
        effect.SetData(gem, at, Runtime.Random.Range(GEM_MIN_RISE, GEM_MAX_RISE), m_actionRemoveGetGem ??= Remove);
    }

    /// <summary>An extra life flies to its life icon; the display shows it only when it lands.</summary>
    public void ShowGetLiftEffect(Vector3 position, int lifeIndex)
    {
        var effect = Pop(m_listGetLifeEffect, m_transRoot500, position);
        if (effect == null) return;
        // Called after Pop has placed the effect, so the cleared trail begins at the catch.
        effect.SetData();
        StartRoutine(CoLife(effect, lifeIndex));
    }

    private IEnumerator CoLife(EffectGetLife effect, int lifeIndex)
    {
        var t = effect.Transform;
        // An index outside the icon array, or an empty entry, gives no anchor. The flight is then
        // skipped and the life is counted at once.
        var anchor = lifeIndex >= 0 && lifeIndex < m_arrayTransLife.Length ? m_arrayTransLife[lifeIndex] : null;
        if (anchor != null)
        {
            // Only x and y come from the icon; z is the effect root's depth, so the flight ends on
            // the effects' own plane.
            var to = new Vector3(anchor.Position.X, anchor.Position.Y, DepthOf(m_transRoot500));
            yield return Util.Move.BezierMoveBySpeed(t, Util.Move.GetRandomBezierPosSmall(Runtime.Random, t.Position, to), true, LIFE_SPEED, null);
        }
        Controller.Ingame.AddUILife(1);
        Remove(effect);
    }

    /// <summary>A caught item's name rises briefly.</summary>
    public void ShowGetDropItem(ItemData itemData, Vector3 position)
    {
        var effect = Pop(m_listGetItem, m_transRoot200, position);
        if (effect == null) return;
        effect.SetData(TranslateManager.Instance.GetTranslateText2(itemData.translate));
        var from = effect.Transform.LocalPosition;
        // The false flag moves in local space, matching the local start read above. The closure
        // returns this very effect when the 0.3 s rise is over.
        StartRoutine(Util.Move.MoveByTime(effect.Transform, from, from + new Vector3(0f, ITEM_RISE, 0f), false, ITEM_RISE_TIME, EASING_TYPE.easeOutCubic, () => Remove(effect)));
    }

    public void Remove(EffectScore effect) => Push(m_listScore, effect);

    public void Remove(EffectGetGem effect) => Push(m_listGetGem, effect);

    public void Remove(EffectGetLife effect) => Push(m_listGetLifeEffect, effect);

    public void Remove(EffectGetItem effect) => Push(m_listGetItem, effect);

    /// <summary>
    /// A missing root counts as depth 0.
    /// </summary>
    private static float DepthOf(Engine.Core.Transform? root) => root?.Position.Z ?? 0f;
}
