/*
 * Fills the enhancement list with one pooled row per entry in Data.enchant. Awake makes the rows
 * on first showing; later showings reuse them and only reset the scroll position. Each row then
 * keeps its own display current.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Lobby.Enchant;

/// <summary>Every equipment enhancement as a row, in a plain scroll view; the rows are made once.</summary>
public sealed partial class EnchantTabEnhancement : Component
{
    // Set in the template.
    public UIScrollView m_scrollView = null!;
    public RectTransform m_transformContent = null!;

    public readonly List<EnchantData> m_listContentsData = new();
    public readonly List<EnchantScrollEnhancement> m_listContents = new();

    protected override void Awake() => LoadData();

    protected override void OnEnable()
    {
        m_transformContent.AnchoredPosition = Vector2.Zero;
        m_scrollView.Object.SetActive(true);
    }

    protected override void OnDisable() => m_scrollView.Object.SetActive(false);

    /// <summary>
    /// Data.enchant must be set before the tab first wakes.
    /// </summary>
    public void LoadData()
    {
        m_listContentsData.Clear();
        m_listContentsData.AddRange(Data.enchant!.datas);
        for (int i = 0; i < m_listContentsData.Count; i++)
        {
            var row = PoolingManager.Instance.CreateItem(EnchantScrollEnhancement.TEMPLATE)?.GetComponent<EnchantScrollEnhancement>();
            // An entry whose row can't be created is skipped, so indexes in m_listContents need
            // not match those in m_listContentsData.
            if (row == null) continue;
            row.Transform.SetParent(m_transformContent.Transform, false);
            row.SetData(m_listContentsData[i]);
            m_listContents.Add(row);
        }
    }
}
