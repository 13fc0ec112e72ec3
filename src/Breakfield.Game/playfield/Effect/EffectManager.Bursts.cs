/*
 * Shows the short particle bursts and takes them back into their lists. A Show method pops a burst
 * at a position and gives it the remove callback for its kind; the burst counts down its own
 * second and then calls it, which leads to the matching Remove and back to the same list.
 * CreateRemoveActions must run before the first burst is shown. To add a kind, give it a list, a
 * callback field, a line in CreateRemoveActions, a Show method and a Remove overload.
 */
using System.Numerics;
using Breakfield.State;

namespace Breakfield.Playfield;

public sealed partial class EffectManager
{
    // One remove callback per burst kind, made once, so a burst costs no new delegate.
    private Action<EffectBurst> m_actionRemoveBallExplosion = null!, m_actionRemoveBlockExplosion = null!,
        m_actionRemoveFeverExplosion = null!, m_actionRemoveMissileExplosion = null!, m_actionRemoveMonsterExplosion = null!,
        m_actionRemovePaddleExplosion = null!, m_actionRemoveRescueExplosion = null!, m_actionRemovePollutionExplosion = null!,
        m_actionRemoveGemstone = null!, m_actionRemoveImpact = null!, m_actionRemoveImpactPaddle = null!,
        m_actionRemoveGetPaddle = null!, m_actionRemoveGetWantedParticle = null!;

    /// <summary>
    /// Fills the callback fields, which are null until then despite their types. A burst given a
    /// null callback would play its second and then never be handed back, because EffectBurst
    /// invokes the callback only if there is one.
    /// </summary>
    private void CreateRemoveActions()
    {
        // The burst passes itself as an EffectBurst, so the cast is what selects the Remove
        // overload, and with it the list. Pairing a callback with another kind's list would throw
        // an InvalidCastException when the burst ends, not when it is shown.
        m_actionRemoveBallExplosion = e => Remove((EffectBallExplosion)e);
        m_actionRemoveBlockExplosion = e => Remove((EffectBlockExplosion)e);
        m_actionRemoveFeverExplosion = e => Remove((EffectFeverExplosion)e);
        m_actionRemoveMissileExplosion = e => Remove((EffectMissileExplosion)e);
        m_actionRemoveMonsterExplosion = e => Remove((EffectMonsterExplosion)e);
        m_actionRemovePaddleExplosion = e => Remove((EffectPaddleExplosion)e);
        m_actionRemoveRescueExplosion = e => Remove((EffectRescueExplosion)e);
        m_actionRemovePollutionExplosion = e => Remove((EffectPollutionExplosion)e);
        m_actionRemoveGemstone = e => Remove((EffectRemoveGemstone)e);
        m_actionRemoveImpact = e => Remove((EffectImpact)e);
        m_actionRemoveImpactPaddle = e => Remove((EffectImpactPaddle)e);
        m_actionRemoveGetPaddle = e => Remove((EffectGetPaddle)e);
        m_actionRemoveGetWantedParticle = e => Remove((EffectGetWantedParticle)e);
    }

    /// <summary>
    /// The position goes to Pop, before SetData, because SetData restarts the particles where the
    /// burst then stands. When Pop returns null, nothing is shown.
    /// </summary>
    private void ShowBurst<T>(List<T> list, Vector3 position, Action<EffectBurst> actionRemove) where T : EffectBurst =>
        Pop(list, m_transRoot500, position)?.SetData(actionRemove);

    public void ShowEffectBallExplosion(Vector3 position) => ShowBurst(m_listBallExplosionEffect, position, m_actionRemoveBallExplosion);

    /// <summary>
    /// Does not go through ShowBurst because this kind's SetData also needs the block type.
    /// </summary>
    public void ShowEffectBlockExplosion(Vector3 position, BLOCK_TYPE blockType) =>
        Pop(m_listBlockExplosionEffect, m_transRoot500, position)?.SetData(m_actionRemoveBlockExplosion, blockType);

    /// <summary>
    /// Shows the fever burst, whatever the method's name suggests; its list and callback are the
    /// fever ones.
    /// </summary>
    public void ShowEffectGuidedMissionExplosion(Vector3 position) => ShowBurst(m_listFeverExplosionsEffect, position, m_actionRemoveFeverExplosion);

    /// <summary>
    /// Shows the missile burst: both the list and the callback belong to EffectMissileExplosion.
    /// </summary>
    public void ShowEffectMissionExplosion(Vector3 position) => ShowBurst(m_listMissileExplosionEffect, position, m_actionRemoveMissileExplosion);

    public void ShowEffectMonsterExplosiion(Vector3 position) => ShowBurst(m_listMonsterExplosionEffect, position, m_actionRemoveMonsterExplosion);

    public void ShowEffectPaddleExplosiion(Vector3 position) => ShowBurst(m_listPaddleExplosionEffect, position, m_actionRemovePaddleExplosion);

    public void ShowEffectRescueExplosiion(Vector3 position) => ShowBurst(m_listRescueExplosionEffect, position, m_actionRemoveRescueExplosion);

    public void ShowEffectPollutionExplosiion(Vector3 position) => ShowBurst(m_listPollutionExplosionEffect, position, m_actionRemovePollutionExplosion);

    public void ShowEffectGemRemove(Vector3 position) => ShowBurst(m_listRemoveGemEffect, position, m_actionRemoveGemstone);

    public void ShowEffectImpact(Vector3 position) => ShowBurst(m_listImpactEffect, position, m_actionRemoveImpact);

    public void ShowEffectImpactPaddle(Vector3 position) => ShowBurst(m_listImpactPaddleEffect, position, m_actionRemoveImpactPaddle);

    public void ShowEffectGetPaddle(Vector3 position) => ShowBurst(m_listGetPaddleEffect, position, m_actionRemoveGetPaddle);

    /// <summary>
    /// Only the particles of a wanted brick breaking; the badge with the portrait is started by
    /// ShowWanted.
    /// </summary>
    public void ShowEffectGetWantedParticle(Vector3 position) => ShowBurst(m_listGetWantedParicleEffect, position, m_actionRemoveGetWantedParticle);

    /// <summary>
    /// The overload is picked from the argument's compile-time type, so a variable typed as
    /// EffectBurst fits none of them. Each must push to the list its Show method pops from.
    /// </summary>
    public void Remove(EffectBallExplosion effect) => Push(m_listBallExplosionEffect, effect);

    public void Remove(EffectBlockExplosion effect) => Push(m_listBlockExplosionEffect, effect);

    public void Remove(EffectFeverExplosion effect) => Push(m_listFeverExplosionsEffect, effect);

    public void Remove(EffectMissileExplosion effect) => Push(m_listMissileExplosionEffect, effect);

    public void Remove(EffectMonsterExplosion effect) => Push(m_listMonsterExplosionEffect, effect);

    public void Remove(EffectPaddleExplosion effect) => Push(m_listPaddleExplosionEffect, effect);

    public void Remove(EffectRescueExplosion effect) => Push(m_listRescueExplosionEffect, effect);

    public void Remove(EffectPollutionExplosion effect) => Push(m_listPollutionExplosionEffect, effect);

    public void Remove(EffectRemoveGemstone effect) => Push(m_listRemoveGemEffect, effect);

    public void Remove(EffectImpact effect) => Push(m_listImpactEffect, effect);

    public void Remove(EffectImpactPaddle effect) => Push(m_listImpactPaddleEffect, effect);

    public void Remove(EffectGetPaddle effect) => Push(m_listGetPaddleEffect, effect);

    public void Remove(EffectGetWantedParticle effect) => Push(m_listGetWantedParicleEffect, effect);
}
