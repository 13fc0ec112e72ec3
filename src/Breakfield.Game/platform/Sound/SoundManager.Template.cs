using Breakfield.Engine.Audio;
using Breakfield.Engine.Core;

namespace Breakfield.Platform;

public sealed partial class SoundManager
{
    public const string TemplateName = "SoundManager";

    /// <summary>A music track's resource path, "Sounds/BGM_LOBBY" and so on.</summary>
    public static string GetBGMPath(BGM_TYPE type) => "Sounds/BGM_" + type;

    /// <summary>Registers the template: one music source shared by the facade and the player, which fetches each track on its first play.</summary>
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(TemplateName, Build);

    private static SceneObject Build(Runtime runtime)
    {
        var obj = new SceneObject(runtime, TemplateName);
        var source = obj.AddComponent<AudioSource>();
        var clips = runtime.Resources.Assets<StreamedClip>();
        var tracks = new StreamedClip?[Enum.GetValues<BGM_TYPE>().Length];
        var bgm = obj.AddComponent(new BGM { m_audioBGM = source, m_clipBGMs = tracks, m_loadBGM = type => clips.Load(GetBGMPath(type)) });
        obj.AddComponent(new SoundManager { m_bgmAudioSources = source, m_bgm = bgm });
        return obj;
    }
}
