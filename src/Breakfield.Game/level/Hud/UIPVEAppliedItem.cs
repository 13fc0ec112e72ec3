/*
 * Keeps the strip of icons in step with the item manager while the component is enabled. OnEnable
 * subscribes to the add and remove events and sets the two boosts from the level data. An added
 * item takes an icon from the pool and gets a record in m_listApplyItem; a removed one gives the
 * icon back and loses its record. AddApplyItem looks the type up first, so it adds no second
 * record for a type. OnDisable unsubscribes and releases the icons still held.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Level;

/// <summary>The icons of the running items, one per kind, and the two boosts bought before the level.</summary>
public sealed partial class UIPVEAppliedItem : Component
{
    public Transform? m_transRootItems;
    public UIPVEBuffItem? m_buffGem;
    public UIPVEBuffItem? m_buffItem;

    internal readonly List<UIPVEApplyItemData> m_listApplyItem = new();
    /// <summary>
    /// The manager OnEnable subscribed to; OnDisable unsubscribes from this same object without
    /// asking for Instance during teardown.
    /// </summary>
    private ItemManager? m_itemManager;

    protected override void OnEnable()
    {
        m_itemManager = ItemManager.Instance;
        m_itemManager.m_eventAddItem += AddApplyItem;
        m_itemManager.m_eventRemoveItem += RemoveApplyItem;
        var inLevel = Data.ingame;
        m_buffGem?.SetData(BUFF_TYPE.DOUBLE_GEM, inLevel?.m_isBuffGemActive ?? false);
        m_buffItem?.SetData(BUFF_TYPE.DOUBLE_ITEM, inLevel?.m_isBuffItemActive ?? false);
    }

    protected override void OnDisable()
    {
        if (m_itemManager != null && !m_itemManager.IsUnset())
        {
            m_itemManager.m_eventAddItem -= AddApplyItem;
            m_itemManager.m_eventRemoveItem -= RemoveApplyItem;
        }
        m_itemManager = null;
        Release();
    }

    public int Count => m_listApplyItem.Count;

    public void AddApplyItem(ApplyItemData applyItemData)
    {
        // A type already shown keeps its icon and the data object it was first given.
        if (IsContainItem(applyItemData.type)) return;
        var icon = PoolingManager.Instance.PopItem<UIApplyItem>();
        // Without an icon no record is made either, so the later RemoveApplyItem for this type
        // finds nothing and returns.
        if (icon == null) return;
        icon.Transform.SetParent(m_transRootItems ?? Transform, false);
        icon.Transform.LocalPosition = Vector3.Zero;
        icon.Transform.LocalScale = Vector3.One;
        icon.Transform.SetAsLastSibling();
        icon.SetData(applyItemData);
        m_listApplyItem.Add(new UIPVEApplyItemData(applyItemData, icon));
    }

    public void RemoveApplyItem(ApplyItemData applyItemData)
    {
        // The match is by type, so a different data object of the same type also removes the icon.
        var record = GetApplyItemData(applyItemData.type);
        if (!record.isEnable) return;
        PoolingManager.Instance.PushItem(record.applyItem!);
        m_listApplyItem.Remove(record);
    }

    public bool IsContainItem(ITEM_TYPE type) => GetApplyItemData(type).isEnable;

    /// <summary>
    /// Gives the empty record when the type is not shown; its applyItem is null, so check isEnable
    /// before using it.
    /// </summary>
    public UIPVEApplyItemData GetApplyItemData(ITEM_TYPE type)
    {
        for (int i = 0; i < m_listApplyItem.Count; i++)
        {
            if (m_listApplyItem[i].applyData!.type == type) return m_listApplyItem[i];
        }
        return UIPVEApplyItemData.Empty;
    }

    /// <summary>Every icon back to the pool.</summary>
    public void Release()
    {
        if (m_listApplyItem.Count == 0) return;
        // A display torn down with its runtime has no pool to go back to; the icons die with it.
        if (!HudSprite.IsBound(Runtime))
        {
            m_listApplyItem.Clear();
            return;
        }
        var pool = PoolingManager.Instance;
        for (int i = m_listApplyItem.Count - 1; i >= 0; i--) pool.PushItem(m_listApplyItem[i].applyItem!);
        m_listApplyItem.Clear();
    }
}
