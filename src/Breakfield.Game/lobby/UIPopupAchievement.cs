using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Level;

namespace Breakfield.Lobby;

/// <summary>
/// The quest books' frame that the ready scene's quest button opens: the gems and the exit. Its
/// content, the quest tab and lists, comes with its template.
/// </summary>
public sealed class UIPopupAchievement : UIPopupGemFrame
{
    public static readonly Vector2 SIZE = new(640f, 900f);

    /// <summary>Where the quest tab and its lists go.</summary>
    public RectTransform m_transRootContent = null!;

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopupAchievement), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UIPopupAchievement));
        var popup = root.AddComponent<UIPopupAchievement>();
        var panel = BuildFrame(root, popup, SIZE);
        var plate = PopupLayout.Image(panel, "TitlePlate", PopupArt.TITLE_PLATE, new Vector2(0f, SIZE.Y * 0.5f), new Vector2(200f, 88f), Engine.Rendering.SpriteDrawMode.Sliced);
        PopupLayout.Image(plate.Transform, "QuestIcon", ReadyIconArt.QUEST, new Vector2(0f, 2f), new Vector2(60f, 60f));
        popup.m_transRootContent = UIBuilder.Rect(panel, "Content");
        popup.m_transRootContent.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), SIZE - new Vector2(60f, 260f));
        return root;
    }
}
