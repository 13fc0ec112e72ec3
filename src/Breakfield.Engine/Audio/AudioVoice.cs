namespace Breakfield.Engine.Audio;

/// <summary>What one voice is playing, kept by the audio system so that the headless host and a
/// silent machine follow the same timing as a real device.</summary>
internal sealed class AudioVoice
{
    public AudioClip? Clip;
    public StreamedClip? Stream; // a track made as it plays, instead of a clip
    public bool Playing;
    public bool InUse;
    public double Position;   // seconds into the clip
    public float Volume = 1f;
    public float Pan;
    public float Pitch = 1f;
    public bool Muted;
    public int LoopsLeft;     // -1 loops for ever
    public int Priority;
    public long Serial;       // play order, to find the oldest

    public float EffectiveVolume => Muted ? 0f : Volume;

    public double Length => Clip?.Length ?? Stream?.Length ?? 0;

    public void Reset()
    {
        Clip = null;
        Stream = null;
        Playing = false;
        Position = 0;
        Volume = 1f;
        Pan = 0f;
        Pitch = 1f;
        Muted = false;
        LoopsLeft = 0;
        Priority = 0;
        Serial = 0;
    }
}
