namespace Breakfield.Engine.Rendering.Text;

/// <summary>
/// Reads <c>&lt;color=#RRGGBB&gt;</c> (or #RRGGBBAA) and <c>&lt;/color&gt;</c> tags into plain text and a
/// colour per character; tags nest. Anything that is not a well-formed tag stays as text.
/// </summary>
internal static class RichText
{
    /// <summary>Writes the plain text into <paramref name="plain"/> and the colours (null = base) per character.</summary>
    public static void Parse(ReadOnlySpan<char> text, bool rich, System.Text.StringBuilder plain, List<Color?> colours, List<Color> stack)
    {
        plain.Clear();
        colours.Clear();
        stack.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (rich && c == '<')
            {
                if (text[i..].StartsWith("</color>", StringComparison.Ordinal))
                {
                    if (stack.Count > 0) stack.RemoveAt(stack.Count - 1);
                    i += 7;
                    continue;
                }
                if (text[i..].StartsWith("<color=#", StringComparison.Ordinal))
                {
                    int found = text[(i + 8)..].IndexOf('>');
                    int close = found < 0 ? -1 : found + i + 8;
                    int len = close - (i + 8);
                    if (close > 0 && (len == 6 || len == 8) && IsHex(text, i + 8, len))
                    {
                        stack.Add(Color.FromHex(text.Slice(i + 7, len + 1)));
                        i = close;
                        continue;
                    }
                }
            }
            plain.Append(c);
            colours.Add(stack.Count > 0 ? stack[^1] : null);
        }
    }

    private static bool IsHex(ReadOnlySpan<char> s, int start, int len)
    {
        for (int i = start; i < start + len; i++)
        {
            if (!char.IsAsciiHexDigit(s[i])) return false;
        }
        return true;
    }
}
