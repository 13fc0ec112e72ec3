/*
 * Checks how a number becomes shown text, from the character buffer in TextContent up to the
 * UIText and TextRenderer components that lay it out. The first two tests drive a bare
 * TextContent: its characters must match .NET's invariant formatting, and rewriting it must not
 * allocate. The last test sends the same values through both components and reads back their
 * Layout, so a stale layout after a change would show there.
 */
using System.Globalization;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.Tests.UI;
using Breakfield.Engine.UI;

namespace Breakfield.Engine.Tests.Rendering.Text;

public class TextContentTests
{
    /// <summary>
    /// The long.MinValue row guards the sign handling: its magnitude is one more than a long can
    /// hold, so negating the value overflows back to itself.
    /// </summary>
    [Theory]
    [InlineData(0L, "", "", "")]
    [InlineData(7L, "", "+", "")]
    [InlineData(1234567L, "#,0", "", "")]
    [InlineData(1234567L, "#,##0", "<color=#fc4646>", "</color>")]
    [InlineData(-40L, "", "", "")]
    [InlineData(long.MinValue, "#,0", "x", "!")]
    [InlineData(long.MaxValue, "", "", "")]
    public void A_number_reads_as_its_invariant_digits_between_its_tags(long value, string format, string prefix, string suffix)
    {
        var content = new TextContent();
        Assert.True(content.SetNumber(value, format, prefix, suffix));
        string expected = prefix + value.ToString(format, CultureInfo.InvariantCulture) + suffix;
        Assert.Equal(expected, new string(content.Chars));
        Assert.Equal(expected, content.String);
        // A setter returns whether the characters changed. Set(expected) is false as well, so the
        // comparison is by content and not by which setter wrote it last; after "other" the same
        // number counts as a change again.
        Assert.False(content.SetNumber(value, format, prefix, suffix));
        Assert.False(content.Set(expected));
        Assert.True(content.Set("other"));
        Assert.True(content.SetNumber(value, format, prefix, suffix));
    }

    [Fact]
    public void Writing_a_number_again_and_again_makes_no_string()
    {
        var content = new TextContent();
        // Read after the constructor, so the buffers made there are not counted. content.String is
        // read after the measurement, since building that string may allocate. The last value is
        // 999 × 977 = 976,023.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) content.SetNumber(i * 977L, "#,0", "<color=#47FB88>", "</color>");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("<color=#47FB88>976,023</color>", content.String);
    }

    [Fact]
    public void A_counter_changed_many_times_lays_out_the_digits_of_its_last_value()
    {
        using var f = new UIFixture();
        var label = f.Rect("counter", null, Vector2.Zero, new Vector2(300, 50)).Object.AddComponent<UIText>();
        label.FontSize = 36;
        var world = new SceneObject(f.Runtime, "points").AddComponent<TextRenderer>();
        for (int i = 0; i < 400; i++)
        {
            long value = i * 7919L;
            label.SetNumber(value, "#,0");
            // A default format gives plain digits, so 7919 reads "+7919" here and "7,919" in the
            // label. The loop ends at 399 × 7919 = 3,159,681.
            world.SetNumber(value, default, "+");
            string digits = value.ToString("#,0", CultureInfo.InvariantCulture);
            Assert.Equal(digits, label.Layout.PlainText);
            Assert.Equal(digits.Length, label.Layout.GlyphCount);
            Assert.Equal("+" + value.ToString(CultureInfo.InvariantCulture), world.Layout.PlainText);
        }
        Assert.Equal("3,159,681", label.Text);

        // The colour tags around a number are read as tags, not shown.
        label.SetNumber(9, default, "<color=#fc4646>", "</color>");
        Assert.Equal("9", label.Layout.PlainText);
        Assert.Equal(Color.FromHex("#fc4646"), label.Layout.Glyphs[0].Color);
        label.Text = "done";
        Assert.Equal("done", label.Layout.PlainText);
    }
}
