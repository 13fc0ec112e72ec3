/*
 * Runs the item bar: it deals the in-game items into the slots, then drives two separate motions,
 * a fade and a slide. Update watches the pointer and starts a fade when it goes down or up. The
 * switch button and the level states INIT and CLEAR_EFFECT all end in SetOnOff, which locks or
 * unlocks the slots and starts the slide that m_isOn calls for. Each motion keeps its routine
 * handle, so a new one stops the old before both write the same property.
 */
using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Level;

/// <summary>
/// The bar of item buttons: the items the player may use or buy during the level. It fades while
/// a finger is down so the field shows through, and slides out (locked) when switched off.
/// </summary>
public sealed partial class UIPVELeftItems : Component
{
    public static readonly Vector3 ON_POSITION = new(0f, -20f, 0f);
    public static readonly Vector3 OFF_POSITION = new(70f, -20f, 0f);
    public const float MOVE_SPEED = 140f;
    public const float FADE_TIME = 0.2f;
    public const float HELD_ALPHA = 0.3f;

    public UIButton? m_btnOnoff;
    public Transform? m_transOnOffIcon;
    public CanvasGroup? m_canvasGroup;
    public Transform? m_transItem;
    public UIPVEUseItem?[] m_arrayUseItems = Array.Empty<UIPVEUseItem?>();

    internal bool m_isOn = true;
    internal bool m_isTransparent;
    private Routine? m_routineMove;
    private Routine? m_routineFade;

    protected override void OnEnable()
    {
        Controller.Ingame.eventChangePVEState += ChangePVEState;
        m_btnOnoff?.OnClick.AddListener(OnClickOnOff);
        FillSlots();
        SetOnOff();
        // A bar enabled after a state change has missed its event, so the current state is applied
        // by hand, as INIT when there is no level data.
        ChangePVEState(Data.ingame?.pveState ?? PVE_STATE.INIT);
    }

    protected override void OnDisable()
    {
        Controller.Ingame.eventChangePVEState -= ChangePVEState;
        m_btnOnoff?.OnClick.RemoveListener(OnClickOnOff);
        m_routineMove = m_routineFade = null;
    }

    public bool IsOn => m_isOn;

    private void FillSlots()
    {
        var items = Data.equipItem?.equipItemDatas ?? Array.Empty<EquipItemData>();
        int slot = 0;
        // slot counts apart from i, because items not meant for the level use up no slot. With
        // four in-game items, slots 0 to 3 are filled and the loop below hides 4 and 5; items past
        // the last slot are left out.
        for (int i = 0; i < items.Length && slot < m_arrayUseItems.Length; i++)
        {
            if (!items[i].isIngame) continue;
            var use = m_arrayUseItems[slot++];
            if (use == null) continue;
            use.Object.SetActive(true);
            use.SetData(items[i]);
        }
        for (; slot < m_arrayUseItems.Length; slot++) m_arrayUseItems[slot]?.Object.SetActive(false);
    }

    protected override void Update()
    {
        bool isHeld = IsAnyHeld();
        // Only a change goes further; otherwise the fade would be restarted every frame.
        if (isHeld == m_isTransparent) return;
        m_isTransparent = isHeld;
        StopRoutine(m_routineFade);
        m_routineFade = m_canvasGroup == null ? null : StartRoutine(CoFade(m_canvasGroup.Alpha, isHeld ? HELD_ALPHA : 1f));
    }

    // The desktop has one pointer and no held keys that play; a held pointer is a held finger.
    private bool IsAnyHeld() => Runtime.Input.IsPointerDown;

    private IEnumerator CoFade(float from, float to)
    {
        for (float t = 0f; t < 1f;)
        {
            // t is the share of the fade done, and the clamp makes the last step end on the
            // target. From 1 to 0.3, a first frame of 0.05 s gives t = 0.25 and alpha 0.825.
            t = MathF.Min(1f, t + Time.UnscaledDeltaTime / FADE_TIME);
            m_canvasGroup!.Alpha = from + (to - from) * t;
            yield return null;
        }
    }

    private void OnClickOnOff()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        m_isOn = !m_isOn;
        SetOnOff();
    }

    private void SetOnOff()
    {
        for (int i = 0; i < m_arrayUseItems.Length; i++) m_arrayUseItems[i]?.SetButtonEvent(m_isOn);
        if (m_transOnOffIcon != null) m_transOnOffIcon.LocalRotation = m_isOn ? 0f : 180f;
        if (m_transItem == null) return;
        StopRoutine(m_routineMove);
        m_routineMove = StartRoutine(CoMove(m_transItem, m_isOn ? ON_POSITION : OFF_POSITION));
    }

    private IEnumerator CoMove(Transform target, Vector3 to)
    {
        while (true)
        {
            var from = target.LocalPosition;
            float step = MOVE_SPEED * Time.UnscaledDeltaTime;
            var delta = to - from;
            // Within one step of the target it snaps, which prevents overshoot and keeps a zero
            // delta away from Normalize. The full 70 units at 140 a second take half a second.
            if (delta.Length() <= step)
            {
                target.LocalPosition = to;
                yield break;
            }
            target.LocalPosition = from + Vector3.Normalize(delta) * step;
            yield return null;
        }
    }

    private void ChangePVEState(PVE_STATE state)
    {
        if (state == PVE_STATE.INIT) SetOn(true);
        else if (state == PVE_STATE.CLEAR_EFFECT) SetOn(false);
    }

    private void SetOn(bool isOn)
    {
        m_isOn = isOn;
        SetOnOff();
    }
}
