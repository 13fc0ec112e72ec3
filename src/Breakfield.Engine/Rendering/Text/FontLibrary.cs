using Breakfield.Engine.Core;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Breakfield.Engine.Rendering.Text;

/// <summary>
/// System fonts found through fontconfig, one per script, plus any the font manager finds for a
/// character no chosen font has. Fonts are numbered in the order they were first needed; a script
/// without an installed font falls back to the default face, with one warning.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>The size text is shaped at; layouts scale the result to their own size.</summary>
    internal const float ShapingSize = 64f;

    /// <summary>HarfBuzz's units per em of a shaping font: its positions are in 1/512 of the size, as Skia's shaper sets them.</summary>
    internal const int ShaperScale = 512;

    private static readonly Dictionary<FontScript, string[]> s_families = new()
    {
        [FontScript.Latin] = new[] { "Noto Sans", "DejaVu Sans" },
        [FontScript.Thai] = new[] { "Noto Sans Thai", "Noto Sans Thai UI", "Noto Looped Thai" },
        [FontScript.Korean] = new[] { "Noto Sans CJK KR", "Noto Sans KR" },
        [FontScript.Japanese] = new[] { "Noto Sans CJK JP", "Noto Sans JP" },
        [FontScript.ChineseSimplified] = new[] { "Noto Sans CJK SC", "Noto Sans SC" },
        [FontScript.ChineseTraditional] = new[] { "Noto Sans CJK TC", "Noto Sans TC" },
        [FontScript.Arabic] = new[] { "Noto Sans Arabic", "Noto Naskh Arabic", "DejaVu Sans" },
    };

    private static readonly Dictionary<FontScript, string> s_languages = new()
    {
        [FontScript.Latin] = "en",
        [FontScript.Thai] = "th",
        [FontScript.Korean] = "ko",
        [FontScript.Japanese] = "ja",
        [FontScript.ChineseSimplified] = "zh-Hans",
        [FontScript.ChineseTraditional] = "zh-Hant",
        [FontScript.Arabic] = "ar",
    };

    private readonly Log m_log;
    private readonly IReadOnlyDictionary<FontScript, string[]> m_families;
    private readonly List<Face> m_faces = new();
    private readonly Dictionary<FontScript, int> m_byScript = new();
    private readonly Dictionary<string, int> m_byFamily = new(StringComparer.Ordinal);
    private readonly Dictionary<int, int> m_byCodepoint = new();

    /// <summary>A library; <paramref name="families"/> replaces the family choices (tests of the fallback).</summary>
    internal FontLibrary(Log log, IReadOnlyDictionary<FontScript, string[]>? families = null)
    {
        m_log = log;
        m_families = families ?? s_families;
    }

    public int Count => m_faces.Count;

    /// <summary>The family name of a font by number.</summary>
    public string FamilyName(int font) => m_faces[font].Typeface.FamilyName;

    internal SKTypeface Typeface(int font) => m_faces[font].Typeface;

    internal HarfBuzzSharp.Font Shaper(int font) => m_faces[font].Shaper;

    /// <summary>Shaping units to the shaping size, across.</summary>
    internal float ShaperUnit(int font) => m_faces[font].Font.Size * m_faces[font].Font.ScaleX / ShaperScale;


    /// <summary>Ascent and descent (positive) and line gap at the shaping size.</summary>
    internal (float Ascent, float Descent, float Gap) Metrics(int font) => m_faces[font].Metrics;

    /// <summary>The font for a script, found on first use.</summary>
    public int ForScript(FontScript script)
    {
        if (m_byScript.TryGetValue(script, out int f)) return f;
        SKTypeface? face = null;
        var families = m_families.TryGetValue(script, out var names) ? names : Array.Empty<string>();
        foreach (var family in families)
        {
            var t = SKFontManager.Default.MatchFamily(family);
            if (t != null && string.Equals(t.FamilyName, family, StringComparison.OrdinalIgnoreCase))
            {
                face = t;
                break;
            }
            t?.Dispose();
        }
        if (face == null)
        {
            var probe = ProbeCharacter(script);
            face = SKFontManager.Default.MatchCharacter("", SKFontStyle.Normal, new[] { s_languages[script] }, probe) ?? SKTypeface.Default;
            m_log.Warning($"No font for {script} text; using {face.FamilyName}.");
        }
        f = Add(face);
        m_byScript[script] = f;
        return f;
    }

    /// <summary>
    /// The font to draw a character with when the text's script is <paramref name="preferred"/>:
    /// the font of the character's own script, then any font that has it.
    /// </summary>
    public int ForCharacter(int codepoint, FontScript preferred)
    {
        var script = ScriptOf(codepoint, preferred);
        int font = ForScript(script);
        if (codepoint < 0x80 || Has(font, codepoint)) return font;
        if (m_byCodepoint.TryGetValue(codepoint, out int cached)) return cached;
        int first = ForScript(preferred);
        if (Has(first, codepoint)) return m_byCodepoint[codepoint] = first;
        var t = SKFontManager.Default.MatchCharacter("", SKFontStyle.Normal, new[] { s_languages[script] }, codepoint);
        int found = t == null ? font : Add(t);
        return m_byCodepoint[codepoint] = found;
    }

    internal bool Has(int font, int codepoint) => m_faces[font].Font.ContainsGlyph(codepoint);

    /// <summary>The script group a character belongs to; Han characters follow the text's CJK script.</summary>
    public static FontScript ScriptOf(int cp, FontScript preferred)
    {
        if (cp < 0x0590) return FontScript.Latin;
        if (cp is >= 0x0600 and <= 0x06FF or >= 0x0750 and <= 0x077F or >= 0x08A0 and <= 0x08FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF)
            return FontScript.Arabic;
        if (cp is >= 0x0E00 and <= 0x0E7F) return FontScript.Thai;
        if (cp is >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F or >= 0xAC00 and <= 0xD7AF) return FontScript.Korean;
        if (cp is >= 0x3040 and <= 0x30FF or >= 0x31F0 and <= 0x31FF) return FontScript.Japanese;
        if (cp is >= 0x3000 and <= 0x303F or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x2FFFF)
            return preferred is FontScript.Japanese or FontScript.ChineseSimplified or FontScript.ChineseTraditional or FontScript.Korean ? preferred : FontScript.ChineseSimplified;
        return FontScript.Latin;
    }

    private static int ProbeCharacter(FontScript script) => script switch
    {
        FontScript.Thai => 0x0E01,
        FontScript.Korean => 0xAC00,
        FontScript.Japanese => 0x3042,
        FontScript.ChineseSimplified or FontScript.ChineseTraditional => 0x4E2D,
        FontScript.Arabic => 0x0627,
        _ => 'A',
    };

    private int Add(SKTypeface typeface)
    {
        string key = typeface.FamilyName + "|" + typeface.FontStyle.Weight;
        if (m_byFamily.TryGetValue(key, out int existing)) return existing;
        var font = new SKFont(typeface, ShapingSize) { Subpixel = true, Hinting = SKFontHinting.None };
        var m = font.Metrics;
        m_faces.Add(new Face(typeface, NewShaper(typeface), font, (-m.Ascent, m.Descent, m.Leading)));
        m_byFamily[key] = m_faces.Count - 1;
        return m_faces.Count - 1;
    }

    // The HarfBuzz font a typeface is shaped with, held here so shaping a run allocates nothing.
    private static HarfBuzzSharp.Font NewShaper(SKTypeface typeface)
    {
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index) { Index = index, UnitsPerEm = typeface.UnitsPerEm };
        var font = new HarfBuzzSharp.Font(face);
        font.SetScale(ShaperScale, ShaperScale);
        font.SetFunctionsOpenType();
        return font;
    }

    public void Dispose()
    {
        foreach (var f in m_faces)
        {
            f.Shaper.Dispose();
            f.Font.Dispose();
        }
        m_faces.Clear();
    }

    private sealed record Face(SKTypeface Typeface, HarfBuzzSharp.Font Shaper, SKFont Font, (float, float, float) Metrics);
}
