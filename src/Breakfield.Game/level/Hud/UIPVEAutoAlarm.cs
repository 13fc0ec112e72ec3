/*
 * Shows a line of text for the AUTO item: a notice when the item starts and a blinking warning
 * when its time runs low. The item manager's add and remove events drive it, and three routines do
 * the work: the notice, the watch on the item's remaining time, and the blink that the watch
 * starts. They share the one text, so AddItem stops all three before it starts anything new.
 */
using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Level;

/// <summary>"Auto play on" when auto play starts, and a blinking warning over its last five seconds.</summary>
public sealed class UIPVEAutoAlarm : Component
{
    public const float START_SHOW_TIME = 2f;
    public const float END_WARN_TIME = 5f;
    /// <summary>
    /// Seconds for one fade, in or out, so a full blink takes twice this, 2 s.
    /// </summary>
    public const float BLINK_TIME = 1f;

    public UIText? m_textExplain;

    internal ApplyItemData? m_autoData;
    private Routine? m_routineAlarm;
    private Routine? m_routineEndWatch;
    private Routine? m_routineBlink;
    private ItemManager? m_itemManager;

    protected override void OnEnable()
    {
        m_itemManager = ItemManager.Instance;
        m_itemManager.m_eventAddItem += AddItem;
        m_itemManager.m_eventRemoveItem += RemoveItem;
        m_textExplain?.Object.SetActive(false);
    }

    protected override void OnDisable()
    {
        // Unsubscribes from the manager taken in OnEnable, not from whatever Instance returns by
        // now.
        if (m_itemManager != null && !m_itemManager.IsUnset())
        {
            m_itemManager.m_eventAddItem -= AddItem;
            m_itemManager.m_eventRemoveItem -= RemoveItem;
        }
        m_itemManager = null;
        m_routineAlarm = m_routineEndWatch = m_routineBlink = null;
    }

    private void AddItem(ApplyItemData data)
    {
        if (data.type != ITEM_TYPE.AUTO) return;
        StopAlarms();
        // m_autoData stays set from the first AUTO item until RemoveItem, so a second item added
        // meanwhile skips the notice and just gets a new watch on its own data.
        if (m_autoData == null)
        {
            m_autoData = data;
            if (m_textExplain != null)
            {
                ScreenText.Set(m_textExplain, "Ingame5");
                m_textExplain.Color = Color.White;
            }
            m_routineAlarm = StartRoutine(CoStartAlarm());
        }
        // Started after the notice, because the watch stops it through m_routineAlarm.
        m_routineEndWatch = StartRoutine(CoEndWatch(data));
    }

    private void RemoveItem(ApplyItemData data)
    {
        if (data.type != ITEM_TYPE.AUTO) return;
        m_autoData = null;
        m_textExplain?.Object.SetActive(false);
        StopRoutine(m_routineBlink);
        StopRoutine(m_routineEndWatch);
        m_routineBlink = m_routineEndWatch = null;
    }

    private void StopAlarms()
    {
        StopRoutine(m_routineAlarm);
        StopRoutine(m_routineEndWatch);
        StopRoutine(m_routineBlink);
        m_routineAlarm = m_routineEndWatch = m_routineBlink = null;
        m_textExplain?.Object.SetActive(false);
    }

    private IEnumerator CoStartAlarm()
    {
        m_textExplain?.Object.SetActive(true);
        yield return new WaitForSecondsRealtime(START_SHOW_TIME);
        m_textExplain?.Object.SetActive(false);
    }

    private IEnumerator CoEndWatch(ApplyItemData data)
    {
        while (data.remainTime > END_WARN_TIME) yield return null;
        // A notice still running would hide the warning when its own 2 s end. With 6 s on the
        // item, the watch gets here after about 1 s, while the notice has another second to go.
        StopRoutine(m_routineAlarm);
        if (m_textExplain == null) yield break;
        ScreenText.Set(m_textExplain, "Ingame6");
        m_textExplain.Object.SetActive(true);
        m_routineBlink = StartRoutine(CoBlink());
    }

    private IEnumerator CoBlink()
    {
        var clear = new Color(1f, 1f, 1f, 0f);
        while (true)
        {
            for (float t = 0f; t < 1f;)
            {
                // The clamp lands the last step on full white and ends the loop: at 0.3 s a frame,
                // t runs 0.3, 0.6, 0.9, 1.
                t = MathF.Min(1f, t + Time.DeltaTime / BLINK_TIME);
                if (m_textExplain != null) m_textExplain.Color = Color.Lerp(clear, Color.White, t);
                yield return null;
            }
            for (float t = 0f; t < 1f;)
            {
                t = MathF.Min(1f, t + Time.DeltaTime / BLINK_TIME);
                if (m_textExplain != null) m_textExplain.Color = Color.Lerp(Color.White, clear, t);
                yield return null;
            }
        }
    }
}
