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
            if (m_textTime != null)
            {
                Span<char> shown = stackalloc char[TIME_CHARS];
                m_textTime.SetText(shown[..WriteTime(Controller.ReadyController.GetBuffTime(m_type), shown)]);
            }
            yield return wait;
        }
    }

    /// <summary>"mm:ss" of what is left; a boost past its end shows 00:00.</summary>
    public static string FormatTime(TimeSpan time)
    {
        Span<char> shown = stackalloc char[TIME_CHARS];
        return new string(shown[..WriteTime(time, shown)]);
    }

    private const int TIME_CHARS = 16;

    // Writes "mm:ss" into the characters given and returns how many it wrote (the shown time is made no string).
    private static int WriteTime(TimeSpan time, Span<char> into)
    {
        if (time < TimeSpan.Zero) time = TimeSpan.Zero;
        time.Minutes.TryFormat(into, out int minutes, "00", CultureInfo.InvariantCulture);
        into[minutes] = ':';
        time.Seconds.TryFormat(into[(minutes + 1)..], out int seconds, "00", CultureInfo.InvariantCulture);
        return minutes + 1 + seconds;
    }
}
