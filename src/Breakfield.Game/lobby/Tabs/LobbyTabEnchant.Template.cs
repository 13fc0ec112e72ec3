using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Level;
using Breakfield.Lobby.Enchant;

namespace Breakfield.Lobby;

public sealed partial class LobbyTabEnchant
{
    /// <summary>The one tab button: wide enough for the longest name of the tab with its badge beside it.</summary>
    public const float TAB_WIDTH = 250f;
    public const float NOTICE_SIZE = 40f;
    /// <summary>The rule under the strip that the tab stands on.</summary>
    public const float RULE_HEIGHT = 4f;

    /// <summary>
    /// Builds the tab over <paramref name="content"/>: its button at the strip's left end, on a
    /// rule across the content, with the badge counting what can be afforded at its upper right
    /// corner; the panel under the strip holds a scroll view whose content the rows go into.
    /// </summary>
    internal static LobbyTabEnchant Build(RectTransform content, out UIScrollView scroll, out RectTransform rows)
    {
        var obj = UIBuilder.Rect(content.Transform, nameof(LobbyTabEnchant));
        obj.Stretch();
        var tab = obj.Object.AddComponent<LobbyTabEnchant>();
        float width = content.SizeDelta.X;
        float stripY = LobbyTabStrip.StripY(content.SizeDelta.Y);
        var rule = UIBuilder.Fill(obj.Transform, "Rule", PopupArt.Gold.WithAlpha(0.6f));
        rule.RaycastTarget = false;
        rule.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, stripY - TAB_HEIGHT * 0.5f + RULE_HEIGHT * 0.5f), new Vector2(width, RULE_HEIGHT));
        var button = LobbyTabStrip.Button(obj.Transform, "Tab0", new Vector2((TAB_WIDTH - width) * 0.5f, stripY), TAB_WIDTH,
            out var normal, out var normalText, out var press, out var pressText);
        tab.m_tabButtons = new[] { button };
        tab.m_tabButtonStateNormal = new[] { normal };
        tab.m_tabButtonStatePress = new[] { press };
        tab.m_tabTexts = new[] { normalText, pressText };
        var notice = PopupLayout.Image(button.Transform, "Notice", ReadyIconArt.NOTICE, new Vector2(TAB_WIDTH * 0.5f - 12f, TAB_HEIGHT * 0.5f - 6f), new Vector2(NOTICE_SIZE, NOTICE_SIZE));
        var count = PopupLayout.Text(notice.Transform, "Count", 24f, Color.White, new Vector2(0f, 1f), new Vector2(NOTICE_SIZE, NOTICE_SIZE - 4f));
        count.Settings = count.Settings with { WordWrap = false, ShrinkToFit = true };
        notice.Object.SetActive(false);
        tab.m_imageEnchantNoticeIcons = new[] { notice };
        tab.m_textEnchantNoticeCounts = new[] { count };

        // The enhancement list is no panel kind of its own: the panel under the strip holds it.
        var panel = LobbyTabStrip.Lists(obj.Transform);
        tab.m_objBase = panel.Object;
        scroll = EnchantTabEnhancement.BuildRows(panel.Transform, out rows);
        scroll.ViewRect.Stretch();
        return tab;
    }

    private const float TAB_HEIGHT = LobbyTabStrip.TAB_HEIGHT;
}
