using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Lobby.Quest;

public abstract partial class QuestTabBase
{
    public const float ROW_SPACING = 10f;

    /// <summary>Builds a book's list over the whole parent, inactive, its rows from the template.</summary>
    public static T Build<T>(Transform parent, UICellTemplate template) where T : QuestTabBase, new()
    {
        var rt = UIBuilder.Rect(parent, typeof(T).Name);
        rt.Object.SetActive(false);
        rt.Stretch();
        var view = UIBuilder.Rect(rt.Transform, "Scroller");
        view.Stretch();
        view.Object.AddComponent<UIRectMask>();
        view.Object.AddComponent<UIImage>().Color = Color.Clear;
        var scroll = view.Object.AddComponent<UIScrollView>();
        scroll.Content = UIBuilder.Rect(view.Transform, "Content");
        var list = view.Object.AddComponent<RecyclingList>();
        list.Spacing = ROW_SPACING;
        list.PaddingStart = list.PaddingEnd = 6f;
        list.LookAhead = 150f;
        var tab = rt.Object.AddComponent<T>();
        tab.m_scroller = list;
        tab.m_template = template;
        // Its type is read before it is first shown.
        tab.Initialize();
        // Shown when its book is picked.
        return tab;
    }
}
