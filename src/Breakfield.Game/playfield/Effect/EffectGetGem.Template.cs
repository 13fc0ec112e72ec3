/*
 * Registers the builder that makes a gem label: one text renderer on the effect's own object, kept
 * in m_textGem, where SetData writes the number and Step fades the tint.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;

namespace Breakfield.Playfield;

public sealed partial class EffectGetGem
{
    internal static void RegisterTemplate(Runtime runtime) =>
        EffectTemplates.Register<EffectGetGem>(runtime, (obj, view) =>
        {
            view.m_textGem = obj.AddComponent<TextRenderer>();
            view.m_textGem.SortingOrder = EffectTemplates.ORDER_FLIGHT;
            view.m_textGem.Settings = new TextSettings
            {
                FontSize = 0.38f, Color = Color.FromHex("#A8F8FF"), RichText = false,
                OutlineColor = Color.FromHex("#00303A"), OutlineWidth = 0.025f,
            };
        });
}
