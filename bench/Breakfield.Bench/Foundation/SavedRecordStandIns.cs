/*
 * Declares plain data classes with public fields and no behaviour, one for each kind of saved
 * record, plus the language enum that the settings record uses. Code in this namespace that names
 * a record without qualifying it gets these types, because C# searches the enclosing namespace
 * before using directives written outside it. Field types and initial values shape what gets
 * written, so changing them changes what the benchmarks measure.
 */
namespace Breakfield.Bench.Foundation;

// Stand-ins of the 14 saved records, field for field, until the game's own records exist; the
// benchmark measures the record format, which only sees the shapes.
#pragma warning disable CS0649 // fields are read by the serializer

public enum LANGUAGE_TYPE { KO, EN, JA, FR, RU, PT, DE, ES, TH, IT, IN, VI, SC, TC, AR, MS, TR }

public sealed class DailyBonusSave { public int rewardIndex = 1; public bool isEnableDailyBonus; }

public sealed class DailyFreeSave { public int progress; }

public sealed class EnchantSave { public int m_index; public int m_currentLv; }

/// <summary>
/// The initial count is 3, so a record created without setting it does not start at zero.
/// </summary>
public sealed class EquipItemSave { public int index; public int count = 3; }

public sealed class FeverSave { public int level = 1; }

public sealed class GameSettingSave
{
    public LANGUAGE_TYPE m_currentLanguage = LANGUAGE_TYPE.EN;
    /// <summary>
    /// Sound, music and slow mode start switched on; a sample that sets just the language is still
    /// written with these three true.
    /// </summary>
    public bool m_stateSound = true, m_stateMusic = true, m_stateLogin, m_stateSlowMode = true;
    public bool m_isEnchantOpen, m_isBoostBuff, m_isFirstChanceBuffItem, m_isFirstChanceBuffGem;
}

/// <summary>
/// The state enum comes from Breakfield.State, unlike the language enum, which is declared here.
/// </summary>
public sealed class LevelSave { public int level; public int star; public Breakfield.State.LEVEL_OPEN_STATE state; public bool isEnableFreeAds; }

public sealed class LuckyWheelSave { public DateTime lastFreeSpinTime = new(2000, 1, 1); public DateTime lastAdSpinTime = new(2000, 1, 1); }

public sealed class QuestAchievementSave { public int m_index; public int m_getheringCount; public bool m_isGetRewardBefore; }

public sealed class QuestDailySave { public int m_index; public bool m_isActive; public int m_getheringCount; public bool m_isGetRewardBefore; }

public sealed class QuestWantedSave { public int m_index; public Breakfield.State.QUEST_WANTED_TYPE m_type; public int m_getheringCount; public bool m_isGetRewardBefore; }

public sealed class TutorialSave
{
    public bool m_isShownTutorialBallFallDown, m_isShownTutorialMithril, m_isShownTutorialDiamond, m_isShownTutorialMeteor;
    public bool m_isShownTutorialRescue, m_isShownTutorialWanted, m_isShownTutorialMonster;
}

public sealed class UserInfoSave
{
    public long gem, prevGem;
    public bool m_isPurchasePackageStarter, m_isPurchaseAdRemove, m_isFirstAdReward, m_isFirstPurchaseItem;
    public bool m_isShowReviewPopup, m_isShowReviewPopup51;
    public bool isUseFreeContinue = true, isEnableShowStartAds;
}

public sealed class UserInfoLocalSave
{
    public bool m_termAccept;
    /// <summary>
    /// Fields without an initializer, such as lastRewardAdsTime and gamePlayTime, start at
    /// DateTime.MinValue, while the others start at the beginning of 2000.
    /// </summary>
    public DateTime lastLoginTime = new(2000, 1, 1), lastHotDealTime = new(2000, 1, 1), lastRewardAdsTime;
    public DateTime lastBuffItemTime = new(2000, 1, 1), lastBuffGemTime = new(2000, 1, 1), gamePlayTime;
    public int m_clearTodayLevelCount;
    public bool m_isHotDealOpen;
    public int m_countContinuousLogin;
    public bool m_isShowStartAds;
}
#pragma warning restore CS0649
