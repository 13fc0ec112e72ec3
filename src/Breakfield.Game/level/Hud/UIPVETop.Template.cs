using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;

namespace Breakfield.Level;

public sealed partial class UIPVETop
{
    public const float BAR_HEIGHT = 60f;
    /// <summary>The bar hangs just under the banner strip the lobby shows (it stays shown in the level).</summary>
    public const float BAR_TOP = Lobby.SceneLobby.BANNER_ROOM - 2f;
    /// <summary>The middle of the bar, from the window's top edge (the score sits there).</summary>
    public const float BAR_MIDDLE = BAR_TOP + BAR_HEIGHT * 0.5f;

    /// <summary>The top bar under the banner: pause and level on the left, the gems on the right.</summary>
    internal static UIPVETop Build(Transform canvas)
    {
        var bar = UIBuilder.Rect(canvas, nameof(UIPVETop));
        bar.AnchorMin = new Vector2(0f, 1f);
        bar.AnchorMax = new Vector2(1f, 1f);
        bar.Pivot = new Vector2(0.5f, 1f);
        bar.AnchoredPosition = new Vector2(0f, -BAR_TOP);
        bar.SizeDelta = new Vector2(0f, BAR_HEIGHT);
        var top = bar.Object.AddComponent<UIPVETop>();

        // Pause: a round plate the thumb finds in the corner.
        var pause = HudLayout.Image(bar.Transform, "ButtonPause", HudArt.PLATE, new Vector2(-322f, 0f), new Vector2(58f, 54f), SpriteDrawMode.Sliced);
        pause.RaycastTarget = true;
        top.m_btnPause = pause.Object.AddComponent<UIButton>();
        top.m_btnPause.TargetGraphic = pause;
        HudLayout.Image(pause.Transform, "Icon", HudArt.PAUSE, Vector2.Zero, new Vector2(34f, 34f));

        top.m_textLevel = HudLayout.Text(bar.Transform, "TextLevel", 26f, HudArt.Gold, new Vector2(-222f, 0f), new Vector2(130f, 44f), TextAlignment.MiddleLeft);
        top.m_textLevel.RectTransform.Place(HudLayout.CENTRE, new Vector2(-284f, 0f), new Vector2(120f, 44f));
        top.m_textLevel.RectTransform.Pivot = new Vector2(0f, 0.5f);

        HudLayout.Plate(bar.Transform, "GemPlate", new Vector2(282f, 0f), new Vector2(148f, 48f));
        var gem = HudLayout.Image(bar.Transform, "GemIcon", HudArt.GEM, new Vector2(230f, 0f), new Vector2(34f, 34f));
        top.m_transGemIcon = gem.Transform;
        top.m_textGem = HudLayout.Text(bar.Transform, "TextGem", 26f, Color.White, new Vector2(300f, 0f), new Vector2(96f, 40f), TextAlignment.MiddleRight);
        return top;
    }
}
