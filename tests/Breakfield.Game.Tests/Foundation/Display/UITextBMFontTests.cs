using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.UI;
using Breakfield.Foundation;

namespace Breakfield.Game.Tests.Foundation;

public class UITextBMFontTests
{
    [Fact]
    public void TheFontSizeFollowsTheRectangleByWholeSizesUpToItsLimit()
    {
        using var host = new HeadlessHost();
        var canvas = UICanvas.Create(host.Runtime);
        var obj = new SceneObject(host.Runtime, "Score", canvas.Transform);
        obj.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120, 40));
        var label = obj.AddComponent<UITextBMFont>();
        label.m_isAutoSize = true;
        label.m_originFontSize = 32;
        label.fontSize = 32;
        host.Step();

        label.text = "1234567890";
        Assert.True(label.fontSize < 32);
        Assert.True(label.GetTextWidth() <= 120);
        label.fontSize = label.fontSize + 1;
        Assert.True(label.GetTextWidth() > 120, "one size larger would not fit");

        label.text = "12";
        Assert.Equal(32, label.fontSize);
        Assert.True(label.GetTextWidth("12") > 0);
    }
}
