using Breakfield.Engine.Services;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;
using AdRewardType = Breakfield.Platform.AdManager.REWARD_TYPE;
using REWARD_STATE = Breakfield.Platform.AdManager.REWARD_STATE;
using REWARD_TYPE = Breakfield.State.REWARD_TYPE;

namespace Breakfield.Game.Tests.Level;

/// <summary>
/// The level popups' rig with the local ad stand-in started (its rewarded video loaded unless
/// <c>adsFail</c>), a player holding <see cref="START_GEM"/> gems and one owned item, and a reward
/// transaction whose one-shot callbacks count into <see cref="Received"/> and <see cref="Closed"/>.
/// </summary>
internal sealed class RewardPopupRig : IDisposable
{
    public const long START_GEM = 100;
    public const int ITEM_INDEX = (int)ITEM_TYPE.PADDLE_MAGNET;

    public readonly LevelPopupRig Popups;
    public LocalServices Services { get; }
    private readonly string m_dir = Path.Combine(Path.GetTempPath(), "bf-reward-" + Guid.NewGuid().ToString("N"));

    public int Received;
    public int Closed;

    public RewardPopupRig(bool adsFail = false)
    {
        Popups = new LevelPopupRig();
        Directory.CreateDirectory(m_dir);
        Services = LocalServices.Install(Popups.Runtime, m_dir, new ServiceSettings { AdLoadsFail = adsFail });
        AnalyticsManager.Instance.Init();
        AdManager.Instance.Init();
        Assert.True(Host.StepUntil(() => AdManager.Instance.MaxManager?.GetReward(AdRewardType.NORMAL)?.State is REWARD_STATE.LOADED or REWARD_STATE.LOAD_FAILED, 600));
        Data.userInfo!.userInfoSave.gem = START_GEM;
        Item = new ItemData { type = ITEM_TYPE.PADDLE_MAGNET, index = ITEM_INDEX, image = "Image/Item/Item_10" };
        Data.item = new Data.Item { itemDatas = new[] { Item } };
        Data.equipItem = new Data.EquipItem
        {
            equipItemDatas = new[] { new EquipItemData { index = 1, item_index = ITEM_INDEX, item_type = ITEM_TYPE.PADDLE_MAGNET, saveData = new EquipItemSave { index = 1, count = 3 } } },
        };
    }

    public Engine.Hosting.HeadlessHost Host => Popups.Host;

    public ItemData Item { get; }

    public long Gem => Data.userInfo!.userInfoSave.gem;

    public int OwnedItems => Data.equipItem!.equipItemDatas[0].saveData.count;

    public bool IsRewardLoaded => AdManager.Instance.GetRewardState(AdRewardType.NORMAL) == REWARD_STATE.LOADED;

    /// <summary>Grants through the rule, opens the reward popup as every caller does, and lets it finish opening.</summary>
    public UIRewardItem Grant(REWARD_TYPE type, int count, bool isNoAds = false, bool isNoUseOK = false, PAID_TYPE paid = PAID_TYPE.REWARD)
    {
        Assert.True(Breakfield.State.Controller.RewardItem.SetRewardItemInfo(paid, type, count, REWARD_ADS_PLACE.LOBBY,
            type == REWARD_TYPE.GEM ? null : Item, 0, () => Received++, () => Closed++, isNoAds, isNoUseOK));
        var popup = Popups.Open<UIRewardItem>(0.95f);
        Popups.Settle();
        return popup;
    }

    /// <summary>Steps until the reward popup has closed (its close clip done).</summary>
    public void WaitClosed() => Assert.True(Host.StepUntil(() => !Popups.IsOpen<UIRewardItem>(), 1200), "the reward popup never closed");

    /// <summary>The ad break on screen.</summary>
    public AdBreakOverlay Overlay => Services.Ads.Overlay ?? throw new InvalidOperationException("no ad break is showing");

    public void WatchToEnd()
    {
        Assert.True(Host.StepUntil(() => Services.Ads.Overlay?.CountdownDone == true, 600));
        Overlay.Collect();
        Host.StepSeconds(0.2f);
    }

    public void Dispose()
    {
        Popups.Dispose();
        try
        {
            Directory.Delete(m_dir, true);
        }
        catch (IOException)
        {
        }
    }
}
