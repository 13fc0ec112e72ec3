using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Lobby;
using Breakfield.Lobby.Campaign;
using Breakfield.Platform;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>The lobby's tab state and its moves into a level.</summary>
    public static partial class LobbyController
    {
        public static event Action? eventChangeSelectTab;

        internal static void ClearEvents() => eventChangeSelectTab = null;

        public static void SetSelectTab(LobbyTabType tab)
        {
            Data.lobby!.SetSelectTabState(tab);
            eventChangeSelectTab?.Invoke();
        }

        public static void SetSelectTabCampaignState(ScrollType type) => Data.lobby!.SetSelectTabCampaignState(type);

        public static void SetFirstPlayState(bool state) => Data.lobby!.SetFirstPlayState(state);

        /// <summary>
        /// Straight into the selected level (the first level start of a run). A level whose map
        /// cannot be read keeps the player in the lobby, and the next start still goes straight in.
        /// </summary>
        public static void MoveToGameScene()
        {
            if (Data.ingame!.selectLevelData == null)
            {
                GameRuntime.LogError("[Controller.LobbyController] No Select Level");
                return;
            }
            if (!SceneReady.SetUpLevel()) return;
            SetFirstPlayState(false);
            SoundManager.Instance.StopBGM();
            RewardItem.ClearEvent();
            UIManager.Instance.SetScene<SceneGamePVE>(true);
        }

        public static void MoveToReadyScene()
        {
            RewardItem.ClearEvent();
            UIManager.Instance.OpenScene<SceneReady>(true);
        }
    }
}
