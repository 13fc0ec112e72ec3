using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>
/// Drops the meteors of a meteor level, one at a random moment of each drop window, while the level
/// is played; routes their contacts to the level scene and fades the rest once the mission is met.
/// A component of the level scene.
/// </summary>
public sealed class TargetMeteorManager : Component
{
    public const float DROP_X = 3.3f;
    public const float DROP_Y = 8f;
    /// <summary>The earliest drop point of a window, counted as time left in it.</summary>
    public const float APPEAR_TIME_MIN = 0.5f;

    public float m_appearGap = 4f;
    public SceneTransform m_transRootMapSize = null!;

    private IClearTarget? m_clearTarget;
    private Action<GameMeteor>? m_actionCollisionBall;
    private Action<GameMeteor>? m_actionCollisionPaddle;
    private bool m_isDropMeteor;
    private float m_appearTime;
    private float m_appearRemainGapTime;
    private readonly Action<GameMeteor, COLLISION_TYPE> m_callbackCollision;
    private readonly Action<LEVEL_MISSION> m_changeTarget;

    public TargetMeteorManager()
    {
        m_callbackCollision = CallbackCollision;
        m_changeTarget = ChangeTarget;
    }

    public bool IsDropMeteor => m_isDropMeteor;

    private static Data.Ingame InLevel => Data.ingame!;

    protected override void OnEnable() => Controller.Ingame.eventChangeEffectTarget += m_changeTarget;

    protected override void OnDisable() => Controller.Ingame.eventChangeEffectTarget -= m_changeTarget;

    public void Init(Action<GameMeteor>? actionCollisionBall, Action<GameMeteor>? actionCollisionPaddle)
    {
        m_actionCollisionBall = actionCollisionBall;
        m_actionCollisionPaddle = actionCollisionPaddle;
        m_clearTarget = Controller.Ingame.GetClearTarget(LEVEL_MISSION.METEOR);
        m_isDropMeteor = m_clearTarget != null;
        m_appearTime = 0f;
        m_appearRemainGapTime = 0f;
        float scale = BlockManager.MAP_SCALE_COLUMNS / Math.Max(1, InLevel.mapWidth);
        m_transRootMapSize.LocalScale = new Vector3(scale, scale, scale);
    }

    protected override void Update()
    {
        if (!m_isDropMeteor || !Controller.Ingame.IsPlaying()) return;
        m_appearRemainGapTime -= Time.DeltaTime;
        if (m_appearRemainGapTime <= 0f)
        {
            m_appearRemainGapTime += m_appearGap;
            m_appearTime = Runtime.Random.Range(APPEAR_TIME_MIN, m_appearGap);
        }
        if (m_appearTime >= m_appearRemainGapTime)
        {
            m_appearTime = -1f;
            DropMeteor();
        }
    }

    public GameMeteor? DropMeteor()
    {
        var meteor = PoolingManager.Instance.PopItem<GameMeteor>();
        if (meteor == null) return null;
        var t = meteor.Transform;
        t.SetParent(m_transRootMapSize, false);
        t.Position = new Vector3(Runtime.Random.Range(-DROP_X, DROP_X), DROP_Y, 0f);
        t.LocalPosition = t.LocalPosition with { Z = 0f };
        t.LocalRotation = 0f;
        t.LocalScale = Vector3.One;
        meteor.Object.SetActive(true);
        meteor.SetData(m_callbackCollision);
        InLevel.listMeteors.Add(meteor);
        return meteor;
    }

    /// <summary>The scene hears of the contact first, while the meteor is still where it was.</summary>
    public void CallbackCollision(GameMeteor meteor, COLLISION_TYPE type)
    {
        if (type == COLLISION_TYPE.PADDLE) m_actionCollisionPaddle?.Invoke(meteor);
        else if (type == COLLISION_TYPE.BALL) m_actionCollisionBall?.Invoke(meteor);
        RemoveMeteor(meteor);
    }

    public void RemoveMeteor(GameMeteor meteor)
    {
        if (!InLevel.listMeteors.Remove(meteor)) return;
        meteor.m_rigidbody.Velocity = Vector2.Zero;
        PoolingManager.Instance.PushItem(meteor);
    }

    /// <summary>Once the meteor mission is met, no more fall and those falling fade away.</summary>
    public void ChangeTarget(LEVEL_MISSION type)
    {
        if (type != LEVEL_MISSION.METEOR || m_clearTarget == null || !m_clearTarget.isClear()) return;
        m_isDropMeteor = false;
        var meteors = InLevel.listMeteors;
        for (int i = 0; i < meteors.Count; i++)
        {
            if (meteors[i] is GameMeteor meteor) meteor.Fadeout();
        }
    }

    public void Release()
    {
        var meteors = InLevel.listMeteors;
        for (int i = meteors.Count - 1; i >= 0; i--)
        {
            if (meteors[i] is GameMeteor meteor) RemoveMeteor(meteor);
        }
        meteors.Clear();
        m_isDropMeteor = false;
    }
}
