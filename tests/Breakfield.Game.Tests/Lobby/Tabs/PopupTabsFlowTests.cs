/*
 * Drives the shop and enhancement popups through a booted LobbyRig, checking what the player sees
 * against the game's static records. Each test boots to the lobby, taps a button, and steps frames
 * in WaitOpen or WaitClosed until the popup's animation has finished, because taps and checks in
 * between would meet a half-open popup. Expected values are worked out afresh from Data and the
 * translation table, so the tests hold when prices or texts change. The shop test also watches two
 * static events, for visits and for leftover listeners.
 */
using System.Reflection;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.Game.Tests.Foundation.Screen;
using Breakfield.Game.Tests.Level;
using Breakfield.Lobby;
using Breakfield.Lobby.Campaign;
using Breakfield.Lobby.Shop;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>
/// The shop and enhancement tabs inside the popups a player opens, reached from the lobby of a
/// fresh profile with the banner showing and everything wired as the game wires it.
/// </summary>
[Collection("GameStatics")]
public sealed class PopupTabsFlowTests
{
    /// <summary>
    /// Hands back a rig already standing in SceneLobby. The caller owns it and must dispose it,
    /// which each test does with a using declaration.
    /// </summary>
    private static LobbyRig Lobby()
    {
        var rig = new LobbyRig(ads: true);
        rig.BootTo(typeof(SceneLobby));
        return rig;
    }

    private static void Tap(LobbyRig rig, Component widget) => ScreenSteps.Tap(rig.Runtime, widget, () => rig.Step());

    /// <summary>
    /// Polls for up to 180 steps. While no T is open the null-conditional yields null, which never
    /// equals OPEN_COMPLETE, so a popup that has not appeared yet and one still animating are both
    /// waited for.
    /// </summary>
    private static T WaitOpen<T>(LobbyRig rig) where T : PopupBaseAnimation
    {
        Assert.True(rig.StepUntil(() => UIManager.Instance.GetOpenPopup<T>()?.popupState == PopupBaseAnimation.POPUP_ANIMATION_STATE.OPEN_COMPLETE, 180), $"{typeof(T).Name} never opened");
        return UIManager.Instance.GetOpenPopup<T>()!;
    }

    /// <summary>
    /// Takes the instance itself and waits for its object to go inactive. The object outlives the
    /// closing, which is why later checks can compare a reopened popup with the same reference.
    /// </summary>
    private static void WaitClosed(LobbyRig rig, PopupBase popup) =>
        Assert.True(rig.StepUntil(() => !popup.Object.ActiveSelf, 180), $"{popup.GetType().Name} never closed");

    /// <summary>The shop's handlers of the store's change event now listening.</summary>
    private static int ShopStateListeners()
    {
        // Outside its class an event can only be subscribed to or left, so the handler list is
        // read by reflection from the private static field that the event's name also denotes.
        // Giving the event explicit accessors would make this lookup return null.
        var field = typeof(Controller.Inapp).GetField(nameof(Controller.Inapp.OnChangeShopState), BindingFlags.Static | BindingFlags.NonPublic)!;
        // An event without subscribers holds a null delegate, which counts here as an empty list
        // and so as zero listeners.
        var handlers = (field.GetValue(null) as Delegate)?.GetInvocationList() ?? Array.Empty<Delegate>();
        // Counts the tab and the popup together, so a result of 1 proves that just one of them
        // listens. Handlers of other classes and static ones, whose Target is null, are left out.
        return handlers.Count(h => h.Target is LobbyTabShop or UIShop);
    }

    [Fact]
    public void The_lobbys_shop_opens_on_its_tab_counting_one_visit_an_opening_and_a_purchase_refills_the_rows()
    {
        using var rig = Lobby();
        int visits = 0;
        // Subscribed before the first tap, so that the first opening is counted too.
        Controller.QuestDaily.eventOnChangeQuestDaily += type => { if (type == QUEST_DAILY_TYPE.VISIT_SHOP) visits++; };

        Tap(rig, rig.Get<SceneLobby>().m_btnShop);
        var shop = WaitOpen<UIShop>(rig);
        var tab = shop.m_tabShop;
        Assert.Equal(LobbyTabType.Shop, tab.GetTabType);
        Assert.True(tab.m_objBase.ActiveInHierarchy);
        Assert.Same(tab.m_textTitle, shop.m_textTitle);
        Assert.Same(tab.m_imageFrame, shop.m_imageFrame);
        Assert.Equal(TranslateManager.Instance.GetTranslateText2("Lobby_shop_title"), shop.m_textTitle.Text);
        Assert.All(shop.m_shopItems, row => Assert.Equal(ShopRows.ShownType(row.m_itemType), row.m_data!.index));
        Assert.Equal(1, visits);
        // A second listener here would refill the rows twice for one purchase.
        Assert.Equal(1, ShopStateListeners());

        // Buying remove-ads from its row: the one refill takes the row away and closes the frame over it.
        var removeAds = shop.m_shopItems.OfType<ShopItemRemoveAd>().Single();
        Tap(rig, removeAds.m_buttonPurchase);
        var store = rig.Services.Store;
        Assert.True(rig.StepUntil(() => store.Overlay != null, 60), "the store's sheet never opened");
        // Completes the purchase as successful; the steps after it let the result reach the row
        // and the frame.
        store.Overlay!.Finish(true);
        rig.Step(5);
        Assert.False(removeAds.Object.ActiveSelf);
        Assert.Equal(ShopRows.FRAME_SIZE_NO_REMOVE_ADS, shop.m_imageFrame.RectTransform.SizeDelta);
        var notice = WaitOpen<UINotice>(rig);
        notice.OnClickOk();
        WaitClosed(rig, notice);

        // Closing offers the starter package (remove-ads is bought); the shop stops listening.
        Tap(rig, shop.m_buttonClose);
        WaitClosed(rig, shop);
        var starter = WaitOpen<UIPopupPackageStarter>(rig);
        Assert.Equal(0, ShopStateListeners());
        Tap(rig, starter.m_buttonClose);
        WaitClosed(rig, starter);

        // The gem button leads to the same UIShop instance. The visit count rises to 2 while the
        // listener count returns to 1, which shows that reopening subscribes once and does not
        // pile up handlers.
        Tap(rig, rig.Get<SceneLobby>().m_btnGem);
        Assert.Same(shop, WaitOpen<UIShop>(rig));
        Assert.Equal(2, visits);
        Assert.Equal(1, ShopStateListeners());
        Assert.False(removeAds.Object.ActiveSelf);
    }

    /// <summary>What the gems can pay for now, counted from the records.</summary>
    private static int Affordable()
    {
        // Enhancements are numbered from 1 up to and including the array's length. Maxed ones are
        // skipped, and a price equal to the gems held counts as payable, so a free level counts
        // even at zero gems.
        var enchant = Data.enchant!;
        long gem = Data.userInfo!.userInfoSave.gem;
        int count = 0;
        for (int n = 1; n <= enchant.datas.Length; n++)
        {
            if (!enchant.isMaxLevel(n) && enchant.GetPrice(n) <= gem) count++;
        }
        return count;
    }

    /// <summary>
    /// The icon shows only when something is affordable, but the text is compared in either case:
    /// with nothing to buy the icon must be hidden and its text must still read "0".
    /// </summary>
    private static void AssertBadge(LobbyTabEnchant tab)
    {
        int expected = Affordable();
        Assert.Equal(expected > 0, tab.m_imageEnchantNoticeIcons[0].Object.ActiveInHierarchy);
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), tab.m_textEnchantNoticeCounts[0].Text);
    }

    [Fact]
    public void The_ready_scenes_enhancement_popup_opens_on_its_tab_whose_badge_follows_the_gems()
    {
        using var rig = Lobby();
        Controller.LobbyController.SetFirstPlayState(false);
        CampaignLevelStart.StartLevel(Data.level!.GetLevelData(1)!);
        // Arriving at SceneReady is not enough; the scene change must also be over before the
        // button is tapped.
        Assert.True(rig.StepUntil(() => rig.Scene == typeof(SceneReady) && !UIManager.Instance.IsChangingScene, 300));

        Tap(rig, rig.Get<SceneReady>().m_btnEnchant);
        var popup = WaitOpen<UIPopupEnchant>(rig);
        var tab = popup.m_tabEnchant;
        Assert.Equal(LobbyTabType.Enchant, tab.GetTabType);
        Assert.True(tab.m_objBase.ActiveInHierarchy);
        Assert.True(tab.m_tabButtonStatePress[0].ActiveInHierarchy);
        Assert.All(tab.m_tabTexts, t => Assert.Equal(TranslateManager.Instance.GetTranslateText2("Lobby_enhance_title"), t.Text));
        // The tab's panel holds the popup's rows.
        Assert.All(popup.m_arrayEnchantScrollItems.Select(r => r.Transform).Append(popup.m_feverEnhanceItem!.Transform),
            row => Assert.Same(tab, row.Object.GetComponentInParent<LobbyTabEnchant>()));
        Assert.NotEmpty(popup.m_arrayEnchantScrollItems);
        // Baseline for the rest of the test. If it were 4, taking one free level gives 3, the
        // added gems bring it back to 4, and emptying the purse leaves the 3 levels that are still
        // free.
        int first = Affordable();
        Assert.True(first > 0, "a fresh profile can take the free first levels");
        AssertBadge(tab);

        // A free first level taken: the next one costs more than a fresh profile holds.
        Tap(rig, popup.m_arrayEnchantScrollItems[0].m_buttonLevelUp);
        Assert.Equal(first - 1, Affordable());
        AssertBadge(tab);

        Controller.UserInfo.AddGem(100000);
        Assert.Equal(first, Affordable());
        AssertBadge(tab);

        // Gems spent while the popup is away show at the next opening.
        Tap(rig, popup.m_btnExit);
        WaitClosed(rig, popup);
        // Removes the exact balance by adding its negative. The popup is already closed, so the
        // badge can be right only if opening it counts again.
        Controller.UserInfo.AddGem(-(int)Data.userInfo!.userInfoSave.gem);
        Tap(rig, rig.Get<SceneReady>().m_btnEnchant);
        Assert.Same(popup, WaitOpen<UIPopupEnchant>(rig));
        Assert.Equal(first - 1, Affordable());
        AssertBadge(tab);
    }

    [Fact]
    public void The_enhancement_tabs_name_fits_its_button_at_full_size_beside_the_badge_in_every_language()
    {
        using var rig = Lobby();
        Controller.LobbyController.SetFirstPlayState(false);
        CampaignLevelStart.StartLevel(Data.level!.GetLevelData(1)!);
        Assert.True(rig.StepUntil(() => rig.Scene == typeof(SceneReady) && !UIManager.Instance.IsChangingScene, 300));
        rig.Get<SceneReady>().m_btnEnchant.OnClick.Invoke();
        var tab = WaitOpen<UIPopupEnchant>(rig).m_tabEnchant;
        // The button and the badge are measured once, in canvas coordinates, before the loop; only
        // the label is measured again for each language.
        var look = LayoutCheck.CanvasRect(tab.m_tabButtonStatePress[0].GetComponent<Breakfield.Engine.UI.RectTransform>()!);
        var badge = LayoutCheck.CanvasRect(tab.m_imageEnchantNoticeIcons[0].RectTransform);
        // An inactive badge would make the overlap check below meaningless.
        Assert.True(tab.m_imageEnchantNoticeIcons[0].Object.ActiveInHierarchy);

        // MAX is the end marker and is excluded. The loop relies on the language values being
        // consecutive from KO.
        for (var language = TranslateManager.LANGUAGE_TYPE.KO; language < TranslateManager.LANGUAGE_TYPE.MAX; language++)
        {
            Controller.Setting.SetLanguage(language);
            // One step lets the new language reach the label before it is measured.
            rig.Step();
            var label = tab.m_tabTexts[1];
            Assert.Equal(TranslateManager.Instance.GetTranslateText2("Lobby_enhance_title"), label.Text);
            // Text wider than its box would be drawn smaller, so the preferred width must not
            // exceed the box's width.
            Assert.True(label.PreferredWidth <= label.RectTransform.SizeDelta.X, $"{language}: \"{label.Text}\" is shrunk to fit");
            var ink = LayoutCheck.InkRect(label);
            Assert.False(LayoutCheck.Overlap(ink, badge), $"{language}: \"{label.Text}\" runs under the badge");
            // Only the left and right edges are compared with the button; height is not checked.
            Assert.True(ink.X >= look.X && ink.XMax <= look.XMax, $"{language}: \"{label.Text}\" leaves its button");
        }
    }
}
