/*
 * Runs the auto-play banner, which fades in when auto play starts, counts its seconds and fades
 * out when it ends. The add and remove events only store or clear the data of the AUTO item, while
 * ChangeAuto reads the on/off flag and starts or stops the fade and count routines. CoCount leaves
 * the number alone while there is no data, so the data may arrive after the banner has started.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Level;

/// <summary>The auto-play banner with its seconds left, red and popping over the last five.</summary>
public sealed class UIPVEAuto : Component
{
    public const float FADE_TIME = 0.5f;
    public const float POP_TIME = 0.5f;
    public const float POP_SCALE = 1.5f;
    /// <summary>
    /// Compared with whole seconds by "less than": 6.0 s gives 6 and the normal colour, 5.99 s
    /// gives 5 and the warning.
    /// </summary>
    public const int WARN_SECONDS = 6;
    public const string WARN_FORMAT = "<color=#fc4646>{0}</color>";
    public const string NORMAL_FORMAT = "<color=#47FB88>{0}</color>";

    public SceneObject? m_objAuto;
    public CanvasGroup? m_canvasGroup;
    public UIText? m_textRemainTime;

    internal ApplyItemData? m_autoItemData;
    private Routine? m_routineFade;
    private Routine? m_routineCount;
    private ItemManager? m_itemManager;
    /// <summary>
    /// The state last acted on; ChangeAuto compares against it, so a repeated event does not
    /// restart the fade.
    /// </summary>
    private bool m_isAuto;

    protected override void OnEnable()
    {
        m_itemManager = ItemManager.Instance;
        m_itemManager.m_eventChangeAuto += ChangeAuto;
        m_itemManager.m_eventAddItem += AddItem;
        m_itemManager.m_eventRemoveItem += RemoveItem;
        m_objAuto?.SetActive(false);
        m_isAuto = false;
    }

    protected override void OnDisable()
    {
        if (m_itemManager != null && !m_itemManager.IsUnset())
        {
            m_itemManager.m_eventChangeAuto -= ChangeAuto;
            m_itemManager.m_eventAddItem -= AddItem;
            m_itemManager.m_eventRemoveItem -= RemoveItem;
        }
        m_itemManager = null;
        m_routineFade = m_routineCount = null;
    }

    private void AddItem(ApplyItemData data)
    {
        if (data.type == ITEM_TYPE.AUTO) m_autoItemData = data;
    }

    private void RemoveItem(ApplyItemData data)
    {
        if (data.type == ITEM_TYPE.AUTO) m_autoItemData = null;
    }

    private void ChangeAuto()
    {
        bool isAuto = Data.ingameItem?.m_isAuto ?? false;
        if (isAuto == m_isAuto) return;
        m_isAuto = isAuto;
        // Needed in both directions: an old fade would keep writing the same alpha, and an old
        // fade-out would hide the banner at its end.
        StopRoutine(m_routineFade);
        if (isAuto)
        {
            m_objAuto?.SetActive(true);
            m_routineFade = StartRoutine(CoFade(0f, 1f, false));
            StopRoutine(m_routineCount);
            m_routineCount = StartRoutine(CoCount());
        }
        else
        {
            StopRoutine(m_routineCount);
            m_routineCount = null;
            // The count can be stopped in the middle of a pop, which would leave the number
            // enlarged during the fade-out.
            if (m_textRemainTime != null) m_textRemainTime.Transform.LocalScale = Vector3.One;
            m_routineFade = StartRoutine(CoFade(1f, 0f, true));
        }
    }

    /// <summary>
    /// Linear over FADE_TIME: after 0.25 s t is 0.5 and the alpha halfway. The cap at 1 makes the
    /// last step land on the target value, and only then is the banner hidden, if asked.
    /// </summary>
    private IEnumerator CoFade(float from, float to, bool isHideAtEnd)
    {
        float t = 0f;
        while (t < 1f)
        {
            t = MathF.Min(1f, t + Time.DeltaTime / FADE_TIME);
            if (m_canvasGroup != null) m_canvasGroup.Alpha = from + (to - from) * t;
            yield return null;
        }
        if (isHideAtEnd) m_objAuto?.SetActive(false);
    }

    private IEnumerator CoCount()
    {
        // A value the countdown does not reach, so the first pass with data writes the label. The
        // pop time starts at its end, so nothing pops until a warning second sets it to 0.
        int shown = int.MinValue;
        float popTime = POP_TIME;
        while (true)
        {
            if (m_autoItemData != null && m_textRemainTime != null)
            {
                // The cast cuts the fraction off, so 5.9 s shows 5 here, while the item icon
                // rounds it to 6.
                int n = (int)m_autoItemData.remainTime;
                // Rewritten only when the second changes: the same text every frame would be garbage.
                if (n != shown)
                {
                    if (n < WARN_SECONDS) popTime = 0f;
                    // The number between the format's colour tags, written without a string.
                    var format = (n < WARN_SECONDS ? WARN_FORMAT : NORMAL_FORMAT).AsSpan();
                    // The parts before and after the placeholder become the number's prefix and
                    // suffix. The 3 is the length of "{0}", so both formats must contain exactly
                    // that, or the slicing fails.
                    int at = format.IndexOf("{0}", StringComparison.Ordinal);
                    m_textRemainTime.SetNumber(n, default, format[..at], format[(at + 3)..]);
                    shown = n;
                }
            }
            if (popTime < POP_TIME && m_textRemainTime != null)
            {
                popTime = MathF.Min(POP_TIME, popTime + Time.DeltaTime);
                // Shrinks in a straight line from 1.5 to 1: at 0.25 s it is 1.5 - 0.5 * 0.5 =
                // 1.25. This runs each frame, apart from the text, which changes once a second.
                float s = POP_SCALE + (1f - POP_SCALE) * (popTime / POP_TIME);
                m_textRemainTime.Transform.LocalScale = new Vector3(s, s, 1f);
            }
            yield return null;
        }
    }
}
