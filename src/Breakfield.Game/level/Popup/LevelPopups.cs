/*
 * Calls RegisterTemplate on each level popup and then lets ShopPopups register the shop's own.
 * LevelRunner.Start and LevelPopupPreview.Run both call it before their scene opens, so the
 * templates are in place by the time a popup is asked for by type.
 */
using Breakfield.Engine.Core;

namespace Breakfield.Level;

/// <summary>Registers the templates of the level's popups, each under its class name.</summary>
public static class LevelPopups
{
    public static void Register(Runtime runtime)
    {
        UIPopupIngameReady.RegisterTemplate(runtime);
        UIPopupIngameTutorial.RegisterTemplate(runtime);
        UIPopupPause.RegisterTemplate(runtime);
        UIPopupCount.RegisterTemplate(runtime);
        UIPopupContinue.RegisterTemplate(runtime);
        UIPopupIngameComplete.RegisterTemplate(runtime);
        UIPopupSlowMode.RegisterTemplate(runtime);
        UIPopupResultClear.RegisterTemplate(runtime);
        UIPopupResultFail.RegisterTemplate(runtime);
        UIPopupReview.RegisterTemplate(runtime);
        UIRewardItem.RegisterTemplate(runtime);
        UIPopupPurchasePlayPoint.RegisterTemplate(runtime);
        Lobby.Shop.ShopPopups.Register(runtime);
    }
}
