using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Level;

/// <summary>Sprites of the heads-up display by resource path; a path nobody painted gives none.</summary>
internal static class HudSprite
{
    public static Sprite? Load(Runtime runtime, string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var sprites = runtime.Resources.Assets<Sprite>();
        return sprites.Contains(path) ? sprites.Load(path) : null;
    }

    /// <summary>Whether the game's services (pool, sound) are reachable from this runtime; not while it shuts down.</summary>
    public static bool IsBound(Runtime runtime) => Foundation.GameRuntime.Current == runtime;

    /// <summary>Puts a sprite on an image; without one the image is not drawn (a bare image is a white box).</summary>
    public static void Show(UIImage? image, Sprite? sprite)
    {
        if (image == null) return;
        image.Sprite = sprite;
        image.Enabled = sprite != null;
    }
}
