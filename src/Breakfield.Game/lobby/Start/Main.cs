using Breakfield.Engine.Core;
using Breakfield.Engine.Input;
using Breakfield.Engine.Scenes;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>
/// The root that lives for the whole run, beside every scene: the device back key goes to the
/// screen framework, the game is saved in every frame that changed a saved record and when the
/// application is paused or quits, and on resume
/// the pause ad may show and the store re-delivers purchases still pending.
/// </summary>
public sealed class Main : Component
{
    /// <summary>Registers the template "Main": one kept object carrying this component.</summary>
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(Main), rt =>
    {
        var obj = new SceneObject(rt, nameof(Main));
        SceneManager.DontDestroyOnLoad(obj);
        obj.AddComponent<Main>();
        return obj;
    });

    protected override void OnEnable()
    {
        // Progress is written in the frame it is earned, not only at a pause or quit.
        SaveOnChange.Install(Runtime);
        Runtime.ApplicationPause += OnApplicationPause;
        Runtime.ApplicationQuit += OnApplicationQuit;
    }

    protected override void OnDisable()
    {
        Runtime.ApplicationPause -= OnApplicationPause;
        Runtime.ApplicationQuit -= OnApplicationQuit;
    }

    protected override void Update()
    {
        // An engine overlay (an ad, the store's sheet) that took the key has claimed it.
        var events = Runtime.Input.Events;
        for (int i = 0; i < events.Count; i++)
        {
            if (events[i].Kind == InputEventKind.BackKey && !events[i].Claimed)
            {
                UIManager.Instance.AndroidBackKey();
                return;
            }
        }
    }

    private void OnApplicationPause(bool isPause)
    {
        if (isPause)
        {
            LoadSaveManager.Save();
            AdManager.Instance.SetPauseTime();
        }
        else
        {
            AdManager.Instance.ShowPauseInterstitial();
            InAppManager.Instance.CheckPlayPoints();
        }
    }

    private void OnApplicationQuit() => LoadSaveManager.Save();
}
