using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering.Text;

namespace Breakfield.Playfield;

/// <summary>The points of a hit, flying to the score counter; they count when they land.</summary>
public sealed partial class EffectScore : Component
{
    public TextRenderer? m_textScore;

    public void SetData(int score)
    {
        if (m_textScore != null) m_textScore.Text = score.ToString(CultureInfo.InvariantCulture);
    }
}
