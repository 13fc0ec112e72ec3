using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Lobby.Enchant;
using Breakfield.State;
using EventSettingType = Breakfield.State.Controller.Setting.EventSettingType;

namespace Breakfield.Lobby;

/// <summary>
/// The enhancement popup: the enhancement tab with its badge of what the gems can pay for, and in
/// its panel the fever upgrade row on top and one equipment enhancement row per enhancement
/// record below it. The rows are made once and refreshed at every opening.
/// </summary>
public sealed partial class UIPopupEnchant : UIPopupGemFrame
{
    public const string ENCHANT_ROW_TEMPLATE = EnchantScrollEnhancement.TEMPLATE;

    public UIText? m_textEnchant;
    /// <summary>Where the enhancement tab goes.</summary>
    public RectTransform m_transRootContent = null!;
    public LobbyTabEnchant m_tabEnchant = null!;
    public UIScrollView? m_scrollView;
    public Transform m_transRootScrollItem = null!;
    public bool m_isCreateItem;
    public UIFeverEnhanceItem? m_feverEnhanceItem;
    /// <summary>The equipment rows, by enhancement record.</summary>
    public EnchantScrollEnhancement[] m_arrayEnchantScrollItems = Array.Empty<EnchantScrollEnhancement>();

    /// <summary>Opening the popup is the tab's activation: its panel shows and its badge counts again.</summary>
    protected override void OnEnableContent()
    {
        CreateScollItem();
        SetData();
        if (m_scrollView != null) m_scrollView.Content.AnchoredPosition = Vector2.Zero;
        m_tabEnchant.OnActiveTab();
    }

    public override void SetTranslate(EventSettingType type)
    {
        base.SetTranslate(type);
        if (type != EventSettingType.Language) return;
        m_tabEnchant.SetTabTexts();
        ScreenText.Set(m_textEnchant, "Lobby_enhance_title");
    }

    public void CreateScollItem()
    {
        if (m_isCreateItem) return;
        m_isCreateItem = true;
        m_feverEnhanceItem = PoolingManager.Instance.CreateItem<UIFeverEnhanceItem>();
        Attach(m_feverEnhanceItem?.Object);
        var records = Data.enchant!.datas;
        // The equipment rows come from their own template; without it only the fever row shows.
        if (!Runtime.Resources.HasTemplate(ENCHANT_ROW_TEMPLATE)) return;
        m_arrayEnchantScrollItems = new EnchantScrollEnhancement[records.Length];
        for (int i = 0; i < records.Length; i++)
        {
            var row = PoolingManager.Instance.CreateItem(ENCHANT_ROW_TEMPLATE)?.GetComponent<EnchantScrollEnhancement>();
            if (row == null) continue;
            m_arrayEnchantScrollItems[i] = row;
            Attach(row.Object);
        }
    }

    private void Attach(SceneObject? row)
    {
        if (row == null) return;
        row.Transform.SetParent(m_transRootScrollItem, false);
        row.Transform.LocalPosition = Vector3.Zero;
    }

    public void SetData()
    {
        m_feverEnhanceItem?.SetData();
        var records = Data.enchant!.datas;
        for (int i = 0; i < m_arrayEnchantScrollItems.Length; i++) m_arrayEnchantScrollItems[i]?.SetData(records[i]);
    }
}
