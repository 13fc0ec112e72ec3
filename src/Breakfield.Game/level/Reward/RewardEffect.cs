using System.Globalization;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Level;

/// <summary>
/// What the three reward effects share: a moving child with the icon, the item frame and the count
/// label, the animator played by state name, and the reward it shows. An owner reuses an effect only
/// once it is back in <see cref="EffectState.None"/>, which it reaches when its object is hidden.
/// </summary>
public abstract class RewardEffect : Component
{
    public enum EffectState
    {
        None = 0,
        Activate = 1,
    }

    public const string ANIM_NONE = "None";
    public const string ANIM_OPEN = "Open";
    public const string ANIM_OPEN_ITEM = "OpenItem";
    /// <summary>The gem picture every gem reward shows.</summary>
    public const string GEM_SPRITE = "Image/Common/Gemstone_Large";

    public ClipAnimator m_animator = null!;
    public SceneObject m_objectItem = null!;
    public UIImage m_imageIcon = null!;
    public UIImage? m_imageItemBack;
    public UIText? m_textCount;

    public ItemData? m_itemData;
    public REWARD_TYPE m_rewardType;
    public int m_rewardCount;
    public Vector3 m_target;
    public EffectState m_state;

    protected readonly float GEM_SIZE;
    protected readonly float ITEM_SIZE;

    protected RewardEffect(float gemSize, float itemSize)
    {
        GEM_SIZE = gemSize;
        ITEM_SIZE = itemSize;
    }

    public EffectState GetState() => m_state;

    protected override void Awake()
    {
        m_state = EffectState.None;
        m_imageItemBack?.Object.SetActive(false);
    }

    protected override void OnEnable() => m_animator.Enabled = true;

    protected override void OnDisable()
    {
        m_state = EffectState.None;
        m_imageItemBack?.Object.SetActive(false);
        m_objectItem.Transform.LocalPosition = Vector3.Zero;
    }

    public virtual void SetData(REWARD_TYPE type, ItemData? itemData, Vector3 target, int count)
    {
        m_animator.Play(ANIM_NONE);
        m_state = EffectState.Activate;
        m_rewardType = type;
        m_itemData = itemData;
        m_target = target;
        m_rewardCount = count;
        if (m_textCount != null) m_textCount.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", count);
        SetIcon();
        m_objectItem.SetActive(true);
    }

    /// <summary>Whether a gem reward shows the gem picture (the total label is text alone for gems).</summary>
    protected virtual bool IsShowGemIcon => true;

    protected void SetIcon()
    {
        bool isItem = m_rewardType == REWARD_TYPE.ITEM;
        m_imageIcon.Sprite = LoadSprite(Runtime, isItem ? m_itemData?.image ?? string.Empty : GEM_SPRITE);
        m_imageIcon.SetNativeSize();
        // A picture that is missing (logged by the registry) shows nothing rather than a blank square.
        m_imageIcon.Object.SetActive((isItem || IsShowGemIcon) && m_imageIcon.Sprite != null);
        m_imageItemBack?.Object.SetActive(isItem);
        PlaceCount();
        float size = isItem ? ITEM_SIZE : GEM_SIZE;
        m_objectItem.Transform.LocalScale = new Vector3(size, size, 1f);
    }

    /// <summary>With an icon the count stands to its right; alone it is centred.</summary>
    private void PlaceCount()
    {
        if (m_textCount == null) return;
        bool withIcon = m_imageIcon.Object.ActiveSelf;
        float iconX = withIcon ? -COUNT_ICON_GAP : 0f;
        m_imageIcon.Transform.LocalPosition = new Vector3(iconX, 0f, 0f);
        if (m_imageItemBack != null) m_imageItemBack.Transform.LocalPosition = new Vector3(iconX, 0f, 0f);
        m_textCount.Transform.LocalPosition = new Vector3(withIcon ? COUNT_TEXT_X : 0f, 0f, 0f);
        m_textCount.Settings = m_textCount.Settings with { Alignment = withIcon ? TextAlignment.MiddleLeft : TextAlignment.MiddleCenter };
    }

    /// <summary>Canvas units from the label's centre to its icon, and to the centre of its text box.</summary>
    public const float COUNT_ICON_GAP = 50f;
    public const float COUNT_TEXT_X = 90f;

    /// <summary>A sprite by resource path; a missing one is logged by the registry and shows nothing.</summary>
    public static Sprite? LoadSprite(Runtime runtime, string path)
    {
        Breakfield.Art.UI.RewardArt.Register(runtime);
        return runtime.Resources.Assets<Sprite>().Load(path);
    }

    /// <summary>
    /// A random value in [min, max) kept at least 5 from <paramref name="centre"/>: a value just above
    /// the centre is pushed up by 5, then one at or just below it is pushed down by 5.
    /// </summary>
    public float GetRandomValue(float min, float max, float centre)
    {
        float value = Runtime.Random.Range(min, max);
        if (value >= centre && value < centre + PUSH_OUT && value != centre) value += PUSH_OUT;
        if (value > centre - PUSH_OUT && value <= centre) value -= PUSH_OUT;
        return value;
    }

    public const float PUSH_OUT = 5f;

    /// <summary>Hides the effect, which hands it back to its owner's pool.</summary>
    protected void Finish(Action? onComplete)
    {
        onComplete?.Invoke();
        Object.SetActive(false);
    }
}
