/*
 * Runs an ore from closed to spent and holds the pieces it borrows from the pool. SetData fills
 * the array of pieces and closes the ore; the first contact swaps the ore's collider and picture
 * for OpenRoutine, which brings the pieces out through Slide and FinishSlide. Pickups come back
 * through CollisionMithril, and ChangeTarget ends the ore once the mission's target is clear.
 * Release returns the pieces, and it has to come before another SetData, which replaces the array
 * without pushing the old pieces back.
 */
using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Playfield;

/// <summary>
/// A mithril ore: a closed block that opens on its first hit, its three pieces sliding out towards
/// the middle of the map, each collectable from then on until the MITHRIL mission is complete.
/// </summary>
public sealed class GameMithrilGroup : Component, IContactReceiver
{
    public enum APPEAR_TYPE
    {
        LEFT = 0,
        CENTER = 1,
        RIGHT = 2,
    }

    public const int PIECE_COUNT = 3;
    public const float SLIDE_TIME = 0.3f;
    /// <summary>The ore covers its cell and the one below; its centre sits between them.</summary>
    public const float CENTER_Y = -0.2f;

    public SceneTransform m_transRootMithril = null!;
    public BoxCollider m_collider = null!;
    public SpriteRenderer m_spriteRendererOre = null!;
    public GameMithril[] m_arrayMithrils = Array.Empty<GameMithril>();
    public APPEAR_TYPE m_appearType;

    private Action<Vector3>? m_actionCollisionMithril;
    private IClearTarget? m_clearTarget;
    private MITHRIL_STATE m_state;
    private Routine? m_routineOpen;
    private Routine? m_routineSlide;
    private readonly Action<GameMithril> m_callbackPiece;
    private readonly Action<LEVEL_MISSION> m_callbackChangeTarget;

    public GameMithrilGroup()
    {
        m_callbackPiece = CollisionMithril;
        m_callbackChangeTarget = ChangeTarget;
    }

    public MITHRIL_STATE State => m_state;

    protected override void OnEnable() => Controller.Ingame.eventChangeEffectTarget += m_callbackChangeTarget;

    protected override void OnDisable()
    {
        Controller.Ingame.eventChangeEffectTarget -= m_callbackChangeTarget;
        StopOpening();
    }

    /// <summary>The pieces open towards the middle of the map from the ore's column <paramref name="x"/>.</summary>
    public static APPEAR_TYPE GetAppearType(int x, int mapWidth)
    {
        // Width 9 gives c = 4: column 2 opens RIGHT and column 6 opens LEFT. An even width takes
        // the left of its two middle columns, so width 8 gives c = 3 and column 4 opens LEFT.
        int c = (mapWidth - 1) / 2;
        if (x == c) return APPEAR_TYPE.CENTER;
        return x < c ? APPEAR_TYPE.RIGHT : APPEAR_TYPE.LEFT;
    }

    public void SetData(IClearTarget? clearTarget, int x, Action<Vector3>? actionCollisionMithril)
    {
        m_clearTarget = clearTarget;
        m_actionCollisionMithril = actionCollisionMithril;
        m_appearType = GetAppearType(x, Data.ingame?.mapWidth ?? 0);
        m_state = MITHRIL_STATE.NOT_OPEN;
        m_arrayMithrils = new GameMithril[PIECE_COUNT];
        var pool = PoolingManager.Instance;
        for (int i = 0; i < PIECE_COUNT; i++)
        {
            var piece = pool.PopItem<GameMithril>();
            // The slot stays null in the array, which is why later uses of a piece check for null.
            if (piece == null) continue;
            piece.Transform.SetParent(m_transRootMithril, false);
            piece.Transform.LocalScale = Vector3.One;
            piece.Transform.LocalRotation = 0f;
            piece.Transform.LocalPosition = Vector3.Zero;
            piece.Object.SetActive(true);
            piece.SetData(MITHRIL_STATE.NOT_OPEN, m_callbackPiece);
            m_arrayMithrils[i] = piece;
        }
        m_collider.Enabled = true;
        m_spriteRendererOre.Enabled = true;
    }

    public void OnCollisionEnter(Collision collision)
    {
        // Leaving NOT_OPEN right after this test makes the opening a one-time event, whatever
        // contacts follow.
        if (m_state != MITHRIL_STATE.NOT_OPEN) return;
        m_state = MITHRIL_STATE.OPEN;
        m_collider.Enabled = false;
        m_spriteRendererOre.Enabled = false;
        m_routineOpen = IsActiveAndEnabled ? StartRoutine(OpenRoutine()) : null;
    }

    private IEnumerator OpenRoutine()
    {
        var pieces = m_arrayMithrils;
        // OPEN comes first because it switches the piece's collider on, which OPEN_COMPLETE does
        // not. This piece stays at the centre and starts growing at once.
        SetPieceState(0, MITHRIL_STATE.OPEN);
        SetPieceState(0, MITHRIL_STATE.OPEN_COMPLETE);
        if (m_appearType == APPEAR_TYPE.CENTER)
        {
            PlaySound(SFX_TYPE.Object_Mithril_move);
            SetPieceState(1, MITHRIL_STATE.OPEN);
            SetPieceState(2, MITHRIL_STATE.OPEN);
            // Both slide at once; the routine follows the first, and the second arrives with it.
            m_routineSlide = StartRoutine(Slide(1, Vector3.Zero, new Vector3(MapGrid.BLOCK_SIZE_X, 0f, 0f)));
            var second = StartRoutine(Slide(2, Vector3.Zero, new Vector3(-MapGrid.BLOCK_SIZE_X, 0f, 0f)));
            yield return m_routineSlide;
            // The second slide may be a step behind, or far from done if piece 1 is missing and
            // its slide ended at once. It is stopped and put in place here; if it had already
            // finished, FinishSlide does nothing.
            StopRoutine(second);
            FinishSlide(2, new Vector3(-MapGrid.BLOCK_SIZE_X, 0f, 0f));
        }
        else
        {
            // Pieces go one after another, each starting where the previous one stopped. With
            // RIGHT, piece 1 slides from 0 to 1 block and piece 2 from 1 to 2; LEFT mirrors this
            // with negative x. The two slides take about 0.6 s.
            float s = m_appearType == APPEAR_TYPE.RIGHT ? 1f : -1f;
            for (int i = 1; i < pieces.Length; i++)
            {
                PlaySound(SFX_TYPE.Object_Mithril_move);
                SetPieceState(i, MITHRIL_STATE.OPEN);
                m_routineSlide = StartRoutine(Slide(i, new Vector3(s * (i - 1) * MapGrid.BLOCK_SIZE_X, 0f, 0f), new Vector3(s * i * MapGrid.BLOCK_SIZE_X, 0f, 0f)));
                yield return m_routineSlide;
            }
        }
        m_state = MITHRIL_STATE.OPEN_COMPLETE;
        m_routineOpen = null;
        m_routineSlide = null;
    }

    /// <summary>
    /// Moves a piece in a straight line over SLIDE_TIME. It stays hidden on the way, since OPEN
    /// draws nothing, and starts to grow on arrival. A missing piece ends the slide at once.
    /// </summary>
    private IEnumerator Slide(int index, Vector3 from, Vector3 to)
    {
        var piece = index < m_arrayMithrils.Length ? m_arrayMithrils[index] : null;
        if (piece == null) yield break;
        float t = 0f;
        piece.Transform.LocalPosition = from;
        while (t < 1f)
        {
            yield return null;
            // A 0.03 s frame adds 0.1, so the trip takes about ten frames. The cap at 1 keeps a
            // long frame from carrying the piece past its target.
            t = MathF.Min(1f, t + Time.DeltaTime / SLIDE_TIME);
            piece.Transform.LocalPosition = Vector3.Lerp(from, to, t);
        }
        FinishSlide(index, to);
    }

    private void FinishSlide(int index, Vector3 to)
    {
        var piece = m_arrayMithrils[index];
        // A piece must still be in OPEN to complete: a repeated call does nothing, and a piece in
        // END_MISSION does not grow back.
        if (piece == null || piece.MithrilState != MITHRIL_STATE.OPEN) return;
        piece.Transform.LocalPosition = to;
        piece.ChangeMithrilState(MITHRIL_STATE.OPEN_COMPLETE);
    }

    private void SetPieceState(int index, MITHRIL_STATE state)
    {
        if (index < m_arrayMithrils.Length) m_arrayMithrils[index]?.ChangeMithrilState(state);
    }

    /// <summary>
    /// Passes the world position, as LocalPosition is relative to the ore.
    /// </summary>
    private void CollisionMithril(GameMithril piece) => m_actionCollisionMithril?.Invoke(piece.Transform.Position);

    public void ChangeTarget(LEVEL_MISSION mission)
    {
        if (mission != LEVEL_MISSION.MITHRIL || m_clearTarget == null || !m_clearTarget.isClear()) return;
        // Pieces still sliding stop where they are rather than growing in after the mission.
        StopOpening();
        // An ore that was never hit leaves NOT_OPEN here too, so it can no longer open, though its
        // picture and collider stay on.
        m_state = MITHRIL_STATE.END_MISSION;
        for (int i = 0; i < m_arrayMithrils.Length; i++) m_arrayMithrils[i]?.ChangeMithrilState(MITHRIL_STATE.END_MISSION);
    }

    /// <summary>Restarts the bob of every piece.</summary>
    public void SetUpDownAnimate(bool isActive)
    {
        for (int i = 0; i < m_arrayMithrils.Length; i++) m_arrayMithrils[i]?.SetUpDownAnimate(isActive);
    }

    /// <summary>
    /// Pushes back the pieces that still exist and empties the array, so a second call finds
    /// nothing to push.
    /// </summary>
    public void Release()
    {
        StopOpening();
        var pool = PoolingManager.Instance;
        for (int i = 0; i < m_arrayMithrils.Length; i++)
        {
            var piece = m_arrayMithrils[i];
            if (piece != null && !piece.IsUnset()) pool.PushItem(piece);
        }
        m_arrayMithrils = Array.Empty<GameMithril>();
    }

    private void StopOpening()
    {
        StopRoutine(m_routineSlide);
        StopRoutine(m_routineOpen);
        m_routineSlide = null;
        m_routineOpen = null;
    }

    private static void PlaySound(SFX_TYPE type) => SoundManager.Instance.PlaySFX(type);

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameMithrilGroup), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var view = new GameMithrilGroup();
        var obj = new SceneObject(runtime, nameof(GameMithrilGroup)) { Layer = PhysicsLayers.Obstacle };
        view.m_collider = obj.AddComponent<BoxCollider>();
        // Two rows high around CENTER_Y. That -0.2 is half a row when BLOCK_SIZE_Y is 0.4, so the
        // two constants have to change together.
        view.m_collider.Size = new Vector2(MapGrid.BLOCK_SIZE_X, MapGrid.BLOCK_SIZE_Y * 2f);
        view.m_collider.Offset = new Vector2(0f, CENTER_Y);
        var ore = new SceneObject(runtime, "Ore", obj.Transform);
        ore.Transform.LocalPosition = new Vector3(0f, CENTER_Y, 0f);
        view.m_spriteRendererOre = ore.AddComponent<SpriteRenderer>();
        view.m_spriteRendererOre.Sprite = runtime.Resources.Assets<Sprite>().Load(string.Format(ObjectInfoData.IMAGE_PATH_FORMAT, MITHRIL_IMAGE));
        view.m_spriteRendererOre.SortingOrder = GameBaseBlock.ORDER_BLOCK;
        var root = new SceneObject(runtime, "RootMithril", obj.Transform);
        // The pieces' local zero is the ore's centre, which lets the slides work on x alone.
        root.Transform.LocalPosition = new Vector3(0f, CENTER_Y, 0f);
        view.m_transRootMithril = root.Transform;
        obj.AddComponent(view);
        return obj;
    }

    /// <summary>The object table's picture of the closed ore.</summary>
    public const string MITHRIL_IMAGE = "Object_08";
}
