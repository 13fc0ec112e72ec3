using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Level;

public sealed partial class UIPopupSlowMode
{
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopupSlowMode), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UIPopupSlowMode));
        var popup = root.AddComponent<UIPopupSlowMode>();

        var top = UIBuilder.Rect(root.Transform, "Top");
        top.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 220f), new Vector2(640f, 140f));
        popup.m_canvasGroupTop = top.Object.AddComponent<CanvasGroup>();
        popup.m_canvasGroupTop.BlocksRaycasts = false;
        PopupLayout.Image(top.Transform, "Glow", PopupArt.GLOW, Vector2.Zero, new Vector2(640f, 220f)).Color = PopupArt.Cyan.WithAlpha(0.45f);
        popup.m_textTitle = PopupLayout.Text(top.Transform, "TextTitle", 58f, Color.White, Vector2.Zero, new Vector2(620f, 110f));
        popup.m_textTitle.Settings = popup.m_textTitle.Settings with { OutlineColor = new Color(0.02f, 0.3f, 0.55f, 0.9f), OutlineWidth = 3f };

        // The item bar's slots join here; the group fades in after the title.
        var bottom = UIBuilder.Rect(root.Transform, "Bottom");
        bottom.Place(new Vector2(0.5f, 0f), new Vector2(0f, 170f), new Vector2(680f, 140f));
        popup.m_canvasGroupBottom = bottom.Object.AddComponent<CanvasGroup>();
        return root;
    }
}
