using System.Globalization;

namespace Breakfield.Engine.Rendering.Text;

/// <summary>
/// The digits of a whole number as text, kept once made for the numbers shown again and again (a
/// brick's points, counters), so showing one allocates nothing after its first time.
/// </summary>
public static class NumberText
{
    /// <summary>Numbers from 0 up to this (not included) are kept.</summary>
    public const int KEPT = 4096;

    private static readonly string?[] s_kept = new string?[KEPT];

    public static string Of(int value)
    {
        if ((uint)value >= KEPT) return value.ToString(CultureInfo.InvariantCulture);
        return s_kept[value] ??= value.ToString(CultureInfo.InvariantCulture);
    }
}
