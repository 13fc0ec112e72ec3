using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Engine.UI;

/// <summary>
/// A counter in the chunky outlined look of a bitmap font (gem totals, scores): a number with
/// thousands separators (invariant culture) in the text on its object, shrunk to fit its box.
/// </summary>
public sealed class UINumberText : Component
{
    private long m_value;
    private UIText? m_text;

    /// <summary>The format of the number; "#,0" gives 1,234,567.</summary>
    public string Format { get; set; } = "#,0";

    public long Value
    {
        get => m_value;
        set
        {
            m_value = value;
            Apply();
        }
    }

    public UIText Text => m_text ??= Object.GetComponent<UIText>() ?? Object.AddComponent<UIText>();

    protected override void Awake()
    {
        var t = Text;
        t.Settings = t.Settings with
        {
            ShrinkToFit = true,
            MinFontSize = 6f,
            OutlineWidth = MathF.Max(1.5f, t.FontSize * 0.08f),
            OutlineColor = new Color(0.05f, 0.07f, 0.16f),
            ShadowOffset = new System.Numerics.Vector2(0f, -2f),
        };
        Apply();
    }

    private void Apply() => Text.SetNumber(m_value, Format);
}
