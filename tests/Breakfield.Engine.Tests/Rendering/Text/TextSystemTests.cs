/*
 * Tests the text pipeline from a string and TextSettings to a TextLayout, then to quads in a
 * DrawList and rasters in the glyph atlas. The first tests lay text out through Lay and check line
 * breaks, script order, fitting, colours and alignment on the resulting lines and glyphs. The
 * later ones emit frames through TextMesh and watch which atlas rasters the quads draw from,
 * comparing texture coordinates between frames. They share the host's TextSystem, so within a test
 * the atlas keeps what earlier calls put in it, and the order of frames matters.
 */
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;

namespace Breakfield.Engine.Tests.Rendering.Text;

public class TextSystemTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case gets its own host.
    /// The tests that count pages and rasters rely on no other test having filled the atlas before
    /// them.
    /// </summary>
    private readonly HeadlessHost m_host = new();
    private TextSystem Text => m_host.Runtime.Rendering.Text;

    public void Dispose() => m_host.Dispose();

    /// <summary>
    /// Makes a new layout per call, so two results can be compared side by side; TextSystem.Layout
    /// fills the layout it is handed.
    /// </summary>
    private TextLayout Lay(string text, TextSettings settings)
    {
        var layout = new TextLayout();
        Text.Layout(text, settings, layout);
        return layout;
    }

    /// <summary>The plain-text lines of a layout, spaces at the breaks left out.</summary>
    private static string[] Lines(TextLayout layout) =>
        Enumerable.Range(0, layout.LineCount).Select(i =>
        {
            // The range indexes PlainText, where colour tags are already gone, with an exclusive
            // end. Trimming matters because a space at a break still belongs to a line's range,
            // and the tests compare words.
            var (start, end) = layout.GetLineRange(i);
            return layout.PlainText[start..end].Trim(' ');
        }).ToArray();

    [Fact]
    public void WrapsAtSpacesForAFixedWidth()
    {
        var st = new TextSettings { FontSize = 20, WordWrap = true, Alignment = TextAlignment.UpperLeft };
        // Measuring the first two words makes the box fit them whatever the font's metrics are;
        // the extra unit absorbs rounding but leaves no room for a third word.
        float words = Text.MeasureWidth("aaa bbb", st);
        var layout = Lay("aaa bbb ccc ddd e", st with { Width = words + 1 });
        Assert.Equal(new[] { "aaa bbb", "ccc ddd", "e" }, Lines(layout));
        Assert.True(layout.Width <= words + 1);
    }

    [Fact]
    public void AWordWiderThanTheLineBreaksBetweenCharacters()
    {
        var st = new TextSettings { FontSize = 20, WordWrap = true, Width = 60 };
        var layout = Lay("abcdefghijklmnop", st);
        Assert.True(layout.LineCount > 1);
        // Joining the lines must give the text back, so a forced break neither drops a character
        // nor adds a hyphen.
        Assert.Equal("abcdefghijklmnop", string.Concat(Lines(layout)));
        Assert.True(layout.Width <= 60.01f);
    }

    [Fact]
    public void ChineseBreaksBetweenCharactersAndThaiNeverBeforeAMark()
    {
        // The text has no spaces, so three or more lines can come only from breaks between
        // characters.
        var cjk = Lay("我们一起去太空打砖块吧", new TextSettings { FontSize = 20, WordWrap = true, Width = 70, Script = FontScript.ChineseSimplified });
        Assert.True(cjk.LineCount >= 3);
        Assert.Equal("我们一起去太空打砖块吧", string.Concat(Lines(cjk)));

        const string thai = "สวัสดีครับยินดีต้อนรับ";
        var layout = Lay(thai, new TextSettings { FontSize = 20, WordWrap = true, Width = 50, Script = FontScript.Thai });
        Assert.True(layout.LineCount > 1);
        foreach (var line in Lines(layout))
        {
            // Thai vowel signs and tone marks above or below a consonant are nonspacing marks. One
            // at the start of a line would be cut off from the letter it sits on.
            var cat = char.GetUnicodeCategory(line[0]);
            Assert.NotEqual(System.Globalization.UnicodeCategory.NonSpacingMark, cat);
        }
    }

    [Theory]
    [InlineData("สวัสดีเพื่อนไทยทุกคน", FontScript.Thai)] // leading vowels stay with their consonant
    [InlineData("ありがとうございますっ、ほんとうに。", FontScript.Japanese)] // no line starts with 、。 or small kana
    public void CutsKeepTheScriptsRules(string text, FontScript script)
    {
        // Sweeps 25 widths, from 90 to 258 in steps of 7, so the breaks fall at many different
        // places in the text and a rule that holds by luck at one width fails at another.
        for (float width = 90; width < 260; width += 7)
        {
            var layout = Lay(text, new TextSettings { FontSize = 20, WordWrap = true, Width = width, Script = script });
            var lines = Lines(layout);
            Assert.Equal(text, string.Concat(lines));
            foreach (var line in lines.Skip(1))
            {
                // The three escapes are Thai vowels written after their consonant, so they may not
                // open a line. The first line is skipped because its start is the text's own and
                // not a break.
                Assert.DoesNotContain(line[0], "、。っゃゅょ\u0E30\u0E32\u0E33");
            }
            foreach (var line in lines.SkipLast(1))
            {
                // U+0E40 to U+0E44 are Thai vowels written before the consonant they belong to, so
                // a break right after one would split the pair. The last line is left out because
                // no break follows it.
                Assert.False(line[^1] is >= '\u0E40' and <= '\u0E44', $"\"{line}\" ends in a leading vowel at width {width}");
            }
        }
    }

    [Fact]
    public void RightToLeftParagraphKeepsNumbersReadingLeftToRight()
    {
        const string text = "النقاط 123";
        var glyphs = Lay(text, new TextSettings { FontSize = 32, Script = FontScript.Arabic }).Glyphs.ToArray();
        // Cluster is the index in the text of the character a glyph came from: the six letters are
        // 0 to 5, the space 6 and the digits 7 to 9. Selecting by cluster works whatever order the
        // glyphs are stored in.
        var digits = glyphs.Where(g => char.IsAsciiDigit(text[g.Cluster])).ToArray();
        // Comparing with 0x600, the start of the Arabic block, leaves out the space and the ASCII
        // digits.
        var letters = glyphs.Where(g => text[g.Cluster] > 0x600).ToArray();
        // The number sits left of the words, and its digits run 1, 2, 3 from the left.
        Assert.True(digits.Max(g => g.Position.X) < letters.Min(g => g.Position.X));
        Assert.Equal(new[] { '1', '2', '3' }, digits.OrderBy(g => g.Position.X).Select(g => text[g.Cluster]));
    }

    [Fact]
    public void PreferredWidthGrowsWithTheText()
    {
        // The box is 50 wide with wrapping on, so the longer strings may break; PreferredWidth
        // must still grow, because a caller sizing a box from it would otherwise get back the
        // width it already had.
        var st = new TextSettings { FontSize = 24, Width = 50, WordWrap = true };
        float last = 0f;
        foreach (var text in new[] { "1", "12", "1,234", "1,234,567", "Score 1,234,567" })
        {
            var layout = Lay(text, st);
            Assert.True(layout.PreferredWidth > last, text);
            last = layout.PreferredWidth;
        }
        // Preferred size is measured on one line at the set size, whatever the box.
        Assert.Equal(Text.MeasureWidth("Score 1,234,567", st), last, 3);
    }

    [Fact]
    public void ArabicIsJoinedAndRunsRightToLeft()
    {
        const string hello = "مرحبا بكم";
        var layout = Lay(hello, new TextSettings { FontSize = 32, Script = FontScript.Arabic });
        var glyphs = layout.Glyphs.ToArray();
        // Joined forms: the glyph of a letter inside a word differs from the letter alone.
        var alone = Lay("ح", new TextSettings { FontSize = 32, Script = FontScript.Arabic }).Glyphs[0].GlyphId;
        // The letter follows one that does not join forward and precedes one it does join, so it
        // takes its initial form. Single also requires that exactly one glyph comes from it.
        var inWord = glyphs.Single(g => hello[g.Cluster] == 'ح').GlyphId;
        Assert.NotEqual(alone, inWord);
        Assert.True(glyphs.Length <= hello.Length);
        // Right to left: from left to right on screen the characters come in falling order.
        for (int i = 1; i < glyphs.Length; i++)
        {
            Assert.True(glyphs[i].Position.X >= glyphs[i - 1].Position.X);
            // Strictly falling clusters also mean that no two glyphs share a source character. For
            // this text they run from at most 8 down towards 0.
            Assert.True(glyphs[i].Cluster < glyphs[i - 1].Cluster, $"glyph {i}");
        }
    }

    [Fact]
    public void MixedLineKeepsEachScriptInItsOwnFontAndOrder()
    {
        const string line = "Hello 안녕 สวัสดี مرحبا";
        // No Script is set, so the fonts must be chosen from the characters themselves and not
        // from the settings.
        var layout = Lay(line, new TextSettings { FontSize = 32 });
        var fonts = Text.Fonts;
        var families = layout.Glyphs.ToArray().Select(g => fonts.FamilyName(g.Font)).Distinct().ToList();
        Assert.Contains("Noto Sans", families);
        Assert.Contains("Noto Sans CJK KR", families);
        Assert.Contains("Noto Sans Thai", families);
        Assert.Contains(families, f => f.Contains("Arabic"));
        // The left-to-right paragraph keeps English first; the Arabic word ends the line.
        var glyphs = layout.Glyphs.ToArray();
        Assert.Equal(0, glyphs[0].Cluster);
        // Within the Arabic word the rightmost glyph is its first letter, so the line's last glyph
        // need not carry the text's last index. The check is therefore a lower bound at the word's
        // start.
        Assert.True(glyphs[^1].Cluster >= line.IndexOf('م'));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ShrinkToFitLandsWithinTheBox(bool wrap)
    {
        // Without wrapping the width of 120 has to be met by one line; with wrapping the height of
        // 70 limits the stacked lines as well. The two cases so reach the fitted size by different
        // limits.
        var st = new TextSettings { FontSize = 40, Width = 120, Height = 70, WordWrap = wrap, ShrinkToFit = true };
        var layout = Lay("A rather long label for a small box", st);
        Assert.True(layout.FontSize < 40);
        Assert.True(layout.Width <= 120.01f, $"width {layout.Width}");
        Assert.True(layout.Height <= st.Height + 0.01f, $"height {layout.Height}");
        var small = Lay("Hi", st);
        Assert.Equal(40, small.FontSize); // a text that fits keeps its size
        // The largest size that fits, not just any: a little larger no longer fits.
        var larger = Lay("A rather long label for a small box", st with { FontSize = layout.FontSize * 1.03f, ShrinkToFit = false });
        Assert.True(larger.Width > 120 || larger.Height > st.Height);
    }

    [Fact]
    public void ColourTagsColourTheirCharactersAndVanish()
    {
        var st = new TextSettings { FontSize = 20, Color = Color.White };
        // Tags nest: closing the green one returns to red for "d", and closing the red one returns
        // to the base colour for "e". The malformed tag stays as visible text.
        var layout = Lay("a<color=#FF0000>b<color=#00FF00>c</color>d</color>e <color=bad>", st);
        Assert.Equal("abcde <color=bad>", layout.PlainText);
        // Clusters index the plain text, not the tagged source: "b" is 1 although its tag comes
        // before it, and 7 is the "c" inside the visible "<color=bad>". ToDictionary would throw
        // if two glyphs shared a cluster.
        var byIndex = layout.Glyphs.ToArray().ToDictionary(g => g.Cluster, g => g.Color);
        Assert.Equal(new[] { Color.White, new Color(1, 0, 0), new Color(0, 1, 0), new Color(1, 0, 0), Color.White, Color.White },
            new[] { byIndex[0], byIndex[1], byIndex[2], byIndex[3], byIndex[4], byIndex[7] });
    }

    [Theory]
    [InlineData(TextAlignment.UpperLeft, 0f)]
    [InlineData(TextAlignment.MiddleCenter, 0.5f)]
    [InlineData(TextAlignment.LowerRight, 1f)]
    public void AlignmentPlacesLinesInTheBox(TextAlignment alignment, float fraction)
    {
        var st = new TextSettings { FontSize = 20, Width = 300, Height = 100, Alignment = alignment };
        var layout = Lay("ok", st);
        float left = layout.Glyphs[0].Position.X;
        Assert.Equal((300 - layout.Width) * fraction, left, 1);
        float top = layout.Glyphs[0].Position.Y; // the baseline, below the box top
        // Y runs up from the box top, so the baseline is negative and -top is its distance below
        // the top. It must fall inside the text block, which starts at the same fraction of the
        // free height.
        Assert.InRange(-top, (100 - layout.Height) * fraction, (100 - layout.Height) * fraction + layout.Height);
    }

    [Fact]
    public void NewLinesStartNewLinesAndLineSpacingSpreadsThem()
    {
        var one = Lay("a\nb", new TextSettings { FontSize = 20 });
        var two = Lay("a\nb", new TextSettings { FontSize = 20, LineSpacing = 2f });
        Assert.Equal(2, one.LineCount);
        // The spacing scales the full height of both lines and not just the gap between them: two
        // lines of height h go from 2h to 4h, not to 3h.
        Assert.Equal(one.Height * 2, two.Height, 2);
        // Glyph 1 is already the "b", so the line feed yields no glyph of its own. A later line
        // has a smaller Y.
        Assert.True(one.Glyphs[1].Position.Y < one.Glyphs[0].Position.Y);
    }

    /// <summary>
    /// NaN makes every ordered comparison false, so it can slip past a check such as size &lt; 0
    /// that stops a negative number. The width also serves as the height, and shrinking is on, so
    /// the bad value reaches the fitting search too.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(-5f, 0f)]
    [InlineData(20f, float.NaN)]
    [InlineData(20f, -40f)]
    public void BadSizesLayOutWithoutNaNs(float fontSize, float width)
    {
        var layout = Lay("Score\n1,234", new TextSettings { FontSize = fontSize, Width = width, WordWrap = true, ShrinkToFit = true, Height = width });
        Assert.All(layout.Glyphs.ToArray(), g => Assert.True(float.IsFinite(g.Position.X) && float.IsFinite(g.Position.Y)));
        Assert.True(float.IsFinite(layout.Width) && float.IsFinite(layout.Height));
    }

    [Fact]
    public void EmptyAndNullTextGiveNoGlyphs()
    {
        Assert.Equal(0, Lay("", new TextSettings()).GlyphCount);
        // Calls Layout directly because Lay takes a non-null string. Null must act like empty text
        // and also leave the preferred width at 0.
        var layout = new TextLayout();
        Text.Layout(null, new TextSettings(), layout);
        Assert.Equal(0, layout.GlyphCount);
        Assert.Equal(0f, layout.PreferredWidth);
    }

    [Fact]
    public void LayingOutTwiceGivesTheSameGlyphs()
    {
        var st = new TextSettings { FontSize = 28, Width = 200, WordWrap = true };
        var a = Lay("Level 12 클리어! สำเร็จ", st).Glyphs.ToArray();
        var b = Lay("Level 12 클리어! สำเร็จ", st).Glyphs.ToArray();
        Assert.Equal(a, b);
    }

    [Fact]
    public void TextMeshDrawsShadowOutlineAndGlyphAsOneQuadEach()
    {
        // The alpha of 0.5 is deliberate: it lets the test tell an alpha put into the raster from
        // one put on the quad.
        var outline = new Color(0.4f, 0.2f, 0f, 0.5f);
        var st = new TextSettings { FontSize = 20, OutlineWidth = 2, OutlineColor = outline, ShadowOffset = new System.Numerics.Vector2(1, -1) };
        var layout = Lay("a b", st);
        var list = new DrawList();
        TextMesh.Emit(list, Text, layout, System.Numerics.Matrix3x2.Identity, 1f, Color.White);
        // Two inked glyphs (the space has none): the shadows, then the outlines, then the glyphs.
        Assert.Equal(2 * 3, list.Count);
        var q = list.Quads.ToArray();
        Assert.All(q, x => Assert.NotNull(x.Texture));
        // Quads are grouped by layer, not by glyph, so glyph i is found at i, 2 + i and 4 + i.
        // Drawing whole layers in turn keeps one glyph's shadow or outline from covering its
        // neighbour.
        for (int i = 0; i < 2; i++)
        {
            var (shadow, ring, glyph) = (q[i], q[2 + i], q[4 + i]);
            Assert.Equal(st.ShadowColor, shadow.Color);
            // The quad's colour is opaque because the outline's alpha is already in its raster;
            // tinting with 0.5 again would fade it twice.
            Assert.Equal(outline.WithAlpha(1f), ring.Color);
            Assert.Equal(Color.White, glyph.Color);
            // The outline's image reaches the outline width beyond the glyph's on every side.
            Assert.InRange(glyph.P0.X - ring.P0.X, 1.5f, 3.5f);
            Assert.InRange(ring.P2.X - glyph.P2.X, 1.5f, 3.5f);
            Assert.InRange(ring.P0.Y - glyph.P0.Y, 1.5f, 3.5f); // y runs up here
            Assert.InRange(glyph.P2.Y - ring.P2.Y, 1.5f, 3.5f);
        }
        // The eight copies stack inside the ring, so it is denser there than the colour's own alpha.
        var page = q[2].Texture!;
        int maxAlpha = 0;
        // Texture coordinates are fractions of the page, so multiplying by its size gives the
        // ring's pixel box. A single copy at alpha 0.5 would peak near 128, so a maximum of 200 or
        // more proves that copies overlap.
        int x0 = (int)(q[2].Uv0.X * page.Width), y0 = (int)(q[2].Uv0.Y * page.Height);
        int x1 = (int)(q[2].Uv2.X * page.Width), y1 = (int)(q[2].Uv2.Y * page.Height);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++) maxAlpha = Math.Max(maxAlpha, page.AlphaAt(x, y));
        Assert.InRange(maxAlpha, 200, 255);
    }

    [Fact]
    public void AGlyphPageIsGrayWithItsShapesInAlphaSoAWindowMayKeepTwoBytesAPixel()
    {
        var atlas = Text.Glyphs;
        int font = Text.Fonts.ForScript(FontScript.Latin);
        var plain = atlas.Get(font, 36, 40);
        var outlined = atlas.Get(font, 37, 24, 8, 128);
        var page = plain.Texture!;
        // Plain and outlined rasters share a page, so the gray check below covers both kinds in
        // one pass.
        Assert.Same(page, outlined.Texture);
        Assert.True(page.GrayAlpha);

        // Red, green and blue agree in every pixel, inked or clear, plain or outlined: gray and alpha lose nothing.
        var px = page.Pixels;
        for (int i = 0; i < px.Length; i += 4) Assert.True(px[i] == px[i + 1] && px[i] == px[i + 2], $"pixel {i / 4} is not gray");
        // Four bytes a pixel become two, gray then alpha. The pixel index "at" is the middle of
        // the outlined raster, so its red and alpha at 4 × at and 4 × at + 3 must turn up at 2 ×
        // at and 2 × at + 1.
        var ga = new byte[px.Length / 2];
        Texture.ToGrayAlpha(px, ga);
        var r = outlined.Rect;
        int at = (r.Y + r.Height / 2) * page.Width + r.X + r.Width / 2;
        Assert.Equal((px[at * 4], px[at * 4 + 3]), (ga[at * 2], ga[at * 2 + 1]));
        Assert.Contains(ga.Where((_, i) => i % 2 == 1), a => a is > 0 and < 255); // edges keep their partial coverage
    }

    [Fact]
    public void AGlyphPageStartsShortAndGrowsUnderItsGlyphsWhichKeepTheirPlaces()
    {
        var atlas = Text.Glyphs;
        int font = Text.Fonts.ForScript(FontScript.Latin);
        var first = atlas.Get(font, 36, 40);
        var page = first.Texture!;
        Assert.Equal((GlyphAtlas.PageSize, GlyphAtlas.HeightStep), (page.Width, page.Height));
        // Taken before the page grows, as the values to compare with later. The highest alpha in
        // the rectangle stands for its pixels, and being above 200 it shows that the comparison is
        // not between two blank areas.
        var uv = first.Uv;
        var rect = first.Rect;
        byte inked = Enumerable.Range(rect.Y, rect.Height).SelectMany(y => Enumerable.Range(rect.X, rect.Width).Select(x => page.AlphaAt(x, y))).Max();

        // Large rasters of many glyphs fill the rows below the first, so the page grows a step.
        for (ushort g = 37; g < 137 && page.Height == GlyphAtlas.HeightStep; g++) atlas.Get(font, g, GlyphAtlas.MaxPixelSize);
        Assert.Equal(GlyphAtlas.HeightStep * 2, page.Height);
        Assert.Equal(1, atlas.PageCount);
        Assert.Equal(rect, atlas.Get(font, 36, 40).Rect);
        // The pixel rectangle stays while the page doubles in height, so the vertical fractions
        // halve: row 30 of H becomes 30 / 2H. The atlas must hand out the new values, since
        // coordinates kept from before the growth point at the wrong rows.
        Assert.Equal(uv.Y / 2f, atlas.Get(font, 36, 40).Uv.Y, 6);
        Assert.Equal(uv.W / 2f, atlas.Get(font, 36, 40).Uv.W, 6);
        Assert.Equal(inked, Enumerable.Range(rect.Y, rect.Height).SelectMany(y => Enumerable.Range(rect.X, rect.Width).Select(x => page.AlphaAt(x, y))).Max());
        Assert.True(inked > 200);
    }

    // One frame's glyph quads at a screen scale (quads stay in layout units; the scale picks the raster).
    private DrawQuad[] FrameOf(TextLayout layout, float scale)
    {
        // BeginFrame renews the pixels a frame may spend on new rasters. Without it, repeated
        // calls would count as one long frame and the sizes still missing would not fill in.
        Text.Glyphs.BeginFrame();
        var list = new DrawList();
        TextMesh.Emit(list, Text, layout, System.Numerics.Matrix3x2.Identity, scale, Color.White);
        return list.Quads.ToArray();
    }

    [Fact]
    public void AFrameRasterisesOnlyAFewNewSizesAndDrawsTheRestFromTheNearestHeld()
    {
        var layout = Lay("abcdefgh", new TextSettings { FontSize = 100 });
        var glyphs = Text.Glyphs;
        DrawQuad[] Frame(float scale) => FrameOf(layout, scale);
        var small = Frame(1f);
        // The first frame rasterises all eight glyphs, beyond what a frame may spend on a new
        // size, because no other size is held to draw them from. The raster size is the font size
        // times the scale, here 100 × 1.
        Assert.Equal(small.Length, glyphs.PagesHold(layout, 100));
        // A label grown by a tenth: its first glyphs get rasters of the new size up to the frame's pixels, the rest are drawn from the size they have.
        var grown = Frame(1.1f);
        int exact = glyphs.PagesHold(layout, 110);
        Assert.InRange(exact, 1, small.Length - 1);
        for (int i = 0; i < small.Length; i++)
        {
            // Glyphs are served in order. With exact = 2, quads 0 and 1 move to new rasters and
            // change their coordinates, while quads 2 to 7 keep the old ones.
            Assert.Equal(i >= exact, small[i].Uv0 == grown[i].Uv0);
            // Quads are in layout units, so the scale must not change their width, whether drawn
            // from the new raster or stretched from the old one.
            Assert.InRange((grown[i].P2.X - grown[i].P0.X) / (small[i].P2.X - small[i].P0.X), 0.9f, 1.1f);
        }
        // At rest the label's own size fills in over the next frames, and then every glyph is drawn from it.
        DrawQuad[] rest = grown;
        // Each frame adds at least one raster, so as many frames as there are glyphs are enough to
        // complete the size.
        for (int f = 0; f < small.Length; f++) rest = Frame(1.1f);
        Assert.Equal(small.Length, glyphs.PagesHold(layout, 110));
        Assert.All(rest.Zip(small), p => Assert.NotEqual(p.Second.Uv0, p.First.Uv0));
    }

    [Fact]
    public void AnOutlinesNewSizeCostsAFrameEightTimesItsPixelsAndAPreparedTextDrawsFromItsOwnSizeAtOnce()
    {
        var layout = Lay("abcdefgh", new TextSettings { FontSize = 60, OutlineWidth = 3, OutlineColor = Color.Black });
        var glyphs = Text.Glyphs;
        DrawQuad[] Frame(float scale) => FrameOf(layout, scale);
        var small = Frame(1f);
        // Eight outline quads and eight glyph quads make 16; no shadow is set.
        Assert.Equal(2 * layout.GlyphCount, small.Length);
        // Grown by a tenth: one outline raster of the new size spends the frame's pixels (about 50 × 60 × 8 > 4,096).
        var grown = Frame(1.1f);
        // An unchanged Uv0 means the quad still draws from its old raster, so this counts the new
        // rasters used. About 24,000 pixels for one outline is over the limit by itself, yet one
        // is still let through, or a large outline would never reach its new size.
        Assert.Equal(1, small.Zip(grown).Count(p => p.First.Uv0 != p.Second.Uv0));

        // Prepared in pieces at a size not yet shown, the text's first frame there rasterises nothing new.
        int total = 0;
        // Prepare returns the total number of rasters, unknown until the first call, hence the at
        // == 0 test. With 16 in steps of 3 it is called at 0, 3, 6, 9, 12 and 15, the last piece
        // holding one.
        for (int at = 0; at == 0 || at < total; at += 3) total = TextMesh.Prepare(Text, layout, 1.3f, at, 3);
        Assert.Equal(2 * layout.GlyphCount, total);
        // The size is 60 × 1.3 = 78. PagesHold counts glyphs and not rasters, so it gives 8 here
        // where Prepare gives 16. It is read before a frame is drawn at this scale, so the rasters
        // can come only from Prepare.
        Assert.Equal(layout.GlyphCount, glyphs.PagesHold(layout, 78));
        var prepared = Frame(1.3f);
        // A second frame that changes no coordinates shows that the first had nothing left to fill
        // in; the next check shows that it was not drawing from the old size.
        Assert.Equal(prepared.Length, Frame(1.3f).Zip(prepared).Count(p => p.First.Uv0 == p.Second.Uv0));
        Assert.All(prepared.Zip(small), p => Assert.NotEqual(p.Second.Uv0, p.First.Uv0));
    }
}
