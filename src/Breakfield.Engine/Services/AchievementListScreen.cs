/*
 * Builds and runs an overlay that shows the platform's achievements in a scrolling list, or a
 * short text when there are none. Create makes it hidden and kept across scene loads; Open shows
 * it and Close hides it without destroying anything. The list asks this class for the count,
 * heights and cells, which come straight from the platform's Achievements, so no copy is held
 * here. An open screen needs a call to Refresh after those achievements change.
 */
using System.Globalization;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.Scenes;
using Breakfield.Engine.UI;

namespace Breakfield.Engine.Services;

/// <summary>The local game service's achievements screen: a scrolling list of every reported achievement and a close button.</summary>
public sealed class AchievementListScreen : Component, IRecyclingListSource, IBackKeyHandler
{
    /// <summary>
    /// Higher than the 900 of AdBannerStrip. AdBreakOverlay also uses 1000, so this number alone
    /// does not rank the two.
    /// </summary>
    public const int SortOrder = 1000;
    /// <summary>
    /// With the spacing of 8 set in Build, a row starts every 100 units, so the 680-unit view holds
    /// a little under seven.
    /// </summary>
    private const float RowHeight = 92f;

    private LocalGamePlatform m_platform = null!;
    private RecyclingList m_list = null!;
    private UIText m_empty = null!;
    private UICellTemplate m_row = null!;

    /// <summary>The back key closes the screen.</summary>
    public void OnBackKey() => Close();

    public bool IsOpen { get; private set; }

    public UIButton CloseButton { get; private set; } = null!;

    public RecyclingList List => m_list;

    internal static AchievementListScreen Create(Runtime runtime, LocalGamePlatform platform)
    {
        var canvas = UICanvas.Create(runtime, "Achievements", SortOrder);
        SceneManager.DontDestroyOnLoad(canvas.Object);
        var screen = canvas.Object.AddComponent<AchievementListScreen>();
        screen.m_platform = platform;
        screen.Build(canvas.Transform);
        // Hidden only after Build, so the whole tree exists before the first Open; IsOpen is still
        // false, matching the inactive object.
        canvas.Object.SetActive(false);
        return screen;
    }

    private void Build(Transform root)
    {
        UIBuilder.Fill(root, "Dim", new Color(0f, 0.01f, 0.05f, 0.85f)).RectTransform.Stretch();
        var panel = UIBuilder.Panel(root, "Panel", Color.FromHex("#141E44"));
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(640, 960));
        var title = UIBuilder.Label(panel.Transform, "Title", "Achievements", 44, Color.White);
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0, -30), new Vector2(560, 70));

        var view = UIBuilder.Fill(panel.Transform, "List", Color.FromHex("#0C1330"));
        view.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0, -120), new Vector2(580, 680));
        view.Object.AddComponent<UIRectMask>();
        var scroll = view.Object.AddComponent<UIScrollView>();
        scroll.Content = UIBuilder.Rect(view.Transform, "Content");
        m_list = view.Object.AddComponent<RecyclingList>();
        m_list.Spacing = 8f;
        m_list.PaddingStart = m_list.PaddingEnd = 8f;
        m_list.Source = this;
        m_row = new UICellTemplate("AchievementRow", BuildRow);

        m_empty = UIBuilder.Label(view.Transform, "Empty", "No achievements yet.", 30, new Color(0.7f, 0.75f, 0.9f));
        m_empty.RectTransform.Stretch(20f);

        CloseButton = UIBuilder.Button(panel.Transform, "Close", "Close", Color.FromHex("#4A5270"), Close);
        CloseButton.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(300, 90));
    }

    public void Open()
    {
        // Set before Refresh, which returns at once while IsOpen is false.
        IsOpen = true;
        Object.SetActive(true);
        Refresh();
    }

    public void Close()
    {
        IsOpen = false;
        Object.SetActive(false);
    }

    internal void Refresh()
    {
        // A closed screen skips the work; Open calls Refresh again, so changes made meanwhile
        // still appear.
        if (!IsOpen) return;
        m_empty.Object.SetActive(m_platform.Achievements.Count == 0);
        m_list.ReloadDataKeepPosition();
    }

    public int GetCellCount(RecyclingList list) => m_platform.Achievements.Count;

    public float GetCellSize(RecyclingList list, int dataIndex) => RowHeight;

    /// <summary>
    /// The list may hand back a row that showed another achievement, so each text and colour is set
    /// again for both the locked and the unlocked case; a value left out could keep the earlier
    /// row's look.
    /// </summary>
    public UIListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var row = (AchievementRow)list.GetCellView(m_row);
        var a = m_platform.Achievements[dataIndex];
        row.Title.Text = m_platform.TitleOf(a.Id);
        // Invariant culture keeps the text the same whatever the system's language; the format
        // rounds to whole numbers, so 45.6 reads "46 %".
        row.State.Text = a.IsUnlocked ? "Unlocked" : a.Progress.ToString("0", CultureInfo.InvariantCulture) + " %";
        row.State.Color = a.IsUnlocked ? Color.FromHex("#F2B630") : new Color(0.65f, 0.7f, 0.85f);
        row.Back.Color = a.IsUnlocked ? Color.FromHex("#24336E") : Color.FromHex("#1A2450");
        return row;
    }

    private static SceneObject BuildRow(Runtime runtime)
    {
        var obj = new SceneObject(runtime, "AchievementRow");
        obj.AddComponent<RectTransform>();
        var row = obj.AddComponent<AchievementRow>();
        row.Back = UIBuilder.Panel(obj.Transform, "Back", Color.FromHex("#1A2450"));
        row.Back.RectTransform.Stretch();
        // After Stretch, a width delta of -16 leaves the background 16 units narrower than its
        // cell, at full height.
        row.Back.RectTransform.SizeDelta = new Vector2(-16f, 0f);
        row.Title = UIBuilder.Label(obj.Transform, "Title", "", 28, Color.White, TextAlignment.MiddleLeft);
        row.Title.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(30, 0), new Vector2(380, 70));
        row.State = UIBuilder.Label(obj.Transform, "State", "", 26, Color.White, TextAlignment.MiddleRight);
        row.State.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-30, 0), new Vector2(140, 70));
        return obj;
    }

    private sealed class AchievementRow : UIListCell
    {
        public UIImage Back = null!;
        public UIText Title = null!;
        public UIText State = null!;
    }
}
