namespace Breakfield.Engine.Audio;

/// <summary>
/// The few voices that one-shot effects share. A play takes an idle voice; with all busy it takes
/// over the voice of lowest priority, the oldest of those; a play of lower priority than every
/// playing effect is refused. Each play gets a fresh stream id (never 0), so stopping an old id
/// never cuts a newer sound on the same voice.
/// </summary>
public sealed class EffectVoicePool
{
    private readonly AudioSystem m_system;
    private readonly int m_firstVoice;
    private readonly int[] m_streams;
    private int m_nextStream = 1;

    internal EffectVoicePool(AudioSystem system, int firstVoice, int count)
    {
        m_system = system;
        m_firstVoice = firstVoice;
        m_streams = new int[count];
    }

    public int Capacity => m_streams.Length;

    /// <summary>Effects sounding now.</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < m_streams.Length; i++)
            {
                if (m_system.Voice(m_firstVoice + i).Playing) n++;
            }
            return n;
        }
    }

    /// <summary>
    /// Plays a clip; <paramref name="loop"/> is the number of repeats (-1 for ever), pan runs from -1
    /// (left) to 1 (right), pitch 1 is normal speed. Returns the stream id, or 0 when refused.
    /// </summary>
    public int Play(AudioClip clip, float volume = 1f, float pan = 0f, float pitch = 1f, int loop = 0, int priority = 0)
    {
        ArgumentNullException.ThrowIfNull(clip);
        int slot = PickSlot(priority);
        if (slot < 0) return 0;
        int stream = m_nextStream++;
        if (m_nextStream <= 0) m_nextStream = 1;
        m_streams[slot] = stream;
        m_system.Play(m_firstVoice + slot, clip, volume, pan, pitch, false, loop, priority);
        return stream;
    }

    public bool IsPlaying(int stream)
    {
        int slot = SlotOf(stream);
        return slot >= 0 && m_system.Voice(m_firstVoice + slot).Playing;
    }

    public void Stop(int stream)
    {
        int slot = SlotOf(stream);
        if (slot >= 0) m_system.Stop(m_firstVoice + slot);
    }

    public void StopAll()
    {
        for (int i = 0; i < m_streams.Length; i++) m_system.Stop(m_firstVoice + i);
    }

    private int SlotOf(int stream)
    {
        if (stream == 0) return -1;
        for (int i = 0; i < m_streams.Length; i++)
        {
            if (m_streams[i] == stream) return i;
        }
        return -1;
    }

    private int PickSlot(int priority)
    {
        int victim = -1;
        for (int i = 0; i < m_streams.Length; i++)
        {
            var v = m_system.Voice(m_firstVoice + i);
            if (!v.Playing) return i;
            if (victim < 0) { victim = i; continue; }
            var w = m_system.Voice(m_firstVoice + victim);
            if (v.Priority < w.Priority || (v.Priority == w.Priority && v.Serial < w.Serial)) victim = i;
        }
        if (priority < m_system.Voice(m_firstVoice + victim).Priority) return -1;
        return victim;
    }
}
