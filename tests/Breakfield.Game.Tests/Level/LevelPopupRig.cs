using Breakfield.Game.Tests.Foundation.Screen;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Services;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Game.Tests.State.Controller;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

/// <summary>
/// A headless level between states: the shipped tables and texts, level 1 set up, the level's
/// popups registered, and stand-in scenes for the lobby, the ready scene and the level. Every
/// state the rules are given is written to <see cref="States"/>; every scene change to <see cref="Scenes"/>.
/// </summary>
internal sealed class LevelPopupRig : IDisposable
{
    public abstract class StandInScene : SceneBase
    {
        public List<string> Scenes = null!;

        protected override void OnEnable()
        {
            Scenes.Add(GetType().Name);
            base.OnEnable();
        }
    }

    [SceneName("TestLobby")] public sealed class Lobby : StandInScene { }

    [SceneName("TestReadyScene")] public sealed class Ready : StandInScene { }

    [SceneName("TestLevel")] public sealed class Level : StandInScene { }

    private readonly IngameRig m_ingame;
    public readonly List<PVE_STATE> States = new();
    public readonly List<string> Scenes = new();

    public LevelPopupRig()
    {
        SingletonReset.ResetAll();
        Breakfield.State.Controller.Reset();
        // Gems from a video reach the quests too; they are not what these tests look at.
        Breakfield.State.Controller.CallPoints.questAddGethering = null;
        m_ingame = new IngameRig();
        Data.settings = new Data.GameSetting();
        Data.tutorial = new Data.Tutorial();
        Data.lobby = new Data.LobbyData();
        Data.userInfo = new Data.UserInfo();
        Data.enchant = new Data.Enchant();
        Data.rewardItem = new Data.RewardItem();
        TranslateManager.Instance.Init();
        UISystem.Of(Runtime);
        LevelPopups.Register(Runtime);
        LevelPopupLinks.Reset();
        RegisterScene<Lobby>();
        RegisterScene<Ready>();
        RegisterScene<Level>();
        LevelPopupLinks.sceneLobby = typeof(Lobby);
        LevelPopupLinks.sceneReady = typeof(Ready);
        LevelPopupLinks.sceneGamePVE = typeof(Level);
        m_ingame.Start(m_ingame.Level(1));
        Breakfield.State.Controller.Ingame.eventChangePVEState += States.Add;
        Host.Step();
    }

    public HeadlessHost Host => m_ingame.Host;

    public Runtime Runtime => Host.Runtime;

    public UIManager Manager => UIManager.Instance;

    public LevelData LevelData(int level) => m_ingame.Level(level);

    public T Open<T>(float backAlpha = 0.9f, bool isBackRaycastTarget = true) where T : PopupBase =>
        Manager.OpenPopup<T>(backAlpha, isBackRaycastTarget, true)!;

    public bool IsOpen<T>() where T : PopupBase => Manager.GetOpenPopup<T>() != null;

    /// <summary>Steps frames while any popup plays its open or close clip, then one more.</summary>
    public void Settle(int maxFrames = 600)
    {
        Host.StepUntil(() => !AnyAnimating(), maxFrames);
        Host.Step();
    }

    private bool AnyAnimating() => ScreenSteps.AnyPopupAnimating(Manager);

    /// <summary>A press and release on the middle of a widget, a frame each.</summary>
    public void Tap(Component widget) => ScreenSteps.Tap(Runtime, widget, () => Host.Step());

    /// <summary>The device back key as the game's root hands it to the screen manager, then a frame.</summary>
    public void Back()
    {
        Manager.AndroidBackKey();
        Host.Step();
    }

    /// <summary>
    /// The local ad stand-ins under the real facade, stepped until the rewarded unit and both
    /// native slots have loaded; the rig's stand-in links go back to the facade.
    /// </summary>
    public LocalServices StartAds()
    {
        Directory.CreateDirectory(m_adsDir);
        var services = LocalServices.Install(Runtime, m_adsDir, new ServiceSettings());
        LevelPopupLinks.Reset();
        LevelPopupLinks.sceneLobby = typeof(Lobby);
        LevelPopupLinks.sceneReady = typeof(Ready);
        LevelPopupLinks.sceneGamePVE = typeof(Level);
        AnalyticsManager.Instance.Init();
        AdManager.Instance.Init();
        Assert.True(Host.StepUntil(() =>
            AdManager.Instance.GetRewardState(AdManager.REWARD_TYPE.NORMAL) == AdManager.REWARD_STATE.LOADED
            && AdManager.Instance.GetAdmobNativeData(AdManager.NATIVE_TYPE.NORMAL).isEnable
            && AdManager.Instance.GetAdmobNativeData(AdManager.NATIVE_TYPE.RESULT_FAIL).isEnable, 600), "the ads never loaded");
        return services;
    }

    private readonly string m_adsDir = Path.Combine(Path.GetTempPath(), "bf-popups-" + Guid.NewGuid().ToString("N"));

    public string English(string key) => TranslateManager.Instance.GetTranslateText2(key);

    private void RegisterScene<T>() where T : StandInScene, new() =>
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
        Breakfield.State.Controller.Reset();
        SingletonReset.ResetAll();
        m_ingame.Dispose();
        if (Directory.Exists(m_adsDir)) Directory.Delete(m_adsDir, true);
    }
}
