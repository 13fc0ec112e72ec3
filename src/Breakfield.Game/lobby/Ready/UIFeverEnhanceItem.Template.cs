/*
 * Builds the fever upgrade row from the shared enhancement row layout, adds the component and
 * hands it the built parts through Bind. UIPopupEnchant gets its row through the name registered
 * here.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;

namespace Breakfield.Lobby;

public sealed partial class UIFeverEnhanceItem
{
    public static Vector2 SIZE => EnhanceRowLayout.SIZE;

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIFeverEnhanceItem), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var parts = EnhanceRowLayout.Build(runtime, nameof(UIFeverEnhanceItem), ReadyIconArt.FEVER);
        var item = parts.Object.AddComponent<UIFeverEnhanceItem>();
        item.Bind(parts);
        parts.Object.SetActive(true);
        return parts.Object;
    }

    /// <summary>
    /// Also the fade setter of the gem frame's spending effect, so a change here reaches that popup
    /// animation too.
    /// </summary>
    internal static void SetAlpha(SceneObject target, float alpha) => EnhanceRowLayout.SetAlpha(target, alpha);
}
