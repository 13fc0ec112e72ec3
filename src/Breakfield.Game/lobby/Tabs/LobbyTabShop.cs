using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Lobby.Shop;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>
/// The shop tab: the shop's rows under their title. The rows are filled whenever the tab is
/// enabled and again whenever a purchase ends while it is; each activation counts a visit to the shop.
/// </summary>
public sealed partial class LobbyTabShop : LobbyTabBase
{
    // Set in the template.
    public SceneObject m_objBase = null!;
    public UIImage m_imageFrame = null!;
    public UIText m_textTitle = null!;
    public ShopItemBase[] m_shopItems = Array.Empty<ShopItemBase>();

    /// <summary>What the screen holding the tab does after each fill (the shop popup fits its panel to the frame).</summary>
    public Action? onFill;

    public override void Initialize()
    {
        m_TabType = LobbyTabType.Shop;
        ScreenText.Set(m_textTitle, "Lobby_shop_title");
    }

    // A cached popup holding the tab is enabled at each opening: what was bought while it was
    // away (an offer after the shop closed) shows then, and the first enabling is its creation.
    protected override void OnEnable()
    {
        OnUpdateShopItem(true);
        Controller.Inapp.OnChangeShopState += OnUpdateShopItem;
    }

    protected override void OnDisable() => Controller.Inapp.OnChangeShopState -= OnUpdateShopItem;

    public void LoadData() => OnUpdateShopItem(true);

    public override void OnActiveTab()
    {
        m_objBase.SetActive(true);
        Controller.Quest.AddQuestGethering(COMMON_QUEST_TYPE.VISIT_SHOP, 1);
    }

    public override void OnInactiveTab() => m_objBase.SetActive(false);

    public override void OnFocus() => OnChangeFocusState(true);

    public override void OnDefocus() => OnChangeFocusState(false);

    public void OnChangeFocusState(bool isFocus) => ShopRows.SetFocus(m_shopItems, isFocus);

    /// <summary>Refills every row; the purchase's result does not matter.</summary>
    public void OnUpdateShopItem(bool isSuccess)
    {
        ShopRows.Fill(m_shopItems, m_imageFrame);
        onFill?.Invoke();
    }
}
