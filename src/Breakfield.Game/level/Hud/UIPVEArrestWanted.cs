/*
 * Shows the portrait of a wanted alien when its arrest is reported. Enabling subscribes to the
 * arrest and setting events and hides the panel; an arrest turns the panel on and loads the
 * portrait by the type's number. The caption is written on enabling and again when the language
 * changes.
 */
using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.State;
using EventSettingType = Breakfield.State.Controller.Setting.EventSettingType;

namespace Breakfield.Level;

/// <summary>The portrait of the wanted alien caught in this level, under "Captured!".</summary>
public sealed class UIPVEArrestWanted : Component
{
    public const string WANTED_FORMAT = "Image/Wanted/Avata{0}";

    public SceneObject? m_objRoot;
    public UIImage? m_imgWanted;
    public UIText? m_textWanted;

    protected override void OnEnable()
    {
        Controller.Ingame.eventArrestWanted += ArrestWanted;
        Controller.Setting.eventChangeSetting += SetTranslate;
        m_objRoot?.SetActive(false);
        // Called by hand so that the caption has its text before any language change happens.
        SetTranslate(EventSettingType.Language);
    }

    protected override void OnDisable()
    {
        Controller.Ingame.eventArrestWanted -= ArrestWanted;
        Controller.Setting.eventChangeSetting -= SetTranslate;
    }

    private void SetTranslate(EventSettingType type)
    {
        if (type == EventSettingType.Language) ScreenText.Set(m_textWanted, "Lobby_wanted2");
    }

    private void ArrestWanted(QUEST_WANTED_TYPE type)
    {
        m_objRoot?.SetActive(true);
        // A type whose value is 3 loads "Image/Wanted/Avata3"; if no such sprite exists, the image
        // is disabled while the panel still shows.
        HudSprite.Show(m_imgWanted, HudSprite.Load(Runtime, string.Format(CultureInfo.InvariantCulture, WANTED_FORMAT, (int)type)));
    }
}
