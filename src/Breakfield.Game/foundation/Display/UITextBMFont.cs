using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

/// <summary>
/// A UI text drawn in a bitmap-style number font that fits its rectangle's width by whole font
/// sizes. It drives the <see cref="UIText"/> on its object; the heads-up display reads its width.
/// </summary>
public sealed class UITextBMFont : Component
{
    /// <summary>The size the font's advances are measured at, as a bitmap font's own size.</summary>
    public const int FONT_OWN_SIZE = 32;
    /// <summary>Below this a text draws nothing, so shrinking stops here.</summary>
    private const int MIN_FONT_SIZE = 1;

    public bool m_isAutoSize;
    /// <summary>The largest font size allowed.</summary>
    public int m_originFontSize = FONT_OWN_SIZE;

    private UIText? m_text;

    public UIText Label => m_text ??= Object.GetComponent<UIText>() ?? Object.AddComponent<UIText>();

    public string text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            if (m_isAutoSize) ChangeFontSize();
        }
    }

    public int fontSize
    {
        get => (int)MathF.Round(Label.FontSize);
        set => Label.FontSize = value;
    }

    /// <summary>The text's width at its font size, rounded half to even.</summary>
    public int GetTextWidth() => (int)Math.Round(Measure(Label.Text, fontSize), MidpointRounding.ToEven);

    /// <summary>The width of <paramref name="text"/> at the font's own size.</summary>
    public int GetTextWidth(string text) => (int)Math.Round(Measure(text, FONT_OWN_SIZE), MidpointRounding.ToEven);

    public void ChangeFontSize()
    {
        float width = Label.RectTransform.Width;
        while (width > GetTextWidth() && fontSize < m_originFontSize) fontSize = fontSize + 1;
        while (width < GetTextWidth() && fontSize > MIN_FONT_SIZE) fontSize = fontSize - 1;
    }

    private float Measure(string text, int size) => Runtime.Rendering.Text.MeasureWidth(text, Label.Settings with { FontSize = size });
}
