namespace Breakfield.Engine.Audio;

/// <summary>
/// What the audio system needs from a sound device. Voices are small integers the system hands
/// out; a voice plays one clip at a time. The system keeps the playing state itself (position,
/// loops, ends), so a backend only starts, stops and adjusts sound. Pan runs from -1 (left) to 1
/// (right); pitch 1 is normal speed.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>Short name for the log.</summary>
    string Name { get; }

    /// <summary>Opens the device; false (with the reason) when there is none.</summary>
    bool Open(out string? problem);

    /// <summary>Uploads a clip and returns its handle.</summary>
    int Load(AudioClip clip);

    void Unload(int clip);

    /// <summary>Starts a clip from its beginning on a voice, replacing what the voice played.</summary>
    void Play(int voice, int clip, float volume, float pan, float pitch);

    /// <summary>
    /// Starts a streamed track from its beginning on a voice, replacing what the voice played. A
    /// backend that sounds it opens the track's reader and refills its own small buffer from it in
    /// <see cref="Update"/>; <see cref="Stop"/> closes the reader.
    /// </summary>
    void PlayStream(int voice, StreamedClip clip, float volume, float pan, float pitch);

    void Stop(int voice);

    /// <summary>Changes a playing voice's volume, pan and pitch.</summary>
    void Set(int voice, float volume, float pan, float pitch);

    /// <summary>Once a frame, on the game's thread: where a backend refills the tracks it streams.</summary>
    void Update();
}
