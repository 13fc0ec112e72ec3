/*
 * Keeps the player's settings and picks the starting language from the device. The getters and
 * setters only wrap the public fields, so a set changes memory and stores nothing by itself.
 */
using Breakfield.Platform;

namespace Breakfield.State;

[Serializable]
public sealed class GameSettingSave
{
    /// <summary>
    /// Runs for each new record, so the language starts from the device's code instead of the
    /// enum's zero value.
    /// </summary>
    public TranslateManager.LANGUAGE_TYPE m_currentLanguage = DeviceLanguage();
    public bool m_stateSound = true;
    public bool m_stateMusic = true;

    /// <summary>Sign in to the game service automatically.</summary>
    public bool m_stateLogin;
    public bool m_stateSlowMode = true;
    public bool m_isEnchantOpen;
    public bool m_isBoostBuff;
    public bool m_isFirstChanceBuffItem;
    public bool m_isFirstChanceBuffGem;

    public TranslateManager.LANGUAGE_TYPE GetCurrentLanguage => m_currentLanguage;
    public bool GetStateSound => m_stateSound;
    public bool GetStateMusic => m_stateMusic;
    public bool GetStateLogin => m_stateLogin;
    public bool GetStateSlowMode => m_stateSlowMode;
    public bool GetEnchantOpenState => m_isEnchantOpen;
    public bool GetBoostBuffState => m_isBoostBuff;
    public bool GetFirstChanceBuffItem => m_isFirstChanceBuffItem;
    public bool GetFirstChanceBuffGem => m_isFirstChanceBuffGem;

    public void SetLanguage(TranslateManager.LANGUAGE_TYPE language) => m_currentLanguage = language;
    public void SetStateSound(bool state) => m_stateSound = state;
    public void SetStateMusic(bool state) => m_stateMusic = state;
    public void SetStateLogin(bool state) => m_stateLogin = state;
    public void SetStateSlowMode(bool state) => m_stateSlowMode = state;
    public void SetEnchantOpenState(bool state) => m_isEnchantOpen = state;
    /// <summary>
    /// Writes the flag that GetBoostBuffState reads, despite the different name.
    /// </summary>
    public void SetBoostBuffOpenState(bool state) => m_isBoostBuff = state;
    public void SetFirstChanceBuffItem(bool state) => m_isFirstChanceBuffItem = state;
    public void SetFirstChanceBuffGem(bool state) => m_isFirstChanceBuffGem = state;

    /// <summary>The device's language code read as a language name, ignoring case; English when it names none.</summary>
    internal static TranslateManager.LANGUAGE_TYPE DeviceLanguage() =>
        TryLanguage(NativeManager.GetLanguageCode, out var language) ? language : TranslateManager.LANGUAGE_TYPE.EN;

    /// <summary>The language a code names ("KO", "en"), ignoring case; false for a code of no language of the game's.</summary>
    internal static bool TryLanguage(string code, out TranslateManager.LANGUAGE_TYPE language)
    {
        // TryParse also accepts numbers and comma lists, so a parsed value is not yet a language.
        // IsDefined drops unnamed values, MAX is a named member but no language, and the digit
        // test refuses a code such as "1". A null code fails in TryParse, before Any could throw
        // on it.
        if (Enum.TryParse(code, true, out language) && Enum.IsDefined(language) && language != TranslateManager.LANGUAGE_TYPE.MAX
            && !code.Any(char.IsDigit))
        {
            return true;
        }
        // TryParse may have left MAX or an unnamed value here, so a refused code gives EN along
        // with false.
        language = TranslateManager.LANGUAGE_TYPE.EN;
        return false;
    }
}
