/*
 * Builds the text object that an EffectScore shows while it flies, sorted with the flights and so
 * above the bursts.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;

namespace Breakfield.Playfield;

public sealed partial class EffectScore
{
    internal static void RegisterTemplate(Runtime runtime) =>
        EffectTemplates.Register<EffectScore>(runtime, (obj, view) =>
        {
            // SetData writes the points through this field, and PrepareScoreGlyphs gives up for
            // good when it is null.
            view.m_textScore = obj.AddComponent<TextRenderer>();
            view.m_textScore.SortingOrder = EffectTemplates.ORDER_FLIGHT;
            view.m_textScore.Settings = new TextSettings
            {
                FontSize = 0.34f, Color = Color.FromHex("#FFE27A"), RichText = false,
                OutlineColor = Color.FromHex("#3A1A00"), OutlineWidth = 0.025f,
            };
        });
}
