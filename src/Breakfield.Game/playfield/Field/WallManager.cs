/*
 * Listens for state changes while enabled and, on DIE_EFFECT, runs a tween routine that fades the
 * flash sprite in and out. The tween reports through two callbacks: one writes each colour to the
 * sprite, the other hides it at the end.
 */
using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.State;
using EASING_TYPE = Breakfield.Foundation.Util.EasingCurve.EASING_TYPE;

namespace Breakfield.Playfield;

/// <summary>Flashes the walls once when the last ball is lost.</summary>
public sealed partial class WallManager : Component
{
    private const float FLASH_TIME = 0.5f;
    /// <summary>
    /// Both ends are white and differ only in alpha, so the flash fades without shifting the
    /// sprite's tint.
    /// </summary>
    private static readonly Color FLASH_START = new(1f, 1f, 1f, 0f);
    private static readonly Color FLASH_END = new(1f, 1f, 1f, 1f);

    public SpriteRenderer m_spriterRenderEndEffect = null!;
    public SpriteRenderer m_spriteRendererTopCover = null!;
    private Routine? m_routineFlash;
    private readonly Action<PVE_STATE> m_changeState;
    private readonly Action<Color> m_changeFlashColor;
    private readonly Action m_callbackFlashEnd;

    public WallManager()
    {
        m_changeState = ChangeState;
        m_changeFlashColor = ChangeFlashColor;
        m_callbackFlashEnd = CallbackFlashEnd;
    }

    protected override void OnEnable()
    {
        Controller.Ingame.eventChangePVEState += m_changeState;
        // Also hides a flash left showing when an earlier disable came before its end callback.
        m_spriterRenderEndEffect.Object.SetActive(false);
    }

    protected override void OnDisable()
    {
        Controller.Ingame.eventChangePVEState -= m_changeState;
        m_routineFlash = null;
    }

    public void ChangeState(PVE_STATE state)
    {
        if (state != PVE_STATE.DIE_EFFECT) return;
        // A second DIE_EFFECT restarts the flash; with two routines running, both would write the
        // colour and the first to end would hide the sprite.
        StopRoutine(m_routineFlash);
        m_spriterRenderEndEffect.Object.SetActive(true);
        m_routineFlash = StartRoutine(Flash());
    }

    private IEnumerator Flash() =>
        Util.Tween.TweenColorPingPong(Time, FLASH_START, FLASH_END, FLASH_TIME, 1, EASING_TYPE.linear, m_callbackFlashEnd, m_changeFlashColor);

    private void ChangeFlashColor(Color color) => m_spriterRenderEndEffect.Color = color;

    private void CallbackFlashEnd()
    {
        m_spriterRenderEndEffect.Object.SetActive(false);
        m_routineFlash = null;
    }
}
