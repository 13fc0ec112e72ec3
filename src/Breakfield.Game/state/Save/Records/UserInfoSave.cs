/*
 * Holds the player's gems together with purchase and one-time flags. Four flags have accessors
 * that only wrap the public field; the gems and the other flags are used directly. Setting a value
 * changes this object in memory and does not store it.
 */
namespace Breakfield.State;

[Serializable]
public sealed class UserInfoSave
{
    /// <summary>The gem balance.</summary>
    public long gem;

    /// <summary>Bought gems waiting to be credited.</summary>
    public long prevGem;
    public bool m_isPurchasePackageStarter;
    public bool m_isPurchaseAdRemove;
    public bool m_isFirstAdReward;
    public bool m_isFirstPurchaseItem;
    public bool m_isShowReviewPopup;
    public bool m_isShowReviewPopup51;
    /// <summary>
    /// Starts true, unlike the other flags, so a new record differs from an all-default one.
    /// </summary>
    public bool isUseFreeContinue = true;
    public bool isEnableShowStartAds;

    public bool GetPurchasePackageStarter => m_isPurchasePackageStarter;
    public bool GetPurchaseAdRemove => m_isPurchaseAdRemove;
    public bool GetFirstAdReward => m_isFirstAdReward;
    public bool GetFirstPurchaseItem => m_isFirstPurchaseItem;

    public void SetPurchasePackageStarter(bool state) => m_isPurchasePackageStarter = state;
    public void SetPurchaseAdRemove(bool state) => m_isPurchaseAdRemove = state;
    public void SetFirstAdReward(bool state) => m_isFirstAdReward = state;
    public void SetFirstPurchaseItem(bool state) => m_isFirstPurchaseItem = state;
}
