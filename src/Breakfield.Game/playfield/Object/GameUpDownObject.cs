using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering.Animation;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>
/// What the map objects share: an inner root that bobs once when a big ball shakes the field.
/// </summary>
public abstract class GameUpDownObject : Component
{
    public const string UP_DOWN_CLIP = "UpDown";
    private const float UP_DOWN_HEIGHT = 0.08f;
    private const float UP_DOWN_TIME = 0.24f;

    public ClipAnimator m_animUpDown = null!;
    public SceneObject m_objUpDown = null!;
    public SceneTransform m_transRoot = null!;

    public void SetUpDownAnimate(bool isActive)
    {
        if (isActive)
        {
            m_animUpDown.Enabled = true;
            // Hidden and shown, so the bob always starts from its beginning.
            m_objUpDown.SetActive(false);
            m_objUpDown.SetActive(true);
            m_animUpDown.Play(UP_DOWN_CLIP);
        }
        else
        {
            m_animUpDown.Enabled = false;
            m_transRoot.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>The object's root on the view's layer, with the bobbing inner root under it.</summary>
    protected static SceneObject BuildRoot<T>(Runtime runtime, T view, int layer) where T : GameUpDownObject
    {
        var obj = new SceneObject(runtime, typeof(T).Name) { Layer = layer };
        var root = new SceneObject(runtime, "Root", obj.Transform);
        view.m_objUpDown = root;
        view.m_transRoot = root.Transform;
        view.m_animUpDown = root.AddComponent<ClipAnimator>();
        view.m_animUpDown.AddClip(new AnimationClip(UP_DOWN_CLIP)
            .Position("", ClipEase.EaseOut, (0f, Vector3.Zero), (UP_DOWN_TIME * 0.4f, new Vector3(0f, UP_DOWN_HEIGHT, 0f)), (UP_DOWN_TIME, Vector3.Zero))
            .Event(UP_DOWN_TIME, nameof(SetUpDownAnimate), static a => a.Object.GetComponentInParent<GameUpDownObject>()?.SetUpDownAnimate(false)));
        view.m_animUpDown.Enabled = false;
        obj.AddComponent(view);
        return obj;
    }
}
