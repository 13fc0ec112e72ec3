/*
 * Runs the enhancement tab's buttons, panels and notice badges. Initialize names the buttons,
 * wires them and selects the enhancement panel; a click then goes through OnClickTab, which
 * switches both the button looks and the contents. The badges take their state and count from
 * Data.enchant, read again on activation, on a notice refresh and on each change event while the
 * tab is enabled. The arrays are matched by index, which is also the EnchantTabType value of the
 * button.
 */
using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Lobby.Enchant;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>
/// The lobby's enhancement tab: its tab buttons with the count of enhancements the player can
/// afford, and the panel of the selected tab. One tab (the equipment enhancement) exists.
/// </summary>
public sealed partial class LobbyTabEnchant : LobbyTabBase
{
    // Set in the template.
    public SceneObject m_objBase = null!;
    public UIButton[] m_tabButtons = Array.Empty<UIButton>();
    /// <summary>Two per tab button: the normal and the pressed look's label.</summary>
    public UIText[] m_tabTexts = Array.Empty<UIText>();
    public UIImage[] m_imageEnchantNoticeIcons = Array.Empty<UIImage>();
    public UIText[] m_textEnchantNoticeCounts = Array.Empty<UIText>();
    public SceneObject[] m_tabButtonStateNormal = Array.Empty<SceneObject>();
    public SceneObject[] m_tabButtonStatePress = Array.Empty<SceneObject>();
    public EnchantTabBase[] m_tabContents = Array.Empty<EnchantTabBase>();
    /// <summary>The total; left out where the screen that opens the tab shows it (the ready scene's button).</summary>
    public UIImage? m_imageNotice;
    /// <summary>
    /// May be null, like m_imageNotice; UpdateTotalNoticeIcon then skips it.
    /// </summary>
    public UIText? m_textNoticeCount;

    private EnchantTabType m_enchantTabType;
    /// <summary>
    /// One flag per tab, by the same index as the notice icons. UpdateTotalNoticeIcon fills index
    /// 0, the enhancement.
    /// </summary>
    public bool[] isAvailable = new bool[1];

    public EnchantTabType GetEnchantTabType => m_enchantTabType;

    public override void Initialize()
    {
        m_TabType = LobbyTabType.Enchant;
        SetTabTexts();
        InitializeTab();
    }

    /// <summary>The tab's name on both looks of its button.</summary>
    public void SetTabTexts()
    {
        // Both looks of the one tab carry the same name, so the index does not matter to the key.
        for (int i = 0; i < m_tabTexts.Length; i++) ScreenText.Set(m_tabTexts[i], "Lobby_enhance_title");
    }

    public void InitializeTab()
    {
        for (int i = 0; i < m_tabButtons.Length; i++)
        {
            // Declared inside the loop so that each listener keeps its own tab; capturing i
            // instead would give them all its value after the loop.
            var type = (EnchantTabType)i;
            m_tabButtons[i].OnClick.AddListener(() =>
            {
                SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
                OnClickTab(type);
            });
        }
        m_enchantTabType = EnchantTabType.Enhancement;
        SetSelectedTabButton(m_enchantTabType);
        SetSelectedTabContent(m_enchantTabType);
    }

    protected override void OnEnable()
    {
        // Refreshes the flag and the total only; the badges on the tab buttons wait for
        // OnActiveTab or a change event.
        UpdateTotalNoticeIcon();
        Controller.Enchant.eventOnChangeEnchantState += OnChangeEnchantAvailable;
    }

    protected override void OnDisable() => Controller.Enchant.eventOnChangeEnchantState -= OnChangeEnchantAvailable;

    public void UpdateTotalNoticeIcon()
    {
        var enchant = Data.enchant!;
        isAvailable[0] = enchant.m_isAvailable;
        m_imageNotice?.Object.SetActive(isAvailable[0]);
        if (m_textNoticeCount != null) m_textNoticeCount.Text = enchant.m_countEnchantAvailable.ToString(CultureInfo.InvariantCulture);
    }

    public void OnUpdateEnchantAvailable()
    {
        // Runs first, because the loop below reads the isAvailable flag that it sets.
        UpdateTotalNoticeIcon();
        string count = Data.enchant!.m_countEnchantAvailable.ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < m_imageEnchantNoticeIcons.Length; i++)
        {
            // A badge with no flag of its own is hidden, not read past the end of the array.
            m_imageEnchantNoticeIcons[i].Object.SetActive(i < isAvailable.Length && isAvailable[i]);
            if (i < m_textEnchantNoticeCounts.Length) m_textEnchantNoticeCounts[i].Text = count;
        }
    }

    public void OnChangeEnchantAvailable(bool isOn)
    {
        // OnUpdateEnchantAvailable reads the flag from Data.enchant again, so the badge ends up
        // with the data's value; the data must be current when the event is raised.
        isAvailable[0] = isOn;
        OnUpdateEnchantAvailable();
    }

    public override void OnActiveTab()
    {
        Runtime.Log.Info("[Enchant] OnActiveTab");
        m_objBase.SetActive(true);
        // The badges may have missed changes while the tab was disabled, so they are drawn from
        // the data again.
        OnUpdateEnchantAvailable();
    }

    public override void OnInactiveTab()
    {
        Runtime.Log.Info("[Enchant] OnInactiveTab");
        m_objBase.SetActive(false);
    }

    public override void OnChangeNoticeIcon() => OnUpdateEnchantAvailable();

    public void OnClickTab(EnchantTabType type)
    {
        Runtime.Log.Info(string.Format("[OnClickTab] TabType : {0}", type));
        m_enchantTabType = type;
        SetSelectedTabButton(type);
        SetSelectedTabContent(type);
    }

    public void SetSelectedTabButton(EnchantTabType type)
    {
        for (int i = 0; i < m_tabButtons.Length; i++)
        {
            bool isSelected = i == (int)type;
            // The look arrays may be shorter than the button array; a button without a matching
            // entry is passed over.
            if (i < m_tabButtonStateNormal.Length) m_tabButtonStateNormal[i].SetActive(!isSelected);
            if (i < m_tabButtonStatePress.Length) m_tabButtonStatePress[i].SetActive(isSelected);
        }
    }

    public void SetSelectedTabContent(EnchantTabType type)
    {
        for (int i = 0; i < m_tabContents.Length; i++)
        {
            // Contents are matched by their own GetTabType, not by their place in the array. With
            // no contents set, nothing happens.
            bool isShown = m_tabContents[i].GetTabType() == type;
            // SetActive is called only on a change, so a panel already in the right state is left
            // alone.
            if (m_tabContents[i].Object.ActiveSelf != isShown) m_tabContents[i].Object.SetActive(isShown);
        }
    }
}
