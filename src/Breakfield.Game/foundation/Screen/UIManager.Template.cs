using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

public sealed partial class UIManager
{
    /// <summary>Above every scene's canvas, below the service overlays (ads, store sheets).</summary>
    public const int CANVAS_SORT_ORDER = 500;

    /// <summary>Registers the manager's template "UIManager".</summary>
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIManager), BuildTemplate);

    // The popup root holds the dimmer and the popups and nothing else (the dimmer's place counts
    // on it); the fade is a later sibling, so it covers the popups too.
    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var canvas = UICanvas.Create(runtime, nameof(UIManager), CANVAS_SORT_ORDER);
        var root = canvas.Object;
        root.SetActive(false);

        var popupRoot = UIBuilder.Rect(root.Transform, "PopupRoot");
        popupRoot.Stretch();

        var back = UIBuilder.Fill(popupRoot.Transform, nameof(UIPopupBack), Color.Black.WithAlpha(0f));
        back.RectTransform.Stretch();
        var popupBack = back.Object.AddComponent<UIPopupBack>();
        popupBack.m_imgBack = back;
        back.Object.SetActive(false);

        var fade = UIBuilder.Rect(root.Transform, nameof(UIFadeOutIn));
        fade.Stretch();
        var fadeImage = UIBuilder.Fill(fade.Transform, "FadeImage", Color.Black.WithAlpha(0f));
        fadeImage.RectTransform.Stretch();
        fadeImage.Object.SetActive(false);
        var fadeOutIn = fade.Object.AddComponent<UIFadeOutIn>();
        fadeOutIn.m_imgFade = fadeImage;

        var manager = root.AddComponent<UIManager>();
        manager.fadeOutIn = fadeOutIn;
        manager.m_popupBack = popupBack;
        manager.m_transRootPopup = popupRoot.Transform;
        root.SetActive(true);
        return root;
    }
}
