/*
 * Checks what the canvas puts in the draw list, how text drives the size of its rectangle, and
 * which canvas hears the back key. The drawing tests give an image a colour of its own, build a
 * frame and pick out its quad by that colour through FindQuad. The quad's corners, clip and place
 * in the list are then compared with window pixels worked out from the canvas layout.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Engine.Tests.UI;

public class UICanvasDrawTests
{
    private static readonly Color Marker = new(0.25f, 0.5f, 0.75f);

    /// <summary>
    /// Builds a fresh frame at each call, so changes made since the last one show up. It returns
    /// the first quad of exactly this colour, which therefore must not be used by anything else in
    /// the scene. The index gives its place in drawing order, and a missing quad fails the test
    /// here.
    /// </summary>
    private static DrawQuad FindQuad(Runtime runtime, Color colour, out int index)
    {
        runtime.Rendering.BuildFrame();
        var quads = runtime.Rendering.DrawList.Quads;
        for (int i = 0; i < quads.Length; i++)
        {
            if (quads[i].Color == colour)
            {
                index = i;
                return quads[i];
            }
        }
        throw new Xunit.Sdk.XunitException("quad not drawn");
    }

    [Fact]
    public void ImageIsDrawnWhereItsRectangleIsOnScreen()
    {
        using var f = new UIFixture();
        var image = f.Image("image", null, new Vector2(-100, 200), new Vector2(100, 50));
        image.Color = Marker;

        var q = FindQuad(f.Runtime, Marker, out _);
        // Canvas (-150..-50, 175..225) is window (210..310, 415..465) on a 720 × 1280 window.
        Assert.Equal(new Vector2(210, 415), q.P0);
        Assert.Equal(new Vector2(310, 465), q.P2);

        f.Runtime.ScreenWidth = 360; // half the width: everything at half the scale about the centre
        f.Runtime.ScreenHeight = 640;
        q = FindQuad(f.Runtime, Marker, out _);
        // The scale is now 360 / 720 = 0.5, so the earlier corner (210, 415) becomes (105, 207.5).
        Assert.Equal(new Vector2(105, 207.5f), q.P0);
    }

    [Fact]
    public void MaskClipsWhatLiesBelowItAndLaterSiblingsDrawOnTop()
    {
        using var f = new UIFixture();
        var view = f.Image("view", null, Vector2.Zero, new Vector2(200, 200));
        view.Object.AddComponent<UIRectMask>();
        // This image spans canvas y 125 to 175, wholly above the mask's top edge at 100. It still
        // yields a quad, and the clip rectangle is what keeps it off the screen.
        var inside = f.Image("inside", view.Transform, new Vector2(0, 150), new Vector2(50, 50));
        inside.Color = Marker;
        var over = f.Image("over", null, Vector2.Zero, new Vector2(10, 10));
        over.Color = Color.FromHex("#FF0000");

        var q = FindQuad(f.Runtime, Marker, out int insideAt);
        // Clip is an index into the clip list, so it is checked before use below. The mask's 200 ×
        // 200 around the centre (360, 640) starts at (260, 540).
        Assert.True(q.Clip >= 0);
        Assert.Equal(new ScreenRect(260, 540, 200, 200), f.Runtime.Rendering.DrawList.Clips[q.Clip]);
        var red = FindQuad(f.Runtime, Color.FromHex("#FF0000"), out int overAt);
        Assert.True(overAt > insideAt);
        Assert.NotEqual(q.Clip, red.Clip);
    }

    [Fact]
    public void TextSizesItsRectangleThroughFitAndWrapping()
    {
        using var f = new UIFixture();
        var label = f.Rect("label", null, Vector2.Zero, new Vector2(0, 40)).Object.AddComponent<UIText>();
        label.FontSize = 30;
        label.Object.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        label.Text = "Short";
        float shortWidth = label.RectTransform.Width;
        label.Text = "A much longer caption";
        Assert.True(shortWidth > 0);
        Assert.Equal(label.PreferredWidth, label.RectTransform.Width, 3);
        Assert.True(label.RectTransform.Width > shortWidth * 2);

        // Here the width is fixed at 200 and only the height is fitted, so longer text has to wrap
        // and grow downwards. The one-line height serves as the unit, which keeps the check free
        // of font measurements.
        var para = f.Rect("para", null, Vector2.Zero, new Vector2(200, 0)).Object.AddComponent<UIText>();
        para.FontSize = 24;
        para.WordWrap = true;
        para.Object.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        para.Text = "one two";
        float oneLine = para.RectTransform.Height;
        para.Text = "one two three four five six seven eight nine ten";
        Assert.True(para.RectTransform.Height > oneLine * 2.5f, $"{oneLine} -> {para.RectTransform.Height}");
        Assert.True(para.Layout.LineCount >= 3);
    }

    [Fact]
    public void BackKeyGoesToTheTopOverlayAndIsClaimed()
    {
        using var f = new UIFixture();
        var top = UICanvas.Create(f.Runtime, "Overlay", 10);
        var handler = top.Object.AddComponent<BackCounter>();
        f.Host.BackKey();
        f.Host.Step();
        Assert.Equal(1, handler.Count);
        // The handler stays attached while its canvas is inactive, so an unchanged count shows
        // that inactive canvases are passed over.
        top.Object.SetActive(false);
        f.Host.BackKey();
        f.Host.Step();
        Assert.Equal(1, handler.Count);
    }

    private sealed class BackCounter : Component, IBackKeyHandler
    {
        public int Count;
        public void OnBackKey() => Count++;
    }
}
