/*
 * Runs one falling item from launch to catch or miss. SetData takes the item's row, starts the
 * fall and sets the pad pulsing; ShowDropEffectFromDropship may follow it to replace the pulse
 * with an entrance. A trigger touch then hands the row to the catch or miss callback, and Stop
 * ends the routines and drops the callbacks before reuse.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Playfield;

/// <summary>An item badge on its glowing pad, falling at its row's drop speed.</summary>
public sealed partial class GameDropItem : GameDropBase
{
    /// <summary>The pad breathes while the item falls, so a drop reads as something to catch.</summary>
    public const float PAD_PULSE_TIME = 0.45f;
    public const float PAD_PULSE_SCALE = 1.15f;
    public const float DROPSHIP_ENTRANCE_TIME = 0.5f;

    public SpriteRenderer? m_spritePad;
    public DropItemData? m_itemData;
    private Action<DropItemData>? m_actionCollisionBar;
    private Action<DropItemData>? m_actionCollisionEndLine;
    /// <summary>
    /// The colour and size routines have separate handles because the entrance runs both at once.
    /// </summary>
    private Routine? m_routineColor;
    private Routine? m_routineSize;
    private Routine? m_routineChangeItem;
    private Action<Color>? m_callbackColor;

    /// <summary>
    /// Forgets the handles, as the base does for its fade, so a later StopRoutine is not given one
    /// from before the disable.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        m_routineColor = m_routineSize = m_routineChangeItem = null;
    }

    public void SetData(DropItemData dropItemData, Action<DropItemData>? actionCollisionBar, Action<DropItemData>? actionCollisionEndLine)
    {
        m_itemData = dropItemData;
        m_actionCollisionBar = actionCollisionBar;
        m_actionCollisionEndLine = actionCollisionEndLine;
        if (m_sprite != null) m_sprite.Sprite = Runtime.Resources.Assets<Sprite>().Load(dropItemData.itemData.image);
        SetVelocity(new Vector2(0f, -dropItemData.itemData.dropSpeed));
        ChangeColor(Color.White);
        // An entrance cut short leaves the root between half and full size, so it is reset here.
        Transform.LocalScale = Vector3.One;
        // m_routineSize holds either the pad's pulse or the root's entrance growth. Whichever is
        // running is stopped first, or its handle would be lost and it would keep writing a scale.
        StopRoutine(m_routineSize);
        m_routineSize = m_spritePad == null ? null
            : StartRoutine(Util.Tween.TweenScalePingPong(m_spritePad.Transform, Vector3.One, new Vector3(PAD_PULSE_SCALE, PAD_PULSE_SCALE, 1f), PAD_PULSE_TIME, true, Util.EasingCurve.EASING_TYPE.easeInOutSine, null));
    }

    /// <summary>Leaving the drop ship: the badge fades in and grows from half size.</summary>
    public void ShowDropEffectFromDropship()
    {
        // Call this after SetData: SetData stops m_routineSize, so in the other order it would cut
        // off the growth. Here the pulse SetData began is stopped and its handle reused. Both
        // tweens last 0.5 s, taking alpha from 0 to 1 and the whole drop, pad included, from 0.5
        // to 1.
        StopRoutine(m_routineColor);
        StopRoutine(m_routineSize);
        m_routineSize = null;
        m_callbackColor ??= ChangeColor;
        m_routineColor = StartRoutine(Util.Tween.TweenColor(Time, Color.White.WithAlpha(0f), Color.White, DROPSHIP_ENTRANCE_TIME, Util.EasingCurve.EASING_TYPE.linear, null, m_callbackColor));
        m_routineSize = StartRoutine(Util.Tween.TweenScale(Transform, new Vector3(0.5f, 0.5f, 1f), Vector3.One, DROPSHIP_ENTRANCE_TIME, Util.EasingCurve.EASING_TYPE.linear, null));
    }

    public override void Stop()
    {
        base.Stop();
        StopRoutine(m_routineColor);
        StopRoutine(m_routineSize);
        StopRoutine(m_routineChangeItem);
        m_routineColor = m_routineSize = m_routineChangeItem = null;
        m_actionCollisionBar = null;
        m_actionCollisionEndLine = null;
        // A pulse stopped midway leaves the pad anywhere between 1 and 1.15.
        if (m_spritePad != null) m_spritePad.Transform.LocalScale = Vector3.One;
    }

    public override void ChangeColor(Color color)
    {
        base.ChangeColor(color);
        if (m_spritePad != null) m_spritePad.Color = color;
    }

    protected override void OnCollisionBar()
    {
        // Without an item row there is nothing to report, so the touch is ignored. The callback
        // gets the row, not this drop.
        if (m_itemData == null) return;
        StopRoutine(m_routineChangeItem);
        m_actionCollisionBar?.Invoke(m_itemData);
    }

    protected override void OnCollisionEndLine()
    {
        if (m_itemData == null) return;
        StopRoutine(m_routineChangeItem);
        m_actionCollisionEndLine?.Invoke(m_itemData);
    }
}
