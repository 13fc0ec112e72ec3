using System.Globalization;

namespace Breakfield.Engine.Rendering.Text;

/// <summary>
/// The characters a text shows: a string, or characters written into a buffer the text keeps (a
/// number that changes in play is shown without a string made for it; the string is made only
/// when someone asks for it).
/// </summary>
public sealed class TextContent
{
    /// <summary>Room for a number with its tags: a colour tag either side and twenty digits with separators.</summary>
    public const int NumberChars = 96;

    /// <summary>
    /// Characters the buffer holds from the start: a number with its separators and a colour tag
    /// either side, so a pooled text's first number in play allocates nothing.
    /// </summary>
    public const int KeptChars = 32;

    private string m_text = "";
    private char[] m_chars = new char[KeptChars];
    private int m_count;
    private bool m_isChars;

    /// <summary>The characters as a string (made from the buffer on first ask after a change).</summary>
    public string String
    {
        get
        {
            if (m_isChars)
            {
                m_text = new string(m_chars, 0, m_count);
                m_isChars = false;
            }
            return m_text;
        }
    }

    /// <summary>The characters shown, without making a string.</summary>
    public ReadOnlySpan<char> Chars => m_isChars ? m_chars.AsSpan(0, m_count) : m_text.AsSpan();

    /// <summary>Shows a string; false when it is what is shown already.</summary>
    public bool Set(string? value)
    {
        value ??= "";
        if (!m_isChars && value == m_text) return false;
        m_text = value;
        m_isChars = false;
        return true;
    }

    /// <summary>Shows characters, copied into the kept buffer; false when they are what is shown already.</summary>
    public bool Set(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Chars)) return false;
        if (m_chars.Length < value.Length) m_chars = new char[value.Length * 2];
        value.CopyTo(m_chars);
        m_count = value.Length;
        m_isChars = true;
        return true;
    }

    /// <summary>
    /// Shows a whole number in the invariant culture (<paramref name="format"/> as for
    /// <see cref="long.ToString(string?)"/>: "#,0" gives 1,234,567) between <paramref name="prefix"/> and
    /// <paramref name="suffix"/>; false when that is what is shown already.
    /// </summary>
    public bool SetNumber(long value, ReadOnlySpan<char> format = default, ReadOnlySpan<char> prefix = default, ReadOnlySpan<char> suffix = default)
    {
        Span<char> buffer = stackalloc char[NumberChars];
        if (prefix.Length + suffix.Length > NumberChars) throw new ArgumentException("The number's tags do not fit its text.");
        prefix.CopyTo(buffer);
        int n = prefix.Length;
        if (!value.TryFormat(buffer[n..(NumberChars - suffix.Length)], out int digits, format, CultureInfo.InvariantCulture))
            throw new FormatException("The number does not fit its text.");
        n += digits;
        suffix.CopyTo(buffer[n..]);
        return Set(buffer[..(n + suffix.Length)]);
    }

    /// <summary>Lays the characters out (from the buffer or the string, whichever holds them).</summary>
    public void LayOut(TextSystem text, in TextSettings settings, TextLayout into)
    {
        if (m_isChars) text.Layout(Chars, settings, into);
        else text.Layout(m_text, settings, into);
    }
}
