using System.Collections;
using Breakfield.Engine.Audio;
using Breakfield.Engine.Core;

namespace Breakfield.Platform;

/// <summary>
/// The music player: one track at a time, started again 3 s of game time after each end. Playing
/// the track that already plays changes nothing. A track is fetched the first time it is played,
/// so one the game never plays is never made or held; tracks stream, made as they play.
/// </summary>
public sealed class BGM : Component
{
    /// <summary>Silence between the end of a track and its restart.</summary>
    public const float ReplayGap = 3f;

    public AudioSource? m_audioBGM;

    /// <summary>The tracks fetched so far, by <see cref="SoundManager.BGM_TYPE"/>.</summary>
    public StreamedClip?[] m_clipBGMs = Array.Empty<StreamedClip?>();

    /// <summary>Fetches a track not fetched yet; null leaves <see cref="m_clipBGMs"/> as given.</summary>
    public Func<SoundManager.BGM_TYPE, StreamedClip?>? m_loadBGM;

    public SoundManager.BGM_TYPE m_currentType = SoundManager.BGM_TYPE.LOBBY;

    private Routine? m_replay;

    public void PlayBGM(SoundManager.BGM_TYPE type)
    {
        var source = m_audioBGM;
        if (source == null) return;
        if (type == m_currentType && source.IsPlaying) return;
        if (type != m_currentType || source.Stream == null)
        {
            source.Stop();
            int index = (int)type;
            source.Stream = index >= 0 && index < m_clipBGMs.Length ? m_clipBGMs[index] ??= m_loadBGM?.Invoke(type) : null;
            m_currentType = type;
        }
        source.Play();
        StopRoutine(m_replay);
        m_replay = null;
        if (IsActiveAndEnabled) m_replay = StartRoutine(WaitForDelay(source.Length + ReplayGap, Replay));
    }

    public void StopBGM()
    {
        if (m_audioBGM?.Stream != null) m_audioBGM.Stop();
        StopRoutine(m_replay);
        m_replay = null;
    }

    public IEnumerator WaitForDelay(float delay, Action? callback)
    {
        yield return new WaitForSeconds(delay);
        callback?.Invoke();
    }

    private void Replay() => PlayBGM(m_currentType);
}
