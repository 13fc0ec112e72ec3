using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Foundation;

namespace Breakfield.Game.Tests.Foundation;

public class CustomTextMeshTests
{
    private static CustomTextMesh Make(HeadlessHost host, float fontSize = 0.4f)
    {
        var obj = new SceneObject(host.Runtime, "Text");
        var text = obj.AddComponent<TextRenderer>();
        text.FontSize = fontSize;
        return obj.AddComponent<CustomTextMesh>();
    }

    private static float WidthOf(HeadlessHost host, string text, float fontSize = 0.4f)
    {
        var probe = Make(host, fontSize);
        probe.m_textMesh!.Text = text;
        return probe.GetWidth();
    }

    [Fact]
    public void ATextTwoLettersTooLongLosesThemAndShowsTwoDots()
    {
        using var host = new HeadlessHost();
        var mesh = Make(host);
        mesh.m_isReplaceDot = true;
        mesh.m_maxWitdh = WidthOf(host, "ARREST..");

        mesh.text = "ARRESTED";

        Assert.Equal("ARREST..", mesh.m_textMesh!.Text);
        Assert.True(mesh.GetWidth() <= mesh.m_maxWitdh);
    }

    [Fact]
    public void ATextThatFitsKeepsItsEnd()
    {
        using var host = new HeadlessHost();
        var mesh = Make(host);
        mesh.m_isReplaceDot = true;
        mesh.m_maxWitdh = WidthOf(host, "ARRESTED");

        mesh.text = "ARRESTED";

        Assert.Equal("ARRESTED", mesh.m_textMesh!.Text);
    }

    [Theory]
    [InlineData("ARRESTED", "A..")]
    [InlineData("W", "W")]
    public void WhenNothingFitsTheCuttingStopsAtTheShortestText(string text, string shown)
    {
        using var host = new HeadlessHost();
        var mesh = Make(host);
        mesh.m_isReplaceDot = true;
        mesh.m_maxWitdh = 0.001f;

        mesh.text = text;

        Assert.Equal(shown, mesh.m_textMesh!.Text);
    }

    [Fact]
    public void AutoSizeShrinksFromTheOriginalSizeUntilTheTextFits()
    {
        using var host = new HeadlessHost();
        var mesh = Make(host);
        mesh.m_isAutoSize = true;
        float full = WidthOf(host, "CAPTURED");
        mesh.m_maxWitdh = full * 0.5f;

        mesh.text = "CAPTURED";
        Assert.True(mesh.GetWidth() <= mesh.m_maxWitdh);
        Assert.InRange(mesh.m_textMesh!.FontSize, 0.18f, 0.21f);

        mesh.m_maxWitdh = full * 2f;
        mesh.text = "CAPTURED";
        Assert.Equal(0.4f, mesh.m_textMesh.FontSize, 5);
    }

    [Fact]
    public void AutoSizeGivesUpAtTheSmallestSize()
    {
        using var host = new HeadlessHost();
        var mesh = Make(host, 0.05f);
        mesh.m_isAutoSize = true;
        mesh.m_maxWitdh = 0f;

        mesh.text = "CAPTURED";

        Assert.InRange(mesh.m_textMesh!.FontSize, 0.009f, 0.0101f);
    }
}
