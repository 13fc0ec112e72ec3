/*
 * Displays one step of the daily-free ladder from the reward data and earned flag that
 * UIPopupDailyFree hands to SetData. The cell holds two alternative looks, box and item, and an
 * earned overlay that can lie over either.
 */
using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>One step of the daily-free ladder: a mystery box, or gems with an item; marked once earned today.</summary>
public sealed class UIDailyFreeItem : Component
{
    public SceneObject m_objBox = null!;
    public SceneObject m_objItem = null!;
    public SceneObject m_objGetItem = null!;
    public UIText m_textGemCount = null!;
    public UIImage m_item = null!;
    public UIText m_textItemCount = null!;

    public DailyFreeRewardData? m_rewardData;

    public void SetData(DailyFreeRewardData rewardData, bool isRewarded)
    {
        m_rewardData = rewardData;
        m_objGetItem.SetActive(isRewarded);
        SetBox();
        SetItem();
    }

    public void SetBox()
    {
        // Without data the cell counts as no box and shows the item look.
        bool isBox = m_rewardData?.isBox ?? false;
        m_objBox.SetActive(isBox);
        m_objItem.SetActive(!isBox);
    }

    public void SetItem()
    {
        // A box step leaves its amounts unwritten; SetBox has already hidden the texts that would
        // show them.
        if (m_rewardData == null || m_rewardData.isBox) return;
        m_textGemCount.Text = m_rewardData.gem.ToString(CultureInfo.InvariantCulture);
        m_textItemCount.Text = m_rewardData.itemCount.ToString(CultureInfo.InvariantCulture);
        // A step with no item shows only its gems.
        bool hasItem = m_rewardData.itemCount > 0;
        m_item.Object.SetActive(hasItem);
        m_textItemCount.Object.SetActive(hasItem);
        if (hasItem) DailyScreens.SetIcon(m_item, DailyScreens.LoadItemIcon(Runtime, m_rewardData.item));
    }
}
