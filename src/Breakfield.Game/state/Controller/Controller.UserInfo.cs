using Breakfield.Foundation;
using Breakfield.Platform;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>The player's account: the gem balance, waiting gems, the new-day reset, consent and one-time flags.</summary>
    public static class UserInfo
    {
        /// <summary>Countries whose players are asked for the EU consent.</summary>
        public static readonly string[] EU_COUNTRY_CODES =
        {
            "GR", "NL", "DK", "DE", "LV", "RO", "LU", "LT", "MT", "BE", "BG", "SE", "ES", "SK",
            "SI", "IE", "EE", "GB", "AT", "IT", "CZ", "HR", "CY", "PT", "PL", "FR", "FI", "HU",
        };

        public const string KR_COUNTRY_CODE = "KR";

        public static event Action? eventChangeGem;

        /// <summary>The argument is the change of the balance.</summary>
        public static event Action<int>? eventChangeGemDetail;

        private static UserInfoSave Record => Data.userInfo!.userInfoSave;

        private static UserInfoLocalSave LocalRecord => Data.userInfo!.userInfoLocalSave;

        internal static void ClearEvents()
        {
            eventChangeGem = null;
            eventChangeGemDetail = null;
        }

        /// <summary>Whether the balance covers a price.</summary>
        public static bool IsEnoughGem(long price) => Record.gem >= price;

        /// <summary>
        /// Changes the balance, which never falls below zero: a spend larger than the balance
        /// takes only what is there (logged), since callers check the price first.
        /// </summary>
        public static void AddGem(int gem)
        {
            var save = Record;
            long before = save.gem;
            if (before + gem < 0)
            {
                GameRuntime.LogError($"[Controller.UserInfo] Not enough gems: {before} for {-gem}");
                save.gem = 0;
            }
            else
            {
                save.gem = before + gem;
            }
            int change = (int)(save.gem - before);
            LoadSaveManager.SetChanged();

            if (change <= 0)
            {
                CallPoints.analyticsUseGem?.Invoke(change);
            }
            else
            {
                CallPoints.questAddGethering?.Invoke(COMMON_QUEST_TYPE.GATHERING_SUM_OF_THE_GEMS, change);
                CallPoints.analyticsAddGem?.Invoke(change);
            }
            eventChangeGem?.Invoke();
            eventChangeGemDetail?.Invoke(change);
            // The enhancement notice follows the balance.
            Enchant.CheckEnchantAvailable();
        }

        /// <summary>The balance was replaced as a whole (a cloud load): the counters show it again.</summary>
        public static void RaiseChangeGem()
        {
            eventChangeGem?.Invoke();
            eventChangeGemDetail?.Invoke(0);
        }

        /// <summary>Gems bought that wait to be credited; no event.</summary>
        public static void AddPrevGem(int gem)
        {
            Record.prevGem += gem;
            LoadSaveManager.SetChanged();
        }

        /// <summary>Credits whatever gems still wait.</summary>
        public static void CheckPrevGem()
        {
            long waiting = Record.prevGem;
            if (waiting <= 0) return;
            int gem = (int)Math.Min(waiting, int.MaxValue);
            AddGem(gem);
            AddPrevGem(-gem);
        }

        /// <summary>
        /// True once a day: at the first check a whole day after the last one's midnight. The last
        /// login moves to today's midnight, so the next day begins at the next local midnight.
        /// </summary>
        public static bool IsNewDay()
        {
            var local = LocalRecord;
            var now = GameRuntime.Now;
            // A clock set back is no new day, and the next one starts at its next midnight
            // rather than when the clock catches up with the last login.
            if (local.lastLoginTime > now)
            {
                local.lastLoginTime = now.Date;
                LoadSaveManager.SetChanged();
            }
            if ((now - local.lastLoginTime).TotalDays < 1) return false;

            // The streak rule compares with the previous login, so it runs before that moves.
            CallPoints.questCountinuosLogin?.Invoke();
            local.lastLoginTime = now.Date;
            LoadSaveManager.SetChanged();
            local.ResetHotDealData();
            CallPoints.dailyBonusSetNewDay?.Invoke(true);
            CallPoints.questDailySetNewDay?.Invoke();
            CallPoints.dailyFreeSetNewDay?.Invoke();
            return true;
        }

        public static void SetPurchasePackageStarter(bool state)
        {
            Record.SetPurchasePackageStarter(state);
            LoadSaveManager.SetChanged();
        }

        public static void SetPurchaseAdRemove(bool state)
        {
            Record.SetPurchaseAdRemove(state);
            LoadSaveManager.SetChanged();
            CheckRemoveAds();
        }

        /// <summary>Passes the remove-ads purchase on to the ad facade.</summary>
        public static void CheckRemoveAds() => CallPoints.setRemoveAds?.Invoke(Record.m_isPurchaseAdRemove);

        /// <summary>The lobby's first reward ad was watched.</summary>
        public static void SetFirstAdReward(bool state)
        {
            Record.SetFirstAdReward(state);
            LoadSaveManager.SetChanged();
        }

        public static void SetFirstPurchaseItem(bool state)
        {
            Record.SetFirstPurchaseItem(state);
            LoadSaveManager.SetChanged();
        }

        public static void SetTermsAccept()
        {
            LocalRecord.m_termAccept = true;
            LoadSaveManager.SetChanged();
        }

        /// <summary>Marks the review prompt shown: the early one (true) or the later one (false).</summary>
        public static void ShowReviewPopup(bool isFifteenReview)
        {
            if (isFifteenReview) Record.m_isShowReviewPopup = true;
            else Record.m_isShowReviewPopup51 = true;
            LoadSaveManager.SetChanged();
        }

        /// <summary>The one free continue was used.</summary>
        public static void SetUseFreeContine()
        {
            Record.isUseFreeContinue = false;
            LoadSaveManager.SetChanged();
        }

        /// <summary>False on the very first call ever, true from then on.</summary>
        public static bool IsEnableStartAds()
        {
            bool isEnable = Record.isEnableShowStartAds;
            Record.isEnableShowStartAds = true;
            LoadSaveManager.SetChanged();
            return isEnable;
        }

        public static bool CheckKRTerm() => !LocalRecord.m_termAccept && NativeManager.GetCountryCode == KR_COUNTRY_CODE;

        public static bool CheckEUTerm() => !LocalRecord.m_termAccept && Array.IndexOf(EU_COUNTRY_CODES, NativeManager.GetCountryCode) >= 0;
    }
}
