using Breakfield.Game.Tests.Foundation.Screen;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Game.Tests.Level;
using Breakfield.Game.Tests.State.Controller;
using Breakfield.Level;
using Breakfield.Lobby;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>
/// The ready scene on a headless game: the shipped tables and texts and a fresh save on a manual
/// local clock, a campaign of five levels with small maps (level 3 has two missions, level 5 no
/// map), stand-in scenes for the lobby and the level, the shop's popups and the wheel as the game
/// registers them (<see cref="Opened"/> names those open, after the videos shown); every scene
/// change to <see cref="Scenes"/>.
/// </summary>
internal sealed class ReadyRig : IDisposable
{
    [SceneName("TestLobby")] public sealed class Lobby : LevelPopupRig.StandInScene { }

    [SceneName("TestLevel")] public sealed class Level : LevelPopupRig.StandInScene { }

    public const double FRAME = 1.0 / 60.0;

    public readonly RulesRig Rules = new(levels: 5);
    public readonly List<string> Scenes = new();
    private readonly List<string> m_videos = new();

    private static readonly Dictionary<Type, string> s_names = new()
    {
        [typeof(Breakfield.Lobby.Shop.UIHotDeal)] = "hot deal",
        [typeof(UILuckyWheel)] = "lucky wheel",
        [typeof(Breakfield.Lobby.Shop.UIShop)] = "shop",
        [typeof(Breakfield.Lobby.Shop.UIPopupRemoveAds)] = "remove ads",
        [typeof(Breakfield.Lobby.Shop.UIPopupPackageStarter)] = "starter",
    };

    /// <summary>The rewarded videos shown, then the shop's popups and the wheel now open, in opening order.</summary>
    public List<string> Opened
    {
        get
        {
            var names = new List<string>(m_videos);
            foreach (var open in Manager.m_listOpenPopup)
            {
                if (open.popupBase != null && s_names.TryGetValue(open.popupBase.GetType(), out var name)) names.Add(name);
            }
            return names;
        }
    }

    public ReadyRig()
    {
        TranslateManager.Instance.Init();
        UISystem.Of(Runtime);
        for (int i = 1; i <= 4; i++) RulesRig.Level(i).m_mapData = IngameRig.Map(i, 9, BLOCK_TYPE.YELLOW_1, BLOCK_TYPE.BLUE_1, BLOCK_TYPE.GRAY);
        var three = RulesRig.Level(3);
        three.mission2 = LEVEL_MISSION.METEOR;
        three.mission2_target = 4;
        RulesRig.Level(5).m_mapData = null;
        SceneReady.RegisterTemplate(Runtime);
        Register<Lobby>();
        Register<Level>();
        LevelPopupLinks.Reset();
        LevelPopupLinks.sceneLobby = typeof(Lobby);
        LevelPopupLinks.sceneGamePVE = typeof(Level);
        LevelPopupLinks.isRewardLoaded = () => IsRewardLoaded;
        LevelPopupLinks.showReward = (onReward, onClose) =>
        {
            m_videos.Add("reward ad");
            onReward();
            onClose?.Invoke();
        };
        // The run's play time starts now, as start-up starts it.
        Data.userInfo!.userInfoLocalSave.gamePlayTime = GameRuntime.Now;
        Breakfield.Lobby.Shop.ShopPopups.Register(Runtime);
        if (!Runtime.Resources.HasTemplate(nameof(UILuckyWheel))) DailyScreens.Register(Runtime);
    }

    public bool IsRewardLoaded { get; set; }

    public Runtime Runtime => Rules.Runtime;

    public UIManager Manager => UIManager.Instance;

    public SceneReady? Scene => Runtime.Objects.FindObjectOfType<SceneReady>();

    /// <summary>Opens the ready scene of a level from the lobby (or <paramref name="from"/>) and lets the fade finish.</summary>
    public SceneReady Enter(int level, Type? from = null)
    {
        Manager.SetScene(from ?? typeof(Lobby), false);
        Settle();
        Data.ingame!.selectLevelData = RulesRig.Level(level);
        Breakfield.State.Controller.LobbyController.MoveToReadyScene();
        Settle();
        return Scene!;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Runtime.Tick(FRAME);
    }

    /// <summary>Steps until no scene change is running and no popup animates, then one more frame.</summary>
    public void Settle(int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames && (Manager.IsChangingScene || AnyPopupAnimating()); i++) Step();
        Step();
    }

    private bool AnyPopupAnimating() => ScreenSteps.AnyPopupAnimating(Manager);

    public T Open<T>() where T : PopupBase
    {
        var popup = Manager.OpenPopup<T>(SceneReady.POPUP_ALPHA, true, true)!;
        Settle();
        return popup;
    }

    public bool IsOpen<T>() where T : PopupBase => Manager.GetOpenPopup<T>() != null;

    /// <summary>A press and release on the middle of a widget, a frame each.</summary>
    public void Tap(Component widget) => ScreenSteps.Tap(Runtime, widget, () => Step());

    public void Back()
    {
        Manager.AndroidBackKey();
        Step();
    }

    /// <summary>Closes the popups on top (the shop, and the offers it makes on closing) until <paramref name="top"/> is on top, or none when null.</summary>
    public void BackTo(Type? top)
    {
        for (int i = 0; i < 10 && Manager.GetCurrentOpenPopup() is { } open && open.GetType() != top; i++)
        {
            Manager.ClosePopup(open);
            Settle();
        }
        Assert.Equal(top, Manager.GetCurrentOpenPopup()?.GetType());
    }

    public string English(string key) => TranslateManager.Instance.GetTranslateText2(key);

    private void Register<T>() where T : LevelPopupRig.StandInScene, new() =>
        SceneBase.Register<T>(Runtime, rt =>
        {
            var obj = new SceneObject(rt, typeof(T).Name);
            obj.SetActive(false);
            obj.AddComponent<T>().Scenes = Scenes;
            obj.SetActive(true);
            return obj;
        });

    public void Dispose()
    {
        LevelPopupLinks.Reset();
        Rules.Dispose();
    }
}
