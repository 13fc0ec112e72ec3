/*
 * Builds the pause menu's scene object and registers the builder under the class name.
 * BuildTemplate creates the panel and title plate, adds the popup component, then stores the
 * sprites, buttons and images that the popup's handlers use.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Level;

public sealed partial class UIPopupPause
{
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopupPause), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UIPopupPause));
        var panel = PopupLayout.Panel(root, new Vector2(560f, 580f), new Vector2(0f, 20f)).Transform;
        // 290 is half the panel's height of 580, which sets the plate on the top edge; change the
        // two together.
        var plate = PopupLayout.Image(panel, "TitlePlate", PopupArt.TITLE_PLATE, new Vector2(0f, 290f), new Vector2(240f, 88f), SpriteDrawMode.Sliced);
        PopupLayout.Image(plate.Transform, "PauseIcon", IconArt.PAUSE, new Vector2(0f, 2f), new Vector2(52f, 52f));

        var popup = root.AddComponent<UIPopupPause>();
        popup.m_anim = PopupLayout.Animator(root);
        // Both pictures of each switch are fetched now, so SetIcons only has to choose between
        // them.
        popup.m_spriteSFXOn = PopupArt.Get(runtime, IconArt.SOUND_ON);
        popup.m_spriteSFXOff = PopupArt.Get(runtime, IconArt.SOUND_OFF);
        popup.m_spriteBGMOn = PopupArt.Get(runtime, IconArt.MUSIC_ON);
        popup.m_spriteBGMOff = PopupArt.Get(runtime, IconArt.MUSIC_OFF);
        // The round buttons are 136 wide with centres 200 apart, leaving 64 between them.
        popup.m_btnSFX = PopupLayout.Button(panel, "BtnSFX", PopupArt.BUTTON_ROUND, new Vector2(-100f, 140f), new Vector2(136f, 136f), null, out _, 0f);
        // The "on" picture is only a start: OnEnable calls SetIcons, which replaces it according
        // to the current setting.
        popup.m_imgSFX = PopupLayout.Image(popup.m_btnSFX.Transform, "Icon", IconArt.SOUND_ON, new Vector2(0f, 2f), new Vector2(64f, 64f));
        popup.m_btnBGM = PopupLayout.Button(panel, "BtnBGM", PopupArt.BUTTON_ROUND, new Vector2(100f, 140f), new Vector2(136f, 136f), null, out _, 0f);
        popup.m_imgBGM = PopupLayout.Image(popup.m_btnBGM.Transform, "Icon", IconArt.MUSIC_ON, new Vector2(0f, 2f), new Vector2(64f, 64f));
        popup.m_btnContine = PopupLayout.Button(panel, "BtnContinue", PopupArt.BUTTON_CYAN, new Vector2(0f, -40f), new Vector2(440f, 116f), IconArt.PLAY, out popup.m_textContinue, 42f);
        popup.m_btnLobby = PopupLayout.Button(panel, "BtnLobby", PopupArt.BUTTON_ROSE, new Vector2(0f, -180f), new Vector2(440f, 100f), IconArt.HOME, out _, 0f);
        return root;
    }
}
