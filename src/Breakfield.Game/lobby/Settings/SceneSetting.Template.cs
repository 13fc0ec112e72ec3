/*
 * Builds the settings screen's objects and stores them in the SceneSetting fields that the rest of
 * the class works with. RegisterTemplate passes BuildTemplate on for registration; BuildTemplate
 * takes an inactive canvas from MetaLayout.Screen, adds the component, fills the panel from top to
 * bottom and activates the canvas at the end. SwitchRow lays out each of the on/off rows.
 * Positions inside the panel are measured from its centre, with y growing upwards.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;

namespace Breakfield.Lobby;

public sealed partial class SceneSetting
{
    /// <summary>
    /// Rows are 84 high, so a step of 96 leaves 12 between them.
    /// </summary>
    private const float ROW_STEP = 96f;
    private const float ICON_X = -252f;
    /// <summary>
    /// The label's left edge. An icon 52 wide centred on ICON_X ends at -226, which leaves 16
    /// before the text.
    /// </summary>
    private const float LABEL_LEFT = -210f;

    public static void RegisterTemplate(Runtime runtime) => SceneBase.Register<SceneSetting>(runtime, BuildTemplate);

    // One panel: the four switches, the language, the cloud save and load with the last save's
    // time, then achievements and share; the back button and the version beneath it.
    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var canvas = MetaLayout.Screen(runtime, nameof(SceneSetting), out var title);
        var root = canvas.Object.Transform;
        var panel = PopupLayout.Image(root, "Panel", PopupArt.PANEL, new Vector2(0f, 6f), new Vector2(660f, 880f), SpriteDrawMode.Sliced).Transform;
        // Added while the canvas is still inactive, so Awake does not run before the controls
        // below are assigned.
        var scene = canvas.Object.AddComponent<SceneSetting>();
        scene.m_textTitle = title;

        scene.m_toggleSound = SwitchRow(panel, "Sound", IconArt.SOUND_ON, 0, out scene.m_textSoundTitle);
        scene.m_toggleBGM = SwitchRow(panel, "Music", IconArt.MUSIC_ON, 1, out scene.m_textMusicTitle);
        scene.m_toggleLogin = SwitchRow(panel, "Login", MenuArt.LOGIN, 2, out scene.m_textLoginTitle);
        scene.m_toggleSlowMode = SwitchRow(panel, "SlowMode", MenuArt.SLOW, 3, out scene.m_textSlowModeTitle);

        // The lowest switch row ends at 82 - 42 = 40 and this row, 92 high, starts at 6, so a
        // fifth switch row would not fit between them.
        const float languageY = -40f;
        PopupLayout.Image(panel, "LanguageRow", PopupArt.PANEL_INNER, new Vector2(0f, languageY), new Vector2(612f, 92f), SpriteDrawMode.Sliced);
        MetaLayout.Icon(panel, "LanguageIcon", MenuArt.GLOBE, new Vector2(ICON_X, languageY), 52f);
        scene.m_textLanguageTitle = MetaLayout.RowLabel(panel, "TextLanguageTitle", LABEL_LEFT, languageY, 220f);
        scene.m_buttonLanguage = PopupLayout.Button(panel, "ButtonLanguage", PopupArt.BUTTON_VIOLET, new Vector2(160f, languageY), new Vector2(260f, 80f), null, out scene.m_textLanguage, 32f);

        const float cloudY = -156f;
        // At 298 wide and 152 off centre, the two buttons cover -301 to -3 and 3 to 301, just
        // inside the 612 wide rows above.
        scene.m_buttonSave = PopupLayout.Button(panel, "ButtonSave", PopupArt.BUTTON_CYAN, new Vector2(-152f, cloudY), new Vector2(298f, 100f), MenuArt.CLOUD_SAVE, out scene.m_textSave, 36f);
        scene.m_buttonLoad = PopupLayout.Button(panel, "ButtonLoad", PopupArt.BUTTON_GOLD, new Vector2(152f, cloudY), new Vector2(298f, 100f), MenuArt.CLOUD_LOAD, out scene.m_textLoad, 36f);
        scene.m_textSaveTime = PopupLayout.Text(panel, "TextSaveTime", 28f, PopupArt.TextDim, new Vector2(0f, cloudY - 80f), new Vector2(600f, 44f));
        // The words before the time are translated and differ in length, so the line shrinks, down
        // to size 12, instead of wrapping.
        scene.m_textSaveTime.Settings = scene.m_textSaveTime.Settings with { WordWrap = false, ShrinkToFit = true, MinFontSize = 12f };

        const float menuY = -348f;
        scene.m_buttonAchievement = PopupLayout.Button(panel, "ButtonAchievement", PopupArt.BUTTON_VIOLET, new Vector2(-152f, menuY), new Vector2(298f, 100f), MenuArt.TROPHY, out scene.m_textAchievementTitle, 32f);
        scene.m_buttonLink = PopupLayout.Button(panel, "ButtonLink", PopupArt.BUTTON_VIOLET, new Vector2(152f, menuY), new Vector2(298f, 100f), MenuArt.SHARE, out scene.m_textLinkTitle, 32f);

        // This button shows only an icon, so its label is discarded and has no text to translate.
        scene.m_buttonBottomBack = PopupLayout.Button(root, "ButtonBottomBack", PopupArt.BUTTON_ROSE, Vector2.Zero, new Vector2(220f, 96f), MenuArt.BACK, out _, 0f);
        scene.m_buttonBottomBack.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 92f), new Vector2(220f, 96f));
        scene.m_textVersion = PopupLayout.Text(root, "TextVersion", 22f, PopupArt.TextDim, Vector2.Zero, new Vector2(600f, 60f));
        scene.m_textVersion.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(600f, 64f));
        // Must stay last: waking the component runs Initialize, which uses the toggles and buttons
        // without a null check.
        canvas.Object.SetActive(true);
        return canvas.Object;
    }

    /// <summary>
    /// The name is the stem of the row's object names: "Sound" gives SoundRow, SoundIcon,
    /// TextSoundTitle and ToggleSound.
    /// </summary>
    private static UIToggle SwitchRow(Transform panel, string name, string icon, int row, out UIText? label)
    {
        // Counts down from the top row: row 0 is at 370, row 2 at 370 - 192 = 178, row 3 at 82.
        float y = 370f - row * ROW_STEP;
        PopupLayout.Image(panel, name + "Row", PopupArt.PANEL_INNER, new Vector2(0f, y), new Vector2(612f, 84f), SpriteDrawMode.Sliced);
        MetaLayout.Icon(panel, name + "Icon", icon, new Vector2(ICON_X, y), 52f);
        label = MetaLayout.RowLabel(panel, "Text" + name + "Title", LABEL_LEFT, y, 320f);
        // The label runs from -210 to 110 and the switch, 132 wide, from 148 to 280, so a wider
        // label soon meets the switch.
        return MetaLayout.Switch(panel, "Toggle" + name, new Vector2(214f, y));
    }
}
