/*
 * Builds the object tree of the boost offer popup in code and fills the fields that the other half
 * of the class works with. RegisterTemplate files the builder under the class name, and
 * BuildTemplate returns the finished root. Texts set at opening, such as title, message and price,
 * are left for Initialize and SetBuffState to write.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Level;

namespace Breakfield.Lobby;

public sealed partial class UIBuffNotice
{
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIBuffNotice), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        ReadyIconArt.Register(runtime);
        var root = PopupLayout.Root(runtime, nameof(UIBuffNotice));
        var panel = PopupLayout.Panel(root, new Vector2(600f, 560f), new Vector2(0f, 20f)).Transform;
        var popup = root.AddComponent<UIBuffNotice>();
        popup.m_anim = PopupLayout.Animator(root);
        // 280 is half the panel's height of 560, which puts the plate on the top edge; change the
        // two together.
        popup.m_textTitle = PopupLayout.TitlePlate(panel, 280f, 460f, 40f);
        popup.m_textTitle.Settings = popup.m_textTitle.Settings with { WordWrap = false, ShrinkToFit = true };
        PopupLayout.Image(panel, "Glow", PopupArt.GLOW, new Vector2(0f, 130f), new Vector2(200f, 200f)).Color = PopupArt.Gold.WithAlpha(0.6f);
        // Both boost pictures share one spot over the glow, so Initialize must show only the one
        // that matches the offered boost.
        popup.m_objIconGem = PopupLayout.Image(panel, "IconGem", IconArt.GEM, new Vector2(0f, 130f), new Vector2(110f, 110f)).Object;
        popup.m_objIconItem = PopupLayout.Image(panel, "IconItem", ReadyIconArt.ITEM_BOX, new Vector2(0f, 130f), new Vector2(110f, 110f)).Object;
        popup.m_textMessage = PopupLayout.Text(panel, "TextMessage", 32f, PopupArt.Text, new Vector2(0f, 10f), new Vector2(520f, 110f));
        popup.m_textMessage.Settings = popup.m_textMessage.Settings with { WordWrap = true, ShrinkToFit = true };
        popup.m_textSubMessage = PopupLayout.Text(panel, "TextSubMessage", 30f, PopupArt.Gold, new Vector2(0f, -80f), new Vector2(520f, 50f));
        popup.m_textSubMessage.Settings = popup.m_textSubMessage.Settings with { WordWrap = false, ShrinkToFit = true };

        popup.m_buttonOK = PopupLayout.Button(panel, "ButtonOK", PopupArt.BUTTON_GOLD, new Vector2(0f, -190f), new Vector2(360f, 112f), null, out var label, 42f);
        popup.m_textBuff = label!;
        // A child of the OK button, left of its centre. SetBuffState hides it for a free boost and
        // otherwise moves the label right to make room.
        popup.m_objIcons = PopupLayout.Image(popup.m_buttonOK.Transform, "IconVideo", IconArt.VIDEO, new Vector2(-70f, 4f), new Vector2(60f, 60f)).Object;
        popup.m_buttonClose = PopupLayout.Button(panel, "ButtonClose", PopupArt.BUTTON_ROSE, new Vector2(270f, 250f), new Vector2(84f, 84f), IconArt.CLOSE, out _, 0f);
        return root;
    }
}
