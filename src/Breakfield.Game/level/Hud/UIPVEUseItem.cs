using System.Collections;
using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Lobby.Shop;
using Breakfield.Playfield;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Level;

/// <summary>
/// One item button of the bar: with stock it switches the item on (applied at once in play, at the
/// launch during a serve); without it offers the item for gems. It shines while there is stock.
/// </summary>
public sealed class UIPVEUseItem : Component
{
    /// <summary>The shine waits this long after the level starts, so the bar does not glitter at once.</summary>
    public const float SHINE_DELAY = 5f;
    public const float SELECTED_TIME = 0.25f;
    public const float PURCHASE_POPUP_ALPHA = 0.95f;

    public UIButton? m_btnUseItem;
    public UIImage? m_imgItemIcon;
    public UIText? m_textCount;
    public SceneObject? m_objPlus;
    public SceneObject? m_objSelected;
    public UIShine? m_shine;

    internal EquipItemData? m_equipItemData;
    internal ItemData? m_itemData;
    internal bool m_isEnableShiny;
    private bool m_isWaitShiny;
    private Routine? m_routineShiny;
    private Routine? m_routineSelected;

    protected override void OnEnable()
    {
        Controller.EquipItem.eventChangeEquipCount += ChangeEquipCount;
        m_btnUseItem?.OnClick.AddListener(OnClick);
        SetShine(false);
        if (m_isWaitShiny) StartShineWait();
    }

    protected override void OnDisable()
    {
        Controller.EquipItem.eventChangeEquipCount -= ChangeEquipCount;
        m_btnUseItem?.OnClick.RemoveListener(OnClick);
        m_routineShiny = m_routineSelected = null;
    }

    public void SetData(EquipItemData equipItemData)
    {
        m_equipItemData = equipItemData;
        m_itemData = Data.item?.GetItemData(equipItemData.item_type);
        HudSprite.Show(m_imgItemIcon, HudSprite.Load(Runtime, m_itemData?.image ?? string.Empty));
        m_isEnableShiny = false;
        SetCount();
        m_objSelected?.SetActive(false);
        StopRoutine(m_routineShiny);
        m_routineShiny = null;
        // The bar fills its slots before they are enabled; the wait then starts with the slot.
        m_isWaitShiny = true;
        if (IsActiveAndEnabled) StartShineWait();
    }

    private void StartShineWait()
    {
        m_isWaitShiny = false;
        m_routineShiny = StartRoutine(CoAllowShine());
    }

    public void SetButtonEvent(bool isInteractable)
    {
        if (m_btnUseItem != null) m_btnUseItem.Interactable = isInteractable;
    }

    private IEnumerator CoAllowShine()
    {
        yield return new WaitForSeconds(SHINE_DELAY);
        m_isEnableShiny = true;
        SetCount();
    }

    private void ChangeEquipCount(EquipItemData data)
    {
        if (m_equipItemData == null || data.item_index != m_equipItemData.item_index) return;
        SetCount();
        // The launch took the armed item: the mark goes with it.
        ShowArmed();
    }

    private void SetCount()
    {
        int count = m_equipItemData?.saveData.count ?? 0;
        m_objPlus?.SetActive(count <= 0);
        if (m_textCount != null)
        {
            m_textCount.Object.SetActive(count > 0);
            m_textCount.SetNumber(count);
        }
        SetShine(count > 0 && m_isEnableShiny);
    }

    private void SetShine(bool isOn)
    {
        if (m_shine == null) return;
        m_shine.IsOn = isOn;
        m_shine.Object.SetActive(isOn);
    }

    private void OnClick()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        var state = Data.ingame?.pveState;
        if (state is not (PVE_STATE.PLAY_FIRST or PVE_STATE.PLAY_SECOND or PVE_STATE.PLAYING or PVE_STATE.SLOW)) return;
        if (m_equipItemData == null) return;
        if (m_equipItemData.saveData.count <= 0)
        {
            Controller.PurchaseItem.SetPurchaseItemInfo(m_itemData, m_equipItemData.price);
            UIManager.Instance.OpenPopup<UIPurchaseItem>(PURCHASE_POPUP_ALPHA, true, true);
            Controller.Ingame.SetPVEState(PVE_STATE.PAUSE_NOPOPUP);
            return;
        }
        if (state is PVE_STATE.PLAY_FIRST or PVE_STATE.PLAY_SECOND)
        {
            // Armed for the launch: the slot keeps its selected look until the launch spends it,
            // and a further tap meanwhile spends nothing more.
            if (m_equipItemData.m_isEquip) return;
            Controller.EquipItem.SetEquipItemState(m_equipItemData.item_index, true);
            ShowArmed();
            return;
        }
        Controller.EquipItem.SetEquipItemState(m_equipItemData.item_index, true);
        ItemManager.Instance.ApplyEquipItem();
        StopRoutine(m_routineSelected);
        m_routineSelected = StartRoutine(CoSelected());
    }

    private void ShowArmed() => m_objSelected?.SetActive(m_equipItemData?.m_isEquip == true);

    private IEnumerator CoSelected()
    {
        m_objSelected?.SetActive(true);
        yield return new WaitForSecondsRealtime(SELECTED_TIME);
        m_objSelected?.SetActive(false);
    }
}
