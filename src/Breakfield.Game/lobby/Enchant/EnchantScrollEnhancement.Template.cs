/*
 * Builds one enhancement row from the shared row layout and registers it under TEMPLATE, the key
 * EnchantTabEnhancement creates rows with.
 */
using Breakfield.Art.UI;
using Breakfield.Engine.Core;

namespace Breakfield.Lobby.Enchant;

public sealed partial class EnchantScrollEnhancement
{
    public const string TEMPLATE = "Enchant/EnchantScrollEnhancement";

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(TEMPLATE, BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var parts = EnhanceRowLayout.Build(runtime, nameof(EnchantScrollEnhancement), ReadyIconArt.FEVER);
        var row = parts.Object.AddComponent<EnchantScrollEnhancement>();
        row.Bind(parts);
        row.m_imageItemBack = parts.ImageItemBack;
        // Switched on last, once the parts are bound to the row's fields.
        parts.Object.SetActive(true);
        return parts.Object;
    }
}
