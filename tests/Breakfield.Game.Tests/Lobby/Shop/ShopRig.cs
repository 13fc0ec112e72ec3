using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.Lobby;
using Breakfield.Lobby.Shop;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby.Shop;

/// <summary>The lobby after a full start-up (so the store has its catalogue), with a shop tab built beside it.</summary>
internal sealed class ShopRig : IDisposable
{
    public readonly LobbyRig Lobby = new();

    public ShopRig(bool withNotice = false)
    {
        if (withNotice) LobbyScreens.Register(Lobby.Runtime);
        Lobby.BootTo(typeof(SceneLobby));
    }

    /// <summary>Opens a popup as the game does and waits until its open animation is over.</summary>
    public T Open<T>(float alpha = 0.9f) where T : PopupBaseAnimation
    {
        var popup = UIManager.Instance.OpenPopup<T>(alpha, true, true)!;
        WaitOpen(popup);
        return popup;
    }

    public void WaitOpen(PopupBaseAnimation popup) =>
        Assert.True(Lobby.StepUntil(() => popup.popupState == PopupBaseAnimation.POPUP_ANIMATION_STATE.OPEN_COMPLETE, 120), $"{popup.GetType().Name} never finished opening");

    public T? Opened<T>() where T : PopupBase => UIManager.Instance.GetOpenPopup<T>();

    /// <summary>Presses a button and waits until the popup has gone.</summary>
    public void CloseWith(PopupBaseAnimation popup, Action press)
    {
        press();
        Assert.True(Lobby.StepUntil(() => !popup.Object.ActiveSelf, 120), $"{popup.GetType().Name} never closed");
        Lobby.Step();
    }

    public Transform Root => Lobby.Get<SceneLobby>().Transform;

    public LobbyTabShop BuildTab()
    {
        var tab = LobbyTabShop.Build(Root, UIShop.SIZE);
        Lobby.Step();
        return tab;
    }

    public static InappData Product(SHOP_ITEM_TYPE type) => Data.inapp!.GetInappData(type)!;

    public static T Row<T>(ShopItemBase[] rows, SHOP_ITEM_TYPE type) where T : ShopItemBase =>
        (T)rows.Single(r => r.m_itemType == type);

    /// <summary>Presses a purchase button and answers the store's confirm sheet.</summary>
    public void Buy(Action press, bool confirm = true)
    {
        press();
        var store = Lobby.Services.Store;
        Assert.True(Lobby.StepUntil(() => store.Overlay != null, 60), "the store's sheet never opened");
        store.Overlay!.Finish(confirm);
        Lobby.Step(5);
    }

    public void Dispose() => Lobby.Dispose();
}
