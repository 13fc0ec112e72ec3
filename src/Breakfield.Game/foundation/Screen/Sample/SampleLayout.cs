using System.Numerics;
using System.Runtime.CompilerServices;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

/// <summary>The look shared by the sample scenes and popups: a starry backdrop, a title, a column of buttons.</summary>
internal static class SampleLayout
{
    public static readonly Color Space = new(0.03f, 0.05f, 0.12f);
    public static readonly Color Panel = new(0.07f, 0.11f, 0.22f, 0.94f);
    public static readonly Color Cyan = new(0.16f, 0.62f, 0.86f);
    public static readonly Color Gold = new(0.93f, 0.68f, 0.18f);
    public static readonly Color Violet = new(0.52f, 0.34f, 0.86f);
    public static readonly Color Rose = new(0.86f, 0.3f, 0.44f);
    public static readonly Color Text = new(0.9f, 0.95f, 1f);

    private const int STAR_COUNT = 70;
    private const float BUTTON_WIDTH = 460f;
    private const float BUTTON_HEIGHT = 96f;
    private const float BUTTON_STEP = 124f;
    private const float SCENE_COLUMN_Y = -40f;

    /// <summary>Where a popup's button column sits under its panel's centre.</summary>
    public const float POPUP_COLUMN_Y = -80f;

    /// <summary>
    /// A scene's root: a canvas over a starry backdrop with a title and a subtitle, built inactive
    /// so that the scene's component can be added and wired before it wakes.
    /// </summary>
    public static UICanvas Screen(Runtime runtime, string name, string title, string subtitle, Color accent)
    {
        var canvas = UICanvas.Create(runtime, name);
        canvas.Object.SetActive(false);
        var root = canvas.Object.Transform;
        UIBuilder.Fill(root, "Backdrop", Space).RectTransform.Stretch();
        Stars(root, StableSeed(name));
        var glow = UIBuilder.Panel(root, "Glow", accent.WithAlpha(0.16f));
        glow.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -96f), new Vector2(600f, 176f));
        var heading = UIBuilder.Label(root, "Title", title, 64f, Text);
        heading.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -120f), new Vector2(600f, 90f));
        var sub = UIBuilder.Label(root, "Subtitle", subtitle, 28f, accent);
        sub.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(600f, 44f));
        return canvas;
    }

    /// <summary>
    /// A button in a column of <paramref name="rows"/> centred <paramref name="centreY"/> below the
    /// parent's centre (a scene's by default), row 0 at the top.
    /// </summary>
    public static UIButton Button(Transform parent, string name, string caption, Color colour, int row, int rows, float centreY = SCENE_COLUMN_Y)
    {
        var button = UIBuilder.Button(parent, name, caption, colour, null, 34f);
        float y = ((rows - 1) * 0.5f - row) * BUTTON_STEP;
        button.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, y + centreY), new Vector2(BUTTON_WIDTH, BUTTON_HEIGHT));
        return button;
    }

    /// <summary>
    /// A popup's root (stretched over the popup layer by the manager), inactive, with a panel that
    /// carries the canvas group the popup clips fade; returns the panel.
    /// </summary>
    public static UIImage Popup(Runtime runtime, string name, string title, string body, Color accent, Vector2 offset, out SceneObject root)
    {
        root = new SceneObject(runtime, name);
        root.SetActive(false);
        root.AddComponent<RectTransform>();
        var panel = UIBuilder.Panel(root.Transform, "Panel", Panel);
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), offset, new Vector2(580f, 560f));
        panel.Object.AddComponent<CanvasGroup>();
        var band = UIBuilder.Panel(panel.Transform, "Band", accent);
        band.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(552f, 96f));
        var heading = UIBuilder.Label(panel.Transform, "Title", title, 46f, Color.White);
        heading.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(520f, 76f));
        var text = UIBuilder.Label(panel.Transform, "Body", body, 28f, Text);
        text.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(500f, 110f));
        return panel;
    }

    /// <summary>Writes "Hook Class", as the samples do for most hooks.</summary>
    public static void LogHook(this Component component, [CallerMemberName] string hook = "") =>
        component.Runtime.Log.Info(hook + " " + component.GetType().Name);

    // Each screen keeps its own sky from run to run (string hashes change between runs).
    private static int StableSeed(string name)
    {
        int seed = 17;
        for (int i = 0; i < name.Length; i++) seed = seed * 31 + name[i];
        return seed;
    }

    private static void Stars(Transform parent, int seed)
    {
        var random = new RandomSource(seed);
        var circle = parent.Object.Runtime.Rendering.CircleSprite;
        for (int i = 0; i < STAR_COUNT; i++)
        {
            var star = UIBuilder.Rect(parent, "Star").Object.AddComponent<UIImage>();
            star.Sprite = circle;
            star.RaycastTarget = false;
            star.Color = Color.White.WithAlpha(random.Range(0.25f, 0.9f));
            float size = random.Range(2f, 6f);
            star.RectTransform.Place(new Vector2(random.Value, random.Value), Vector2.Zero, new Vector2(size, size));
        }
    }
}
