using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Level;

namespace Breakfield.Lobby;

/// <summary>Pieces the daily screens share beyond the popups' own: the gem counter in the top-right corner.</summary>
internal static class LadderLayout
{
    /// <summary>The gem counter plate at the top-right corner of <paramref name="parent"/>; returns its count.</summary>
    public static UIText GemCounter(Transform parent)
    {
        var plate = PopupLayout.Image(parent, "GemCounter", PopupArt.PANEL_INNER, Vector2.Zero, Vector2.Zero, SpriteDrawMode.Sliced);
        plate.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-130f, -100f), new Vector2(220f, 64f));
        PopupLayout.Image(plate.Transform, "Icon", IconArt.GEM, new Vector2(-74f, 0f), new Vector2(52f, 52f));
        return PopupLayout.Text(plate.Transform, "Gem", 34f, PopupArt.Text, new Vector2(24f, 0f), new Vector2(150f, 56f));
    }
}
