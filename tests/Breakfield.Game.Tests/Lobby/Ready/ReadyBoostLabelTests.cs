/*
 * Starts the gem boost through its popup, then measures the contrast between each label colour and
 * the outline as it appears on the gold button. Colours gathers what a label draws with, Blend
 * lays the outline over the sampled gold, and Contrast compares the two through Luminance.
 */
using System.Text.RegularExpressions;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Game.Tests.Level;
using Breakfield.Lobby;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>A running boost's labels stay legible on the gold button: their outline stands out from each of their colours.</summary>
[Collection("GameStatics")]
public sealed class ReadyBoostLabelTests : IDisposable
{
    private readonly ReadyRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void The_running_gem_boosts_labels_are_outlined_darker_than_each_of_their_colours_on_the_gold()
    {
        var scene = m_rig.Enter(1);
        m_rig.Tap(scene.m_btnBoosterGem);
        m_rig.Settle();
        m_rig.Tap(m_rig.Manager.GetOpenPopup<UIBuffNotice>()!.m_buttonOK);
        m_rig.Settle();
        // The enabled look must be up before its centre is sampled for the gold.
        Assert.True(scene.m_objEnableBoosterGem.ActiveSelf);
        var gold = LayoutCheck.CentreColour(scene.m_objEnableBoosterGem.GetComponent<UIImage>()!);

        foreach (var label in new[] { scene.m_textBoosterGem, scene.m_textRemainBoosterGem })
        {
            var outline = label.Settings.OutlineColor;
            // A translucent outline takes on some of the gold, so the contrast is measured against
            // the blended colour.
            var drawn = Blend(outline, gold);
            Assert.True(label.Settings.OutlineWidth >= 3f, $"\"{label.Text}\": a {label.Settings.OutlineWidth} outline is lost at this size");
            foreach (var colour in Colours(label))
            {
                Assert.True(Contrast(colour, drawn) >= 4.5f, $"\"{label.Text}\": {colour} on its outline {drawn} reads at {Contrast(colour, drawn):0.0}:1");
            }
        }
    }

    /// <summary>
    /// Colour tags in the text override the label's own colour, which therefore counts only when
    /// there are no tags. The match keeps its leading # for FromHex.
    /// </summary>
    private static IEnumerable<Color> Colours(UIText label)
    {
        var tags = Regex.Matches(label.Text, "#([0-9A-Fa-f]{6})");
        if (tags.Count == 0) yield return label.Color;
        foreach (Match tag in tags) yield return Color.FromHex(tag.Value);
    }

    /// <summary>
    /// Treats the lower colour as opaque, so the result is too: black at alpha 0.5 over a red of 1
    /// gives a red of 0.5.
    /// </summary>
    private static Color Blend(Color top, Color under) =>
        new(top.R * top.A + under.R * (1f - top.A), top.G * top.A + under.G * (1f - top.A), top.B * top.A + under.B * (1f - top.A), 1f);

    /// <summary>
    /// The WCAG contrast ratio, the same whichever colour comes first. It runs from 1 for equal
    /// luminance to 1.05 / 0.05 = 21 for black and white; 4.5 is that standard's usual minimum for
    /// text.
    /// </summary>
    private static float Contrast(Color a, Color b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    /// <summary>
    /// Expects channels from 0 to 1 and undoes the sRGB curve before weighting them, as the ratio
    /// is defined on linear light.
    /// </summary>
    private static float Luminance(Color c)
    {
        static float Linear(float v) => v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);
    }
}
