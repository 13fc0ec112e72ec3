using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;

namespace Breakfield.Playfield;

public sealed partial class TouchManager
{
    public const int ORDER_MOVE_PAD = 29;
    public const int ORDER_TOUCH_GUIDE = 70;
    /// <summary>The auto paddle casts from this far under the paddle.</summary>
    private const float AUTO_BELOW_PADDLE = 0.5f;

    /// <summary>
    /// The touch pipeline of a level: the touch area, the move marker on the floor under the
    /// paddle, the pulsing touch hint above it and the auto paddle, for a paddle at <paramref name="paddleY"/>.
    /// </summary>
    public static TouchManager Create(Runtime runtime, Engine.Core.Transform? parent, float paddleY)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        var obj = new SceneObject(runtime, nameof(TouchManager), parent);
        obj.SetActive(false);

        var marker = new SceneObject(runtime, "MovePad", obj.Transform);
        var markerRoot = marker.Transform;
        obj.Transform.LocalPosition = new Vector3(0f, paddleY - 0.3f, 0f);
        var pad = marker.AddComponent<SpriteRenderer>();
        pad.Sprite = sprites.Load(PaddleArt.MovePad);
        pad.SortingOrder = ORDER_MOVE_PAD;

        var hint = new SceneObject(runtime, "TouchGuide", obj.Transform);
        hint.Transform.LocalPosition = new Vector3(0f, 1.6f, 0f);
        var hand = hint.AddComponent<SpriteRenderer>();
        hand.Sprite = sprites.Load(PaddleArt.TouchGuide);
        hand.SortingOrder = ORDER_TOUCH_GUIDE;
        var sway = hint.AddComponent<ClipAnimator>();
        // Drifts left and right, as the finger should.
        sway.AddClip(new AnimationClip("Sway", 2f) { Loop = true }
            .Position("", ClipEase.EaseInOut, (0f, new Vector3(-0.6f, 1.6f, 0f)), (1f, new Vector3(0.6f, 1.6f, 0f)), (2f, new Vector3(-0.6f, 1.6f, 0f)))
            .Alpha("", (0f, 0.9f), (0.5f, 0.6f), (1f, 0.9f), (1.5f, 0.6f), (2f, 0.9f)));
        sway.DefaultClip = "Sway";
        hint.SetActive(false);

        var autoObj = new SceneObject(runtime, nameof(AutoPaddle), obj.Transform);
        autoObj.Transform.LocalPosition = new Vector3(0f, 0.3f - AUTO_BELOW_PADDLE, 0f);
        var auto = autoObj.AddComponent<AutoPaddle>();
        autoObj.SetActive(false);

        var touch = obj.AddComponent<UITouch>();
        var manager = obj.AddComponent(new TouchManager { m_uiTouch = touch, m_transMovePad = markerRoot, m_autoPaddle = auto, m_touchGuide = hint });
        obj.SetActive(true);
        return manager;
    }
}
