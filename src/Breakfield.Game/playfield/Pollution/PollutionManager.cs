using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>
/// The trash ship of a polluting level: brings it in shortly after the first serve, launches its
/// shots and hands each landed one to the level scene, and clears everything away. A component of
/// the level scene.
/// </summary>
public sealed class PollutionManager : Component
{
    public const float SHOW_DELAY_MIN = 1f;
    public const float SHOW_DELAY_MAX = 5f;
    public const float SHOT_TURN_RATE = 2f;
    public const float SHOT_SPEED = 5f;

    public SceneTransform m_transRootMapSize = null!;
    public SceneTransform m_transRoot400 = null!;
    public SceneTransform m_transRoot600 = null!;

    private Action<BlockData>? m_actionApplyPollution;
    private Routine? m_routineShow;
    private readonly Action<GameTrashSpaceship, BlockData> m_callbackShotPollution;
    private readonly Action m_callbackRemoveTrashSpace;

    public PollutionManager()
    {
        m_callbackShotPollution = ShotPollution;
        m_callbackRemoveTrashSpace = Release;
    }

    private static Data.Ingame InLevel => Data.ingame!;

    protected override void OnDisable() => m_routineShow = null;

    public void Init(Action<BlockData>? actionApplyPollution)
    {
        m_actionApplyPollution = actionApplyPollution;
        float scale = BlockManager.MAP_SCALE_COLUMNS / Math.Max(1, InLevel.mapWidth);
        m_transRootMapSize.LocalScale = new Vector3(scale, scale, scale);
        // The roots keep their depths whatever the map's scale.
        KeepDepth(m_transRoot600, scale);
        KeepDepth(m_transRoot400, scale);
    }

    private static void KeepDepth(SceneTransform root, float scale)
    {
        var p = root.LocalPosition;
        root.LocalPosition = p with { Z = p.Z / scale };
    }

    /// <summary>The ship comes one to five seconds of play after the first serve, in a level that has one.</summary>
    public void ShowPolluteSpaceShip()
    {
        // Levels without a ship draw nothing, so their play stays as it was.
        if (InLevel.selectLevelData?.isAppearPollut != true) return;
        StopRoutine(m_routineShow);
        m_routineShow = StartRoutine(ShowAfter(Runtime.Random.Range(SHOW_DELAY_MIN, SHOW_DELAY_MAX)));
    }

    private IEnumerator ShowAfter(float delay)
    {
        yield return new WaitForSeconds(delay);
        m_routineShow = null;
        SetTrash();
    }

    public void SetTrash()
    {
        var level = InLevel.selectLevelData;
        if (level != null && level.isAppearPollut) CreateTrashSpace(level.pollutShotCount);
    }

    public GameTrashSpaceship? CreateTrashSpace(int count)
    {
        var ship = PoolingManager.Instance.PopItem<GameTrashSpaceship>();
        if (ship == null) return null;
        InLevel.gameTrashSpaceship = ship;
        ship.Transform.SetParent(m_transRoot600, false);
        ship.Transform.Position = GameTrashSpaceship.START_POS;
        ship.Object.SetActive(true);
        ship.SetData(count, m_callbackShotPollution, m_callbackRemoveTrashSpace);
        return ship;
    }

    /// <summary>Launches a shot from the ship that curves onto the brick; the brick is marked at once so no later shot picks it.</summary>
    public void ShotPollution(GameTrashSpaceship ship, BlockData block)
    {
        var target = block.blockItem;
        if (target == null || target.IsUnset()) return;
        var shot = PoolingManager.Instance.PopItem<GamePollutionItem>();
        if (shot == null) return;
        var from = ship.Transform.Position;
        shot.Transform.SetParent(m_transRoot400, false);
        shot.Transform.Position = from;
        shot.Object.SetActive(true);
        InLevel.listSpaceTrashes.Add(shot);
        block.flagPollution = true;
        var to = target.Transform.Position;
        var startDirection = new Vector2(to.Y - from.Y, -(to.X - from.X));
        shot.StartRoutine(Util.Move.MoveCurveToMovingTarget(shot.Transform, target.Transform, startDirection, SHOT_TURN_RATE, SHOT_SPEED, shot.SetDirection, () => LandShot(shot, block)));
    }

    private void LandShot(GamePollutionItem shot, BlockData block)
    {
        m_actionApplyPollution?.Invoke(block);
        if (InLevel.listSpaceTrashes.Remove(shot)) PoolingManager.Instance.PushItem(shot);
    }

    /// <summary>Nothing to wait for at the clear: the ship stays until the level is released.</summary>
    public IEnumerator EndEffect()
    {
        yield return null;
    }

    public void Release()
    {
        StopRoutine(m_routineShow);
        m_routineShow = null;
        var shots = InLevel.listSpaceTrashes;
        for (int i = shots.Count - 1; i >= 0; i--)
        {
            if (shots[i] is GamePollutionItem shot && !shot.IsUnset()) PoolingManager.Instance.PushItem(shot);
        }
        shots.Clear();
        RemoveTrashSpace();
    }

    public void RemoveTrashSpace()
    {
        if (InLevel.gameTrashSpaceship is not GameTrashSpaceship ship) return;
        InLevel.gameTrashSpaceship = null;
        if (!ship.IsUnset()) PoolingManager.Instance.PushItem(ship);
    }
}
