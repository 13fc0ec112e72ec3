using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Foundation;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>
/// What every brick view shares: its pictures, shadow and pollution overlay, the light sweep, the
/// up-down bump and the collider that turns into a trigger for the power ball. The view only shows
/// its record; the level scene applies every rule.
/// </summary>
public abstract partial class GameBaseBlock : Component, IContactReceiver, ISlotted
{
    public const string UP_DOWN_CLIP = "UpDown";
    /// <summary>Below this many hit points the power ball passes through.</summary>
    public const int POWER_BALL_PASS_HP = 3;
    /// <summary>A wanted brick's unhurt picture; it has three, from 2 down to 0.</summary>
    public const int WANTED_FULL_PICTURE = 2;
    /// <summary>The light shader's resting value; higher values light the brick.</summary>
    public const float DISTORTION_REST = -0.5f;
    private const float DISTORTION_START = GameBlockLight.DISTORTION_START;
    /// <summary>How white the brick turns at the light's peak.</summary>
    private const float LIGHT_FLASH_MAX = 0.85f;

    public SpriteRenderer m_spriteBlock = null!;
    public SpriteRenderer m_spriteShadow = null!;
    private Sprite? m_shadowOneRow;
    internal Sprite? m_shadowTall;
    public SceneObject m_objPollution = null!;
    public SpriteRenderer m_spritePollution = null!;
    public ClipAnimator m_animatorUpDown = null!;
    public SceneTransform m_transBlock = null!;
    public SceneTransform m_transRootBlock = null!;
    public BoxCollider m_collider = null!;
    public GameBlockLight m_light = null!;

    protected BlockData? m_blockData;
    protected Action<BlockData, bool, COLLISION_TYPE>? m_actionCollisionBlock;
    protected Action<Vector3>? m_actionContactPos;
    private float m_distortion = DISTORTION_REST;
    public BlockData? BlockData => m_blockData;

    /// <summary>The light shader's float "_Distortion"; the sprite's flash stands in for it.</summary>
    public float Distortion
    {
        get => m_distortion;
        set
        {
            m_distortion = value;
            m_spriteBlock.Flash = Math.Clamp((value - DISTORTION_REST) / (DISTORTION_START - DISTORTION_REST), 0f, 1f) * LIGHT_FLASH_MAX;
        }
    }

    /// <summary>True for views of moving bricks.</summary>
    protected abstract bool IsMoveBlock { get; }

    protected override void OnEnable() => SubscribeItemEvents();

    protected override void OnDisable()
    {
        UnsubscribeItemEvents();
        m_light.Stop();
    }

    public virtual void SetData(BlockData blockData, Action<BlockData, bool, COLLISION_TYPE>? actionCollisionBlock, Action<Vector3>? actionContactPos)
    {
        m_blockData = blockData;
        // A view reused from the pool may still carry the mark of a bolt that never reached it.
        Object.Tag = BallManager.TAG_UNTAGGED;
        m_actionCollisionBlock = actionCollisionBlock;
        m_actionContactPos = actionContactPos;
        SetPollution();
        SetBlockSize();
        SetBlockSprite(true);
        CheckTrigger();
        m_transBlock.LocalPosition = Vector3.Zero;
        m_transRootBlock.LocalPosition = Vector3.Zero;
        Distortion = DISTORTION_REST;
        SetUpDownAnimate(false);
    }

    public void SetPollution() => m_objPollution.SetActive(m_blockData != null && m_blockData.isPollution);

    /// <summary>Places the picture, shadow and collider for a brick one or two rows high.</summary>
    public void SetBlockSize()
    {
        if (m_blockData == null) return;
        bool tall = m_blockData.size == 2;
        float y = m_blockData.y;
        m_spriteBlock.Transform.LocalPosition = new Vector3(0f, tall ? -0.2f : 0f, -y);
        m_spriteShadow.Transform.LocalPosition = new Vector3(0.1f, tall ? -0.3f : -0.1f, 1f);
        var size = new Vector2(MapGrid.BLOCK_SIZE_X, tall ? MapGrid.BLOCK_SIZE_Y * 2 : MapGrid.BLOCK_SIZE_Y);
        m_collider.Offset = new Vector2(0f, tall ? -0.2f : 0f);
        m_collider.Size = size;
        m_shadowOneRow ??= m_spriteShadow.Sprite;
        m_spriteShadow.Sprite = tall ? m_shadowTall ?? m_shadowOneRow : m_shadowOneRow;
        m_spriteBlock.Size = size;
        m_spritePollution.Size = size;
    }

    /// <summary>
    /// Shows the picture for the hit points left. The first time (as the field is built) every
    /// picture of the kind is painted, so a hit in play only looks one up and never paints.
    /// </summary>
    public void SetBlockSprite() => SetBlockSprite(false);

    private void SetBlockSprite(bool isPaintAll)
    {
        if (m_blockData == null) return;
        var names = m_blockData.spriteNames;
        var sprites = Runtime.Resources.Assets<Sprite>();
        if (isPaintAll)
        {
            for (int i = 0; i < names.Length; i++)
            {
                if (sprites.Contains(names[i])) sprites.Load(names[i]);
            }
        }
        int index = GetSpriteIndex(m_blockData.blockType, m_blockData.hp, m_blockData.maxHp, names.Length);
        if (index < 0) return;
        var sprite = sprites.Load(names[index]);
        if (sprite != null) m_spriteBlock.Sprite = sprite;
    }

    /// <summary>
    /// The picture for a brick's hit points: entry hp − 1 for ordinary kinds; for wanted bricks one
    /// of three, from 2 (unhurt) down to 0. Always inside the pictures there are (−1 when none), so
    /// a wanted brick below 3 hit points or a brick above its pictures never divides by zero or
    /// reads past the list.
    /// </summary>
    public static int GetSpriteIndex(BLOCK_TYPE blockType, int hp, int maxHp, int pictureCount)
    {
        if (pictureCount <= 0) return -1;
        if (!IsWanted(blockType)) return Math.Clamp(hp - 1, 0, pictureCount - 1);
        int third = maxHp / 3;
        int index = third <= 0 ? WANTED_FULL_PICTURE : WANTED_FULL_PICTURE - (maxHp - hp) / third;
        return Math.Clamp(index, 0, Math.Min(WANTED_FULL_PICTURE, pictureCount - 1));
    }

    public static bool IsWanted(BLOCK_TYPE blockType) => (int)blockType > (int)BLOCK_TYPE.GEM_BLOCK;

    /// <summary>The power ball passes through bricks that one more hit or two will break.</summary>
    public void CheckTrigger()
    {
        if (m_blockData == null) return;
        bool isPowerBall = Data.ingameItem != null && Data.ingameItem.m_isPowerBall;
        m_collider.IsTrigger = isPowerBall && m_blockData.hp < POWER_BALL_PASS_HP;
    }

    public void ChangeHP()
    {
        SetPollution();
        SetBlockSprite();
        CheckTrigger();
        ShowLightEffect();
    }

    public void ShowLightEffect()
    {
        if (IsActiveAndEnabled) m_light.Play();
        else m_light.Stop();
    }

    public void SetUpDownAnimate(bool isActive)
    {
        if (isActive)
        {
            // Switched off and on, so the bump always starts from its beginning.
            m_animatorUpDown.Enabled = false;
            m_animatorUpDown.Enabled = true;
            m_animatorUpDown.Play(UP_DOWN_CLIP);
        }
        else
        {
            m_animatorUpDown.Enabled = false;
            m_transRootBlock.LocalPosition = Vector3.Zero;
        }
    }

    public void OnCompleteUpDownAnimator() => SetUpDownAnimate(false);

    /// <summary>The hit's kind follows the hitting object's layer; any other layer is no hit.</summary>
    public static bool TryGetCollisionType(int layer, out COLLISION_TYPE type)
    {
        switch (layer)
        {
            case PhysicsLayers.Ball: type = COLLISION_TYPE.BALL; return true;
            case PhysicsLayers.Bullet: type = COLLISION_TYPE.BULLET; return true;
            case PhysicsLayers.Lightning: type = COLLISION_TYPE.LIGHTNING; return true;
            case PhysicsLayers.Guided: type = COLLISION_TYPE.FEVER; return true;
            case PhysicsLayers.Laser: type = COLLISION_TYPE.LASER; return true;
            default: type = COLLISION_TYPE.BALL; return false;
        }
    }

    /// <summary>Reports a hit by whatever touched the brick; true when it counted.</summary>
    public virtual bool CollisionItem(Collider other)
    {
        if (m_blockData == null || !Controller.Ingame.IsPlaying()) return false;
        if (!TryGetCollisionType(other.Layer, out var type)) return false;
        m_actionCollisionBlock?.Invoke(m_blockData, IsMoveBlock, type);
        return true;
    }

    public void OnCollisionEnter(Collision collision)
    {
        var blockData = m_blockData;
        if (!CollisionItem(collision.OtherCollider)) return;
        // The impact spark shows where a ball struck a brick that still stands (or just broke).
        if (collision.OtherLayer != PhysicsLayers.Ball || blockData == null || blockData.hp < 0 || collision.ContactCount == 0) return;
        var point = collision.GetContact(0).Point;
        m_actionContactPos?.Invoke(new Vector3(point.X, point.Y, 0f));
    }

    public void OnTriggerEnter(Collider other) => CollisionItem(other);

    // The power-ball item's change is heard while the view is enabled, and calls CheckTrigger.
    partial void SubscribeItemEvents();

    partial void UnsubscribeItemEvents();
}
