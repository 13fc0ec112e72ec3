using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Lobby.Campaign;

/// <summary>What pressing a level on either map view does.</summary>
public static class CampaignLevelStart
{
    /// <summary>
    /// Selects the level, then goes straight into it on the first level start of the run, else to
    /// the ready scene; a level that cannot be selected (closed, or its map unreadable) starts nothing.
    /// </summary>
    public static void StartLevel(LevelData level)
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        if (Controller.Ingame.SetSelectLevel(level)) MoveScene();
    }

    public static void MoveScene()
    {
        if (Data.lobby!.CheckFirstPlay()) Controller.LobbyController.MoveToGameScene();
        else Controller.LobbyController.MoveToReadyScene();
    }
}
