using Breakfield.Game.Tests.Foundation.Screen;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Services;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Lobby;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>
/// The daily screens on the game's own start (<see cref="LobbyRig"/>) with a manual local clock:
/// the rewarded ad's stand-in can be loaded, watched to its end or closed early, and popups are
/// opened over the lobby and stepped until their clips have played.
/// </summary>
internal sealed class DailyRig : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 10, 10, 0, 0, DateTimeKind.Local);

    public readonly LobbyRig Lobby;
    public readonly ManualClock Clock = new(Start);

    public DailyRig()
    {
        Lobby = new LobbyRig();
        Runtime.Clock = Clock;
        DailyScreens.Reset();
    }

    public Runtime Runtime => Lobby.Runtime;

    public UIManager Manager => UIManager.Instance;

    public LocalAdMediation Ads => Runtime.GetSystem<LocalServices>()!.Ads;

    public long Gem
    {
        get => Data.userInfo!.userInfoSave.gem;
        set => Data.userInfo!.userInfoSave.gem = value;
    }

    /// <summary>Starts the ad facade and steps until the rewarded ad has loaded.</summary>
    public void LoadAds()
    {
        // The ad unit names come with the SDK settings beside the tables.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Resources", "SDKSettings.json"), Path.Combine(Runtime.Resources.Root, "SDKSettings.json"), true);
        AdManager.Instance.Init();
        Assert.True(Lobby.StepUntil(() => AdManager.Instance.GetRewardState(AdManager.REWARD_TYPE.NORMAL) == AdManager.REWARD_STATE.LOADED, 600),
            "the rewarded ad never loaded");
    }

    /// <summary>Plays the open rewarded ad to its end and collects, or closes it early; then lets the callbacks run.</summary>
    public void FinishAd(bool watched)
    {
        Assert.True(Lobby.StepUntil(() => Ads.Overlay != null, 60), "no ad showed");
        if (watched)
        {
            Assert.True(Lobby.StepUntil(() => Ads.Overlay!.CountdownDone, 600));
            Ads.Overlay!.Collect();
        }
        else
        {
            Ads.Overlay!.Close();
        }
        Lobby.Step(3);
    }

    public T Open<T>(float alpha = 0.9f) where T : PopupBase
    {
        var popup = Manager.OpenPopup<T>(alpha, true, true)!;
        Settle();
        return popup;
    }

    public bool IsOpen<T>() where T : PopupBase => Manager.GetOpenPopup<T>() != null;

    /// <summary>Steps while any popup plays its open or close clip, then one frame more.</summary>
    public void Settle()
    {
        Lobby.StepUntil(() => !AnyAnimating(), 600);
        Lobby.Step();
    }

    private bool AnyAnimating() => ScreenSteps.AnyPopupAnimating(Manager);

    /// <summary>A press and release on the middle of a widget, a frame each.</summary>
    public void Tap(Component widget) => ScreenSteps.Tap(Runtime, widget, () => Lobby.Step());

    public string English(string key) => TranslateManager.Instance.GetTranslateText2(key);

    public void Dispose()
    {
        DailyScreens.Reset();
        Lobby.Dispose();
    }
}
