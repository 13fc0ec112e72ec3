using System.Collections;
using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Level;

/// <summary>A boost bought before the level (double gems or double items) with the time it has left.</summary>
public sealed class UIPVEBuffItem : Component
{
    public const float TIME_REFRESH = 0.2f;

    public UIText? m_textTime;

    internal BUFF_TYPE m_type;
    private Routine? m_routineTime;

    public void SetData(BUFF_TYPE type, bool isActive)
    {
        m_type = type;
        Object.SetActive(isActive);
        if (!isActive) return;
        StopRoutine(m_routineTime);
        m_routineTime = StartRoutine(CoTime());
    }

    protected override void OnDisable()
    {
        StopRoutine(m_routineTime);
        m_routineTime = null;
    }

    private IEnumerator CoTime()
    {
        var wait = new WaitForSeconds(TIME_REFRESH);
        while (true)
        {
            if (m_textTime != null) m_textTime.Text = FormatTime(Controller.ReadyController.GetBuffTime(m_type));
            yield return wait;
        }
    }

    /// <summary>"mm:ss" of what is left; a boost past its end shows 00:00.</summary>
    public static string FormatTime(TimeSpan time) => time < TimeSpan.Zero
        ? "00:00"
        : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", time.Minutes, time.Seconds);
}
