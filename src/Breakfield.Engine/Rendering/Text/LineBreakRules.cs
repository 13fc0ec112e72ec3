using System.Globalization;

namespace Breakfield.Engine.Rendering.Text;

/// <summary>
/// Where a line may end. Spaces are the break points of most scripts; Chinese and Japanese may
/// break between characters, except before closing punctuation and small kana; a word too wide
/// for the line is cut between characters, never before a combining mark, inside a surrogate pair,
/// after a Thai leading vowel or before a Thai following vowel.
/// </summary>
internal static class LineBreakRules
{
    /// <summary>A break between characters i − 1 and i keeps both sides whole.</summary>
    public static bool CanCutBefore(ReadOnlySpan<char> s, int i)
    {
        if (i <= 0 || i >= s.Length) return true;
        char c = s[i];
        if (char.IsLowSurrogate(c)) return false;
        var cat = CharUnicodeInfo.GetUnicodeCategory(c);
        if (cat is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark) return false;
        if (c is '\u0E30' or '\u0E32' or '\u0E33' or '\u0E45') return false; // Thai vowels that follow their consonant
        char prev = s[i - 1];
        if (prev is >= '\u0E40' and <= '\u0E44') return false; // Thai vowels written before their consonant
        return !IsNoStart(c) && !IsNoEnd(prev);
    }

    /// <summary>True when a line may break between i and i + 1 without cutting a word.</summary>
    public static bool IsBreakBetween(ReadOnlySpan<char> s, int i)
    {
        if (i + 1 >= s.Length) return false;
        char a = s[i], b = s[i + 1];
        if (!(IsCjk(a) || IsCjk(b))) return false;
        return CanCutBefore(s, i + 1) && !IsNoStart(b) && !IsNoEnd(a);
    }

    public static bool IsCjk(char c) =>
        c is >= '\u3040' and <= '\u30FF' or >= '\u3400' and <= '\u4DBF' or >= '\u4E00' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\u3000' and <= '\u303F' or >= '\uFF00' and <= '\uFFEF';

    /// <summary>Characters that must not start a line.</summary>
    private static bool IsNoStart(char c) =>
        c is '、' or '。' or '，' or '．' or '！' or '？' or '：' or '；' or '）' or '」' or '』' or '】' or '〉' or '》' or 'ー' or '々' or '〜'
            or 'ぁ' or 'ぃ' or 'ぅ' or 'ぇ' or 'ぉ' or 'っ' or 'ゃ' or 'ゅ' or 'ょ' or 'ゎ'
            or 'ァ' or 'ィ' or 'ゥ' or 'ェ' or 'ォ' or 'ッ' or 'ャ' or 'ュ' or 'ョ' or 'ヮ' or 'ヵ' or 'ヶ'
            or '.' or ',' or '!' or '?' or ')' or ':' or ';' or '%';

    /// <summary>Characters that must not end a line.</summary>
    private static bool IsNoEnd(char c) => c is '（' or '「' or '『' or '【' or '〈' or '《' or '(';
}
