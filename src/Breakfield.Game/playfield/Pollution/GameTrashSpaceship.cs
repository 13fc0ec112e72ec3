/*
 * Runs the ship on two tracks that share m_moveType and m_spaceShipState. On the first, Move sends
 * it to the end point of the current move type and MoveEnd picks the next; on the second, Update
 * runs a clock that starts the two volleys and then the departure. A volley halts the movement,
 * fires through the callback given to SetData and then resumes the same leg. Once the exit point
 * is reached, the removal callback runs. The ship must be placed before SetData, since the first
 * move starts from its position.
 */
using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Playfield;

/// <summary>
/// The trash ship: flies in from the right, cruises between the corners of a rectangle in the
/// upper field, fires two volleys of pollution at clean bricks and leaves ten seconds of play
/// after its arrival.
/// </summary>
public sealed partial class GameTrashSpaceship : Component, IContactReceiver
{
    /// <summary>
    /// The order matters: a volley steps to the next state by adding one.
    /// </summary>
    public enum SPACESHIP_STATE
    {
        FIRST_SHOT = 0,
        SECOND_SHOT = 1,
        DISAPPEAR = 2,
        END = 3,
    }

    /// <summary>
    /// The number of a move is its index into m_arrayEndPos, so both must keep the same order.
    /// </summary>
    public enum MOVE_TYPE
    {
        APPEAR = 0,
        HORIZON_TOP_RIGHT = 1,
        HORIZON_TOP_LEFT = 2,
        HORIZON_BOTTOM_RIGHT = 3,
        HORIZON_BOTTOM_LEFT = 4,
        DIAGONAL_RIGHT_UP = 5,
        DIAGONAL_RIGHT_DOWN = 6,
        DIAGONAL_LEFT_UP = 7,
        DIAGONAL_LEFT_DOWN = 8,
        DISAPPEAR = 9,
    }

    public const float MOVE_SPEED = 2f;
    public const float SHOT_GAP = 0.2f;
    /// <summary>Seconds of play after its arrival when the ship turns to leave.</summary>
    public const float STAY_TIME = 10f;
    public static readonly Vector3 START_POS = new(5f, 2.2f, 600f);

    public readonly Vector3[] m_arrayEndPos =
    {
        new(2.8f, 2.2f, 600f), new(2.8f, 2.2f, 600f), new(-2.8f, 2.2f, 600f), new(2.8f, -0.3f, 600f), new(-2.8f, -0.3f, 600f),
        new(2.8f, 2.2f, 600f), new(2.8f, -0.3f, 600f), new(-2.8f, 2.2f, 600f), new(-2.8f, -0.3f, 600f), new(5f, 2.2f, 600f),
    };

    public int m_firstShotCount;
    public int m_secondShotCount;
    public float m_firstShotTime;
    public float m_secondShotTime;
    public float m_pastTime;
    public SPACESHIP_STATE m_spaceShipState;
    public MOVE_TYPE m_moveType;

    private Action<GameTrashSpaceship, BlockData>? m_actionShotPollution;
    private Action? m_actionRemoveSpaceship;
    private Routine? m_routineMove;
    private Routine? m_routineShot;
    private Action? m_callbackMoveEnd;
    private readonly List<BlockData> m_listCandidates = new();

    private static Data.Ingame InLevel => Data.ingame!;

    protected override void OnDisable()
    {
        m_routineMove = null;
        m_routineShot = null;
    }

    public void SetData(int shotCount, Action<GameTrashSpaceship, BlockData>? actionShotPollution, Action? actionRemoveSpaceship)
    {
        m_actionShotPollution = actionShotPollution;
        m_actionRemoveSpaceship = actionRemoveSpaceship;
        CalculateShot(shotCount);
        m_spaceShipState = SPACESHIP_STATE.FIRST_SHOT;
        m_moveType = MOVE_TYPE.APPEAR;
        StopRoutine(m_routineShot);
        m_routineShot = null;
        Move();
    }

    /// <summary>Splits the shots into two volleys and times both within the ship's stay.</summary>
    public void CalculateShot(int count)
    {
        m_pastTime = 0f;
        var random = Runtime.Random;
        SplitShots(count, random.Range(2, 9));
        // A larger count brings the latest start forward to leave room for both volleys: 10 shots
        // give 3 to 7 - 2 = 5 seconds. Above 20 shots the upper bound would fall below 3.
        m_firstShotTime = random.Range(3f, 7f - 0.2f * count);
        // Starts at least 0.5 seconds after the first volley's gaps and leaves its own gaps time
        // to end by 9.5, before STAY_TIME. With 10 shots split 4 and 6 and a first time of 5, it
        // falls between 5 + 0.8 + 0.5 = 6.3 and 9.5 - 1.2 = 8.3.
        m_secondShotTime = random.Range(m_firstShotTime + SHOT_GAP * m_firstShotCount + 0.5f, 9.5f - SHOT_GAP * m_secondShotCount);
    }

    /// <summary>The first volley takes a tenths of the shots, rounded down; the second the rest.</summary>
    public void SplitShots(int count, int a)
    {
        // Multiplied before the whole-number division, or the tenths would be lost: 7 shots with a
        // at 5 give 35 / 10 = 3, leaving 4. A single shot goes to the second volley, as
        // CalculateShot draws a below 10.
        m_firstShotCount = count * a / 10;
        m_secondShotCount = count - m_firstShotCount;
    }

    private void Move()
    {
        StopRoutine(m_routineMove);
        m_callbackMoveEnd ??= MoveEnd;
        var t = Transform;
        // Starts from where the ship is now, so a leg broken off by a volley goes on to the same
        // end point.
        m_routineMove = StartRoutine(Util.Move.MoveBySpeed(t, t.Position, m_arrayEndPos[(int)m_moveType], true, false, MOVE_SPEED, Util.EasingCurve.EASING_TYPE.linear, m_callbackMoveEnd));
    }

    private void MoveEnd()
    {
        m_routineMove = null;
        m_moveType = ChangeMoveType(m_moveType, Runtime.Random.Range(0, 2) == 0);
        // Only a finished exit leg yields DISAPPEAR here, because ChangeMoveType turns each corner
        // into another corner.
        if (m_moveType == MOVE_TYPE.DISAPPEAR) m_actionRemoveSpaceship?.Invoke();
        else Move();
    }

    /// <summary>From the corner just reached, across the rectangle horizontally or diagonally, never vertically.</summary>
    public static MOVE_TYPE ChangeMoveType(MOVE_TYPE reached, bool isFirstChoice) => reached switch
    {
        MOVE_TYPE.APPEAR or MOVE_TYPE.HORIZON_TOP_RIGHT or MOVE_TYPE.DIAGONAL_RIGHT_UP =>
            isFirstChoice ? MOVE_TYPE.DIAGONAL_LEFT_DOWN : MOVE_TYPE.HORIZON_TOP_LEFT,
        MOVE_TYPE.HORIZON_TOP_LEFT or MOVE_TYPE.DIAGONAL_LEFT_UP =>
            isFirstChoice ? MOVE_TYPE.DIAGONAL_RIGHT_DOWN : MOVE_TYPE.HORIZON_TOP_RIGHT,
        MOVE_TYPE.HORIZON_BOTTOM_RIGHT or MOVE_TYPE.DIAGONAL_RIGHT_DOWN =>
            isFirstChoice ? MOVE_TYPE.DIAGONAL_LEFT_UP : MOVE_TYPE.HORIZON_BOTTOM_LEFT,
        MOVE_TYPE.HORIZON_BOTTOM_LEFT or MOVE_TYPE.DIAGONAL_LEFT_DOWN =>
            isFirstChoice ? MOVE_TYPE.DIAGONAL_RIGHT_UP : MOVE_TYPE.HORIZON_BOTTOM_RIGHT,
        _ => MOVE_TYPE.DISAPPEAR,
    };

    // The volley clock runs on play time only, from the ship's arrival.
    protected override void Update()
    {
        // The clock stands still until the first leg ends and MoveEnd replaces APPEAR.
        if (!Controller.Ingame.IsPlaying() || m_moveType == MOVE_TYPE.APPEAR) return;
        m_pastTime += Time.DeltaTime;
        switch (m_spaceShipState)
        {
            case SPACESHIP_STATE.FIRST_SHOT:
                if (m_pastTime >= m_firstShotTime) StartVolley();
                break;
            case SPACESHIP_STATE.SECOND_SHOT:
                if (m_pastTime >= m_secondShotTime) StartVolley();
                break;
            case SPACESHIP_STATE.DISAPPEAR:
                if (m_pastTime >= STAY_TIME)
                {
                    // Set before Move, which reads it for the end point; END then keeps the
                    // departure from starting again.
                    m_moveType = MOVE_TYPE.DISAPPEAR;
                    Move();
                    m_spaceShipState = SPACESHIP_STATE.END;
                }
                break;
        }
    }

    private void StartVolley()
    {
        StopRoutine(m_routineShot);
        m_routineShot = StartRoutine(ShotPollutions());
    }

    private IEnumerator ShotPollutions()
    {
        StopRoutine(m_routineMove);
        m_routineMove = null;
        // Read before the state steps on, as the state tells which volley this is. Stepping on
        // before the first wait keeps Update from starting the same volley again on the next
        // frame.
        int count = m_spaceShipState == SPACESHIP_STATE.FIRST_SHOT ? m_firstShotCount : m_secondShotCount;
        m_spaceShipState++;
        for (int i = 0; i < count; i++)
        {
            ShotPollution();
            yield return new WaitForSeconds(SHOT_GAP);
        }
        Move();
        m_routineShot = null;
    }

    /// <summary>One shot at a clean brick drawn at random; gem and wanted bricks are never aimed at.</summary>
    public void ShotPollution()
    {
        var candidates = m_listCandidates;
        candidates.Clear();
        AddCandidates(InLevel.listBlockDatas, candidates);
        AddCandidates(InLevel.listBlockMoveDatas, candidates);
        // With no brick left the shot is lost, but the volley still waits its gap.
        if (candidates.Count == 0) return;
        var block = candidates[Runtime.Random.Range(0, candidates.Count)];
        candidates.Clear();
        m_actionShotPollution?.Invoke(this, block);
    }

    /// <summary>
    /// Generic because a list of a class derived from BlockData cannot be passed as a list of
    /// BlockData.
    /// </summary>
    private static void AddCandidates<T>(List<T> blocks, List<BlockData> candidates) where T : BlockData
    {
        for (int i = 0; i < blocks.Count; i++)
        {
            var block = blocks[i];
            // The type test relies on the numeric order of BLOCK_TYPE. PollutionManager sets
            // flagPollution at launch, so bricks with a shot still on its way are skipped too.
            if ((int)block.blockType < (int)BLOCK_TYPE.GEM_BLOCK && !block.flagPollution) candidates.Add(block);
        }
    }

    public void OnCollisionEnter(Collision collision) => SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.TrashshipHit);
}
