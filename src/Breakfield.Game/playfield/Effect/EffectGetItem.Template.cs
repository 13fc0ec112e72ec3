/*
 * Registers the builder that puts a text renderer on the item effect's own object and keeps it in
 * m_textItemName. SetData later replaces only the words, so size, colour and outline come from
 * here.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;

namespace Breakfield.Playfield;

public sealed partial class EffectGetItem
{
    internal static void RegisterTemplate(Runtime runtime) =>
        EffectTemplates.Register<EffectGetItem>(runtime, (obj, view) =>
        {
            view.m_textItemName = obj.AddComponent<TextRenderer>();
            view.m_textItemName.SortingOrder = EffectTemplates.ORDER_FLIGHT;
            view.m_textItemName.Settings = new TextSettings
            {
                FontSize = 0.28f, Color = Color.White, RichText = false,
                OutlineColor = Color.FromHex("#10204A"), OutlineWidth = 0.022f,
            };
        });
}
