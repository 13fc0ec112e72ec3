using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.State;
using EventSettingType = Breakfield.State.Controller.Setting.EventSettingType;

namespace Breakfield.Lobby;

/// <summary>
/// The enhancement popup: the fever upgrade row on top and one equipment enhancement row per
/// enhancement record below it. The rows are made once and refreshed at every opening.
/// </summary>
public sealed partial class UIPopupEnchant : UIPopupGemFrame
{
    public const string ENCHANT_ROW_TEMPLATE = "Enchant/EnchantScrollEnhancement";

    public UIText? m_textEnchant;
    public Transform m_transRootScrollItem = null!;
    public bool m_isCreateItem;
    public UIFeverEnhanceItem? m_feverEnhanceItem;
    /// <summary>The equipment rows, by enhancement record.</summary>
    public SceneObject[] m_arrayEnchantScrollItems = Array.Empty<SceneObject>();

    protected override void OnEnableContent()
    {
        CreateScollItem();
        SetData();
    }

    public override void SetTranslate(EventSettingType type)
    {
        base.SetTranslate(type);
        if (type == EventSettingType.Language) PopupText.Set(m_textEnchant, "Lobby_enhance_title");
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
        m_arrayEnchantScrollItems = new SceneObject[records.Length];
        for (int i = 0; i < records.Length; i++)
        {
            var row = PoolingManager.Instance.CreateItem(ENCHANT_ROW_TEMPLATE);
            if (row == null) continue;
            m_arrayEnchantScrollItems[i] = row;
            Attach(row);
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
        for (int i = 0; i < m_arrayEnchantScrollItems.Length; i++)
        {
            if (m_arrayEnchantScrollItems[i] != null) ReadyLinks.setEnchantRow?.Invoke(m_arrayEnchantScrollItems[i], i);
        }
    }
}
