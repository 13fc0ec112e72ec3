/*
 * Runs the lightning item for the balls in play. The item event calls SetLighting, which restarts
 * or ends LightningRoutine according to the item flag. On each pass the routine calls
 * ShotLightning for each live ball, and that picks a random collider in reach and sends a pooled
 * EffectLightning to it. The tag put on a chosen target is what keeps later bolts, even in the
 * same pass, off it.
 */
using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Playfield;

// Lightning: while the item runs, every ball strikes a target within reach every half second.
public sealed partial class BallManager
{
    public const float LIGHTNING_RADIUS = 2f;
    public const float LIGHTNING_INTERVAL = 0.5f;
    /// <summary>The tag of an object a bolt is on its way to, so a second bolt picks another.</summary>
    public const string TAG_LIGHTNING_ATTACK = "lightningattack";
    public const string TAG_UNTAGGED = "Untagged";

    private static readonly int s_lightningMask = PhysicsLayers.Mask(PhysicsLayers.Block, PhysicsLayers.CoinBlock,
        PhysicsLayers.MoveBlock, PhysicsLayers.Monster, PhysicsLayers.Meteor);
    private static readonly WaitForSeconds s_lightningWait = new(LIGHTNING_INTERVAL);

    /// <summary>
    /// Both lists are scratch space for ShotLightning, reused to spare an allocation per ball and
    /// emptied before each search.
    /// </summary>
    private readonly List<Collider> m_listLightningHits = new();
    private readonly List<Collider> m_listLightningTargets = new();

    public void SetLighting()
    {
        // The old loop is stopped first, so a repeated event leaves one loop running, not two
        // striking at double rate.
        StopRoutine(m_routineLightning);
        m_routineLightning = null;
        // Missing item data counts as off.
        if (Data.ingameItem?.m_isLigtningBall ?? false) m_routineLightning = StartRoutine(LightningRoutine());
    }

    private IEnumerator LightningRoutine()
    {
        // Has no exit of its own: it runs until the routine is stopped. The wait comes last, so
        // the first volley does not wait out an interval.
        while (true)
        {
            // One flag for the whole volley: five bolts still play the sound once, and a volley
            // without a bolt is silent.
            bool isStrike = false;
            var balls = InLevel.listBallDats;
            for (int i = 0; i < balls.Count; i++)
            {
                if (balls[i].ballItem is GameBall ball && !ball.IsUnset() && ShotLightning(ball.Transform.Position)) isStrike = true;
            }
            if (isStrike) SoundManager.Instance.PlaySFX(SFX_TYPE.Lightning);
            yield return s_lightningWait;
        }
    }

    /// <summary>Sends a bolt from a point to one target within reach that no bolt is on its way to yet.</summary>
    public bool ShotLightning(Vector3 origin)
    {
        var from = new Vector2(origin.X, origin.Y);
        m_listLightningHits.Clear();
        m_listLightningTargets.Clear();
        PhysicsWorld.Of(Runtime).OverlapCircle(from, LIGHTNING_RADIUS, s_lightningMask, m_listLightningHits);
        for (int i = 0; i < m_listLightningHits.Count; i++)
        {
            var hit = m_listLightningHits[i];
            // With two balls near a single block, the first tags it and the second finds no
            // target, so it returns false.
            if (hit.Object.Tag != TAG_LIGHTNING_ATTACK) m_listLightningTargets.Add(hit);
        }
        m_listLightningHits.Clear();
        if (m_listLightningTargets.Count == 0) return false;
        var target = m_listLightningTargets[Runtime.Random.Range(0, m_listLightningTargets.Count)];
        m_listLightningTargets.Clear();
        var effect = PoolingManager.Instance.PopItem<EffectLightning>();
        // Leaves before the tag is set; otherwise a target with no bolt coming would be passed
        // over by later strikes.
        if (effect == null) return false;
        effect.Transform.SetParent(null, true);
        target.Object.Tag = TAG_LIGHTNING_ATTACK;
        var bounds = target.Bounds;
        // Aims at the middle of the bounds: corners (1, 2) and (3, 3) give (2, 2.5).
        var to = (bounds.Min + bounds.Max) * 0.5f;
        effect.SetLightning(origin, new Vector3(to, 0f), target.Object);
        return true;
    }
}
