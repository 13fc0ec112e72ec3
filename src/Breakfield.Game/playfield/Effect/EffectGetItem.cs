/*
 * Holds a caught item's label; EffectManager passes in the name already translated and moves the
 * effect itself.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering.Text;

namespace Breakfield.Playfield;

/// <summary>A caught item's name, rising briefly.</summary>
public sealed partial class EffectGetItem : Component
{
    public TextRenderer? m_textItemName;

    public void SetData(string itemName)
    {
        if (m_textItemName != null) m_textItemName.Text = itemName;
    }
}
