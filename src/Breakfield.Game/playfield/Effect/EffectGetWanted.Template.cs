/*
 * Registers the builder for the wanted badge, made of burst, pad, portrait and label, and hands
 * each part to the view. The parts take consecutive sorting orders from ORDER_WANTED up to
 * ORDER_WANTED + 3, so their stacking is fixed.
 */
using System.Numerics;
using Breakfield.Art.Effects;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Foundation;

namespace Breakfield.Playfield;

public sealed partial class EffectGetWanted
{
    public const float PAD_SIZE = 1.4f;
    public const float AVATAR_SIZE = 1.05f;
    public const float BURST_SIZE = 2.6f;
    public const float ARRESTED_MAX_WIDTH = 2.6f;

    internal static void RegisterTemplate(Runtime runtime) =>
        EffectTemplates.Register<EffectGetWanted>(runtime, (obj, view) =>
        {
            view.m_spriteRendererEffect = EffectTemplates.AddSprite(obj, "Effect", EffectTemplates.Sprite(runtime, EffectArt.WantedStamp), BURST_SIZE, EffectTemplates.ORDER_WANTED);
            view.m_spriteRenderPad = EffectTemplates.AddSprite(obj, "Pad", EffectTemplates.Sprite(runtime, EffectArt.WantedPad), PAD_SIZE, EffectTemplates.ORDER_WANTED + 1);
            // Portrait 1 only fills the renderer at build time; SetData loads the one for the
            // caught type.
            view.m_spriteRendeAvatar = EffectTemplates.AddSprite(obj, "Avatar", EffectTemplates.Sprite(runtime, string.Format(AVATAR_PATH_FORMAT, 1)), AVATAR_SIZE, EffectTemplates.ORDER_WANTED + 2);

            // The label has an object of its own because SetArrestedVisible switches that whole
            // object on and off while the portrait stays.
            var label = new SceneObject(runtime, "Arrested", obj.Transform);
            label.Transform.LocalPosition = new Vector3(0f, -0.95f, 0f);
            var text = label.AddComponent<TextRenderer>();
            text.SortingOrder = EffectTemplates.ORDER_WANTED + 3;
            text.Settings = new TextSettings
            {
                FontSize = 0.46f, Color = Color.FromHex("#FF5A4A"), RichText = false,
                OutlineColor = Color.FromHex("#FFF0C0"), OutlineWidth = 0.03f,
            };
            var fit = label.AddComponent<CustomTextMesh>();
            fit.m_textMesh = text;
            // Read after Settings is assigned, so the auto-sizing starts from the size chosen
            // above and keeps the text within ARRESTED_MAX_WIDTH.
            fit.m_originFontSize = text.FontSize;
            fit.m_isAutoSize = true;
            fit.m_maxWitdh = ARRESTED_MAX_WIDTH;
            view.m_textArrested = fit;
        });
}
