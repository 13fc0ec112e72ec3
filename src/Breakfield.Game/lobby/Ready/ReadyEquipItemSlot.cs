/*
 * Draws one equipment item in one of three looks and lets a press act on it. SetData stores the
 * item, RefreshEquipState picks the state from the level and the owned count, and SetEquipItemMode
 * turns that state into visible objects; drawing only reads the state, so it has to come second.
 * While the slot is enabled, a change of equipment count repeats both steps. A press reads the
 * same state to choose between the purchase popup and the equip mark.
 */
using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Lobby.Shop;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>
/// One equipment slot before a level: locked below its stage, a "+" that leads to the purchase
/// while none is owned, else the owned count with an equip mark that a press flips. No screen in
/// use holds it.
/// </summary>
public sealed class ReadyEquipItemSlot : Component
{
    public enum EquipItemState
    {
        Close = 0,
        Open = 1,
        Shop = 2,
    }

    public const float PLUS_FONT_SIZE = 40f;
    public const float COUNT_FONT_SIZE = 20f;
    public const float PURCHASE_ALPHA = 0.95f;

    public UIButton m_buttonEquipItem = null!;
    public UIImage m_imageEquip = null!;
    public SceneObject m_objRoot = null!;
    public UIImage m_imageIcon = null!;
    public UIImage m_imageItemback = null!;
    public UIText m_textCount = null!;
    public SceneObject? m_objEquipCount;
    public EquipItemData? m_data;
    public ItemData? m_item;
    public EquipItemState m_EquipItemState;
    public bool m_isEquip;

    /// <summary>
    /// Read from the save data on each call, so it follows that record without a new SetData; 0
    /// before an item is set.
    /// </summary>
    public int GetItemCount => m_data?.saveData.count ?? 0;

    protected override void OnEnable()
    {
        Controller.EquipItem.eventChangeEquipCount += OnChangeItem;
        m_buttonEquipItem.OnClick.AddListener(OnClickEquipItem);
    }

    /// <summary>
    /// Undoes OnEnable, so that switching off and on again does not subscribe the handlers twice.
    /// RemoveAllListeners also drops listeners that others put on this button.
    /// </summary>
    protected override void OnDisable()
    {
        Controller.EquipItem.eventChangeEquipCount -= OnChangeItem;
        m_buttonEquipItem.OnClick.RemoveAllListeners();
        m_imageEquip.Object.SetActive(false);
    }

    public void SetData(EquipItemData data)
    {
        m_data = data;
        m_item = Data.item?.GetItemData(data.item_index);
        // The slot's own copy: a press flips it, and a count change redraws from it without
        // reading the data's flag again.
        m_isEquip = data.m_isEquip;
        RefreshEquipState();
        SetEquipItemMode();
    }

    /// <summary>
    /// The stage is tested before the count. With stage 5, level 4 gives Close even if some are
    /// owned; level 5 gives Shop at count 0 and Open at count 3. Without level data the level
    /// counts as 1.
    /// </summary>
    public void RefreshEquipState()
    {
        if (m_data == null) return;
        int level = Data.level?.GetCurrentLevel() ?? 1;
        if (level < m_data.stage) m_EquipItemState = EquipItemState.Close;
        else m_EquipItemState = GetItemCount > 0 ? EquipItemState.Open : EquipItemState.Shop;
    }

    public void SetEquipItemMode()
    {
        switch (m_EquipItemState)
        {
            case EquipItemState.Shop:
                m_objRoot.SetActive(true);
                m_buttonEquipItem.Interactable = true;
                SetPlus();
                m_imageEquip.Object.SetActive(false);
                LoadIcon();
                break;
            case EquipItemState.Open:
                m_objRoot.SetActive(true);
                LoadIcon();
                m_buttonEquipItem.Interactable = true;
                // The count is read afresh here, so an Open state chosen before the count fell to
                // zero still shows the plus.
                if (GetItemCount > 0)
                {
                    m_textCount.Text = GetItemCount.ToString(CultureInfo.InvariantCulture);
                    m_textCount.FontSize = COUNT_FONT_SIZE;
                    m_objEquipCount?.SetActive(true);
                }
                else
                {
                    SetPlus();
                }
                SetEquipItem(m_isEquip);
                break;
            default:
                m_objRoot.SetActive(false);
                m_imageEquip.Object.SetActive(false);
                m_buttonEquipItem.Interactable = false;
                break;
        }
        m_imageItemback.Object.SetActive(m_EquipItemState != EquipItemState.Close);
    }

    private void SetPlus()
    {
        m_textCount.Text = "+";
        m_textCount.FontSize = PLUS_FONT_SIZE;
        m_objEquipCount?.SetActive(false);
    }

    public void SetEquipItem(bool isEquip) => m_imageEquip.Object.SetActive(isEquip);

    public void LoadIcon()
    {
        // Without a path the icon keeps the sprite it already has.
        if (m_data == null || m_data.pathImage.Length == 0) return;
        m_imageIcon.Sprite = Runtime.Resources.Assets<Sprite>().Load(m_data.pathImage);
    }

    public void OnClickEquipItem()
    {
        if (m_data == null) return;
        if (m_EquipItemState == EquipItemState.Shop)
        {
            Controller.PurchaseItem.SetPurchaseItemInfo(m_item, m_data.price);
            UIManager.Instance.OpenPopup<UIPurchaseItem>(PURCHASE_ALPHA, true, true);
        }
        else if (m_EquipItemState == EquipItemState.Open)
        {
            m_isEquip = !m_isEquip;
            SetEquipItem(m_isEquip);
            Controller.EquipItem.SetEquipItemState(m_data.item_index, m_isEquip);
        }
    }

    /// <summary>
    /// The argument is not used: whichever item changed, the slot redraws from its own m_data.
    /// </summary>
    public void OnChangeItem(EquipItemData data)
    {
        if (m_data == null) return;
        RefreshEquipState();
        SetEquipItemMode();
    }
}
