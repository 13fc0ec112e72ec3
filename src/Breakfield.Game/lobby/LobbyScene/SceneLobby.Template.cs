/*
 * Builds the lobby's object tree in code and fills the public fields that the rest of SceneLobby
 * works with. RegisterTemplate hands BuildTemplate to the scene registration; BuildTemplate
 * creates the canvas, the component and the campaign tab, then lets three helpers add the top bar,
 * the side buttons and the foot. Texts are created empty or with placeholders, since SetTranslate
 * writes the translated words once the scene is enabled. A new button needs its field assigned
 * here and its listener added and removed in OnEnable and OnDisable.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using Breakfield.Foundation;

namespace Breakfield.Lobby;

public sealed partial class SceneLobby
{
    /// <summary>Room kept free at the top of the screen for the banner ad.</summary>
    public const float BANNER_ROOM = 60f;

    /// <summary>Registers the lobby scene and its template "SceneLobby".</summary>
    public static void RegisterTemplate(Runtime runtime) => Register<SceneLobby>(runtime, BuildTemplate);

    // Top, under the banner: the gem counter and settings, then a row of side buttons; middle: the map with its
    // shortcuts; foot: the campaign and shop buttons.
    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var canvas = LobbyLayout.Screen(runtime, nameof(SceneLobby));
        var root = canvas.Transform;
        var planet = LobbyLayout.Image(root, "Planet", FieldArt.PLANET, new Vector2(1f, 1f), new Vector2(-90f, -330f), new Vector2(420f, 420f));
        planet.Color = Color.White.WithAlpha(0.55f);
        var scene = canvas.Object.AddComponent<SceneLobby>();
        scene.m_TabCampaign = LobbyTabCampaign.Build(root, canvas.RectTransform);
        BuildTopBar(root, scene);
        BuildSideButtons(root, scene);
        BuildFoot(root, scene);
        // Activation comes last because OnEnable uses the buttons, labels, gem counter and
        // campaign tab straight away; a field still unassigned at that point would fail there.
        canvas.Object.SetActive(true);
        return canvas.Object;
    }

    private static void BuildTopBar(Transform root, SceneLobby scene)
    {
        var top = new Vector2(0.5f, 1f);
        // The bar is anchored to the top centre and pushed down by BANNER_ROOM, so changing that
        // constant moves both the bar and the side row.
        var bar = LobbyLayout.Panel(root, "TopBar", top, new Vector2(0f, -BANNER_ROOM), new Vector2(700f, 96f));

        var gemBack = LobbyLayout.Panel(bar.Transform, "Gem", new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(250f, 64f), LobbyArt.PANEL_SOFT);
        LobbyLayout.Image(gemBack.Transform, "Icon", LobbyArt.GEM, new Vector2(0f, 0.5f), new Vector2(10f, 2f), new Vector2(50f, 50f));
        var numberText = LobbyLayout.Label(gemBack.Transform, "GemStone", "0", 34f, Color.White, new Vector2(0f, 0.5f), new Vector2(66f, 0f), new Vector2(120f, 48f),
            TextAlignment.MiddleLeft);
        scene.m_textGemStone = numberText.Object.AddComponent<UINumberText>();
        scene.m_textGemStone.Format = "0";
        scene.m_btnGem = LobbyLayout.Button(gemBack.Transform, "Add", LobbyArt.BUTTON_GOLD, new Vector2(1f, 0.5f), new Vector2(-8f, 0f), new Vector2(48f, 48f), out var plus, 34f);
        plus.Text = "+";

        // Starts with empty text and hangs below the gem panel; OnDecreaseEffectGem writes the
        // spent amount into it.
        var effect = LobbyLayout.Label(gemBack.Transform, "EffectGem", "", 34f, Color.FromBytes(255, 110, 120), new Vector2(0.5f, 0f), new Vector2(10f, -30f), new Vector2(160f, 50f));
        scene.m_effectGem = effect;
        scene.m_animatorEffectGem = gemBack.Object.AddComponent<LobbyGemEffect>();
        // The effect component sits on the gem panel, not on the label, so it has to be given the
        // label it works on.
        scene.m_animatorEffectGem.m_text = effect;

        scene.m_btnSetting = LobbyLayout.Button(bar.Transform, "Setting", LobbyArt.BUTTON_DARK, new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(160f, 64f),
            out scene.m_textSetting, 24f);
    }

    /// <summary>The side buttons' label size before the row shares the size its longest word fits.</summary>
    public const float SIDE_LABEL_SIZE = 22f;
    /// <summary>
    /// Taken off both sides of a side label: a 132 wide button leaves 132 - 2 * 6 = 120 for the
    /// words.
    /// </summary>
    public const float SIDE_LABEL_MARGIN_X = 6f;

    private static void BuildSideButtons(Transform root, SceneLobby scene)
    {
        var top = new Vector2(0.5f, 1f);
        // The step is 6 wider than a button, which is the gap between neighbours. With BANNER_ROOM
        // at 60, y comes to -168, which puts the row under the top bar.
        const float width = 132f, step = 138f, y = -(BANNER_ROOM + 108f);
        // Slot i is counted from the left and slot 2 is the middle: the offsets run -276, -138, 0,
        // 138, 276. Adding a sixth button means changing the 2 as well, or the row is no longer
        // centred.
        UIButton Side(string name, int i, out UIText label)
        {
            var button = LobbyLayout.Button(root, name, LobbyArt.BUTTON_DARK, top, new Vector2((i - 2) * step, y), new Vector2(width, 62f), out label, SIDE_LABEL_SIZE);
            // The row's words are long in some languages: the label takes the button's width but its rim.
            label.RectTransform.SizeDelta = new Vector2(-2f * SIDE_LABEL_MARGIN_X, -20f);
            return button;
        }
        scene.m_btnRating = Side("Rating", 0, out scene.m_textRating);
        scene.m_btnLink = Side("Link", 1, out scene.m_textLink);
        scene.m_btnAchievement = Side("Achievement", 2, out scene.m_textAchievement);
        scene.m_btnHelp = Side("Help", 3, out scene.m_textHelp);
        scene.m_btnMoreGame = Side("MoreGame", 4, out scene.m_textMoreGame);
        scene.m_sideLabels = scene.Object.AddComponent<LabelRowSize>();
        // Needs all five labels to exist, so it follows the Side calls. A label left out of this
        // list would not follow the row's shared size when SetTranslate calls Refit.
        scene.m_sideLabels.Setup(SIDE_LABEL_SIZE, scene.m_textRating, scene.m_textLink, scene.m_textAchievement, scene.m_textHelp, scene.m_textMoreGame);
    }

    private static void BuildFoot(Transform root, SceneLobby scene)
    {
        var foot = new Vector2(0.5f, 0f);
        const float y = 36f;
        // The two foot buttons are 320 wide and their positions 340 apart, which leaves a gap of
        // 20 around the screen's centre line.
        scene.m_btnCampaign = LobbyLayout.Button(root, "Campaign", LobbyArt.BUTTON_CYAN, foot, new Vector2(-170f, y), new Vector2(320f, 104f), out scene.m_textCampaign, 36f);
        scene.m_btnShop = LobbyLayout.Button(root, "Shop", LobbyArt.BUTTON_GOLD, foot, new Vector2(170f, y), new Vector2(320f, 104f), out scene.m_textShop, 36f);
    }
}
