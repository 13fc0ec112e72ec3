using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>The player's settings and the boost notice's answer.</summary>
    public static class Setting
    {
        public enum EventSettingType
        {
            Sound = 0,
            Music = 1,
            Login = 2,
            Language = 3,
            SlowMode = 4,
        }

        public static event Action<EventSettingType>? eventChangeSetting;

        /// <summary>The boost notice's result; heard once, then dropped.</summary>
        public static event Action<bool>? eventClosePopup;

        private static GameSettingSave Record => Data.settings!.gameSettingData.m_settingSave;

        // The screen framework subscribes the screens' handlers through this plug while they are enabled.
        static Setting() => ScreenLanguage.Plug(Subscribe);

        private static Action Subscribe(Delegate handler)
        {
            var changeSetting = (Action<EventSettingType>)handler;
            eventChangeSetting += changeSetting;
            return () => eventChangeSetting -= changeSetting;
        }

        internal static void ClearEvents()
        {
            eventChangeSetting = null;
            eventClosePopup = null;
        }

        public static void SetSettingSound(bool state)
        {
            Record.SetStateSound(state);
            LoadSaveManager.SetChanged();
            eventChangeSetting?.Invoke(EventSettingType.Sound);
        }

        public static void SetSettingMusic(bool state)
        {
            Record.SetStateMusic(state);
            LoadSaveManager.SetChanged();
            eventChangeSetting?.Invoke(EventSettingType.Music);
        }

        /// <summary>Sign in to the game service automatically.</summary>
        public static void SetSettingLogin(bool state)
        {
            Record.SetStateLogin(state);
            LoadSaveManager.SetChanged();
            eventChangeSetting?.Invoke(EventSettingType.Login);
        }

        public static void SetSettingSlowMode(bool state)
        {
            Record.SetStateSlowMode(state);
            LoadSaveManager.SetChanged();
            eventChangeSetting?.Invoke(EventSettingType.SlowMode);
        }

        /// <summary>Switches the texts' language; labels re-translate while the font change is on.</summary>
        public static void SetLanguage(TranslateManager.LANGUAGE_TYPE language)
        {
            TranslateManager.Instance.SetLanguageData(language);
            Record.SetLanguage(language);
            LoadSaveManager.SetChanged();
            eventChangeSetting?.Invoke(EventSettingType.Language);
            TranslateManager.Instance.EndChangeFont();
        }

        public static void SetEnchantOpenState(bool state)
        {
            Record.SetEnchantOpenState(state);
            LoadSaveManager.SetChanged();
        }

        public static void SetBoostBuffOpenState(bool state)
        {
            Record.SetBoostBuffOpenState(state);
            LoadSaveManager.SetChanged();
        }

        /// <summary>The free first use of the double-item boost was taken.</summary>
        public static void SetBuffItemFirstChance(bool state)
        {
            Record.SetFirstChanceBuffItem(state);
            LoadSaveManager.SetChanged();
        }

        /// <summary>The free first use of the double-gem boost was taken.</summary>
        public static void SetBuffGemFirstChance(bool state)
        {
            Record.SetFirstChanceBuffGem(state);
            LoadSaveManager.SetChanged();
        }

        /// <summary>Chooses the boost the notice shows; the callback hears how the notice closes.</summary>
        public static void SetBuffNoticeInfo(BUFF_TYPE type, Action<bool>? callback)
        {
            Data.settings!.SetSelectBuff(type);
            eventClosePopup += callback;
        }

        public static void BuffNoticeClosePopup(bool result)
        {
            var listeners = eventClosePopup;
            // Cleared before the call, so a listener that opens the notice again starts afresh.
            eventClosePopup = null;
            listeners?.Invoke(result);
        }
    }
}
