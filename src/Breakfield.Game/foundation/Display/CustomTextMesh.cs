using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering.Text;

namespace Breakfield.Foundation;

/// <summary>
/// A world text that fits a width: it shrinks its size in small steps, or cuts its end and shows
/// "..", whichever the template asks for.
/// </summary>
public sealed class CustomTextMesh : Component
{
    public const float AUTO_SIZE_STEP = 0.001f;
    public const float MIN_FONT_SIZE = 0.01f;
    private const string REPLACE_DOT_FORMAT = "{0}..";

    public TextRenderer? m_textMesh;
    public bool m_isAutoSize;
    public bool m_isReplaceDot;
    /// <summary>The widest the text may draw, in world units.</summary>
    public float m_maxWitdh;
    public float m_originFontSize;

    public string text
    {
        get => m_textMesh?.Text ?? string.Empty;
        set
        {
            if (m_textMesh == null) return;
            m_textMesh.Text = value;
            if (m_isAutoSize) SetAutoSize();
            else if (m_isReplaceDot) SetReplaceDot();
        }
    }

    protected override void Awake()
    {
        m_textMesh ??= Object.GetComponent<TextRenderer>();
        if (m_textMesh != null) m_originFontSize = m_textMesh.FontSize;
    }

    /// <summary>The drawn width in world units.</summary>
    public float GetWidth() => m_textMesh == null ? 0f : m_textMesh.Layout.Width * MathF.Abs(Transform.LossyScale.X);

    public void SetAutoSize()
    {
        if (m_textMesh == null) return;
        m_textMesh.FontSize = m_originFontSize;
        while (GetWidth() > m_maxWitdh)
        {
            m_textMesh.FontSize -= AUTO_SIZE_STEP;
            if (m_textMesh.FontSize <= MIN_FONT_SIZE) break;
        }
    }

    /// <summary>
    /// Cuts one character (a whole letter with its marks) at a time from the end and shows the rest
    /// with "..". When even the first letter with ".." is too wide, that shortest form stays.
    /// </summary>
    public void SetReplaceDot()
    {
        if (m_textMesh == null) return;
        string full = m_textMesh.Text;
        if (GetWidth() <= m_maxWitdh) return;
        int[] starts = StringInfo.ParseCombiningCharacters(full);
        for (int keep = starts.Length - 1; keep >= 1; keep--)
        {
            m_textMesh.Text = string.Format(REPLACE_DOT_FORMAT, full.Substring(0, starts[keep]));
            if (GetWidth() <= m_maxWitdh) return;
        }
    }
}
