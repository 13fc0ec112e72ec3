using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>
/// The fever burst: when the gauge fills, after a short pause, a row of guided missiles leaves
/// the top of the field one by one, each homing in on a brick, monster, mithril group or diamond
/// and bursting there as a FEVER hit. Fever time ends with the burst. A component of the level scene.
/// </summary>
public sealed partial class FeverManager : Component
{
    public const float START_WAIT = 2f;
    public const float SHOT_GAP_TIME = 0.4f;
    /// <summary>The launch row runs 3 units wide, from x 1.5 leftwards, at this height.</summary>
    public const float ROW_WIDTH = 3f, ROW_RIGHT = 1.5f, ROW_Y = 4.4f;
    public const float TURN_RATE = 3f, SPEED = 10f;
    /// <summary>Bricks, mithril and diamonds below this row, and monsters below this height, are preferred.</summary>
    public const int PREFERRED_ROW = 3;
    public const float PREFERRED_MONSTER_Y = 1f;

    public SceneTransform? m_transRoot;
    public readonly List<EffectGuidedMissile> m_listGuidedMissiles = new();
    private Routine? m_routineSend;

    private Action<int>? m_callbackSendFever;
    private Action<PVE_STATE>? m_callbackChangeState;
    private Action<EffectGuidedMissile>? m_callbackRemove;
    private readonly List<SceneTransform> m_listPreferred = new();

    protected override void OnEnable()
    {
        m_callbackSendFever ??= SendFever;
        m_callbackChangeState ??= ChnagePVEState;
        Controller.Ingame.eventSetFever += m_callbackSendFever;
        Controller.Ingame.eventChangePVEState += m_callbackChangeState;
    }

    protected override void OnDisable()
    {
        Controller.Ingame.eventSetFever -= m_callbackSendFever;
        Controller.Ingame.eventChangePVEState -= m_callbackChangeState;
        // While the whole game is torn down there is no pool to return them to; they go with it.
        if (GameRuntime.Current != Runtime) m_listGuidedMissiles.Clear();
        for (int i = m_listGuidedMissiles.Count - 1; i >= 0; i--)
        {
            if (i < m_listGuidedMissiles.Count) RemoveGuidedMissile(m_listGuidedMissiles[i]);
        }
        // The routine stops with its host; fever time must not outlive it.
        if (m_routineSend != null) EndSend();
    }

    public void SendFever(int count)
    {
        StopRoutine(m_routineSend);
        m_routineSend = StartRoutine(SendGuided(count));
    }

    public void ChnagePVEState(PVE_STATE state)
    {
        if (state is not (PVE_STATE.DIE_EFFECT or PVE_STATE.CLEAR_EFFECT) || m_routineSend == null) return;
        EndSend();
    }

    private void EndSend()
    {
        StopRoutine(m_routineSend);
        m_routineSend = null;
        // A level torn down has no in-level state left to end fever time in.
        if (Data.ingame != null) Controller.Ingame.SetFeverTime(false);
    }

    public void RemoveGuidedMissile(EffectGuidedMissile missile)
    {
        if (!m_listGuidedMissiles.Remove(missile) || missile.IsUnset()) return;
        missile.Stop();
        PoolingManager.Instance.PushItem(missile);
    }

    private IEnumerator SendGuided(int count)
    {
        yield return new WaitForSeconds(START_WAIT);
        float gap = count > 0 ? 1f / count : 0f;
        for (int k = count; k >= 1; k--)
        {
            SendGuidedObject(k, gap);
            yield return new WaitForSeconds(SHOT_GAP_TIME);
        }
        m_routineSend = null;
        Controller.Ingame.SetFeverTime(false);
    }

    /// <summary>The launch place of missile k (counting down from the burst's size) under the root.</summary>
    public static Vector3 GetStartLocalPos(int k, float gap) => new(ROW_WIDTH * k * gap - ROW_RIGHT, ROW_Y, 0f);

    private void SendGuidedObject(int k, float gap)
    {
        var ingame = Data.ingame;
        if (ingame == null) return;
        bool isMithril = IsOpenTarget(ingame, LEVEL_MISSION.MITHRIL);
        bool isDiamond = IsOpenTarget(ingame, LEVEL_MISSION.DIAMOND);
        int total = CountCandidates(ingame, isMithril, isDiamond);
        if (total == 0) return;
        int index = Runtime.Random.Range(0, total);
        Controller.Ingame.ShotFever();
        var target = PickPreferred(ingame) ?? GetCandidate(ingame, index, isMithril, isDiamond);
        if (target == null) return;

        var missile = PoolingManager.Instance.PopItem<EffectGuidedMissile>();
        if (missile == null) return;
        missile.Object.SetActive(false);
        missile.Transform.SetParent(m_transRoot ?? Transform, false);
        missile.Transform.LocalPosition = GetStartLocalPos(k, gap);
        missile.Transform.LocalRotation = 0f;
        missile.Transform.LocalScale = Vector3.One;
        m_callbackRemove ??= RemoveGuidedMissile;
        missile.SetData(m_callbackRemove);
        m_listGuidedMissiles.Add(missile);
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.FeverFire);
        missile.Object.SetActive(true);
        missile.Fly(target, TURN_RATE, SPEED);
    }

    private static bool IsOpenTarget(Data.Ingame ingame, LEVEL_MISSION mission)
    {
        var targets = ingame.arrayTargets;
        for (int i = 0; i < targets.Length; i++)
        {
            if (targets[i].type == mission && !targets[i].isClear()) return true;
        }
        return false;
    }
}
