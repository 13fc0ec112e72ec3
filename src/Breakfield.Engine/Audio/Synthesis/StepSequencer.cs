namespace Breakfield.Engine.Audio.Synthesis;

/// <summary>
/// Music as data: sections of step patterns played one after another at a tempo, rendered to
/// stereo PCM. Each distinct section is rendered once and copied wherever it repeats, so a long
/// track costs little more than its distinct parts. Notes ringing past the end are cut, and the
/// ends are faded, so the track can loop.
/// </summary>
public sealed class StepSequencer
{
    private readonly List<Section> m_order = new();

    public StepSequencer(float bpm, int stepsPerBeat = 4)
    {
        if (!(bpm > 0f)) throw new ArgumentOutOfRangeException(nameof(bpm));
        if (stepsPerBeat <= 0) throw new ArgumentOutOfRangeException(nameof(stepsPerBeat));
        Bpm = bpm;
        StepsPerBeat = stepsPerBeat;
    }

    public float Bpm { get; }

    public float EchoDelay { get; private set; }

    public float EchoFeedback { get; private set; }

    public float EchoMix { get; private set; }

    public int StepsPerBeat { get; }

    /// <summary>Seconds of one step.</summary>
    public double StepSeconds => 60.0 / Bpm / StepsPerBeat;

    public int TotalSteps
    {
        get
        {
            int n = 0;
            for (int i = 0; i < m_order.Count; i++) n += m_order[i].Steps;
            return n;
        }
    }

    /// <summary>Seconds of the whole arrangement.</summary>
    public double Length => TotalSteps * StepSeconds;

    /// <summary>Appends a section, <paramref name="times"/> over.</summary>
    public StepSequencer Then(Section section, int times = 1)
    {
        ArgumentNullException.ThrowIfNull(section);
        for (int i = 0; i < times; i++) m_order.Add(section);
        return this;
    }

    /// <summary>An echo over the whole mix: a repeat every <paramref name="delay"/> s, each <paramref name="feedback"/> as loud.</summary>
    public StepSequencer WithEcho(float delay, float feedback, float mix)
    {
        EchoDelay = delay;
        EchoFeedback = feedback;
        EchoMix = mix;
        return this;
    }

    /// <summary>
    /// Renders interleaved stereo samples normalised to <paramref name="peak"/>. Each bar of each
    /// distinct section renders on its own thread (notes by the bar they start in, tails and all);
    /// the bars are then mixed in order, so the result never varies.
    /// </summary>
    public float[] Render(int sampleRate = AudioClip.DefaultSampleRate, float peak = 0.8f)
    {
        var song = RenderMix(sampleRate);
        Mixer.Normalize(song, peak);
        return song;
    }

    /// <summary>
    /// The gain <see cref="Render"/> scales the mix by to bring its peak to <paramref name="peak"/>
    /// (1 for a silent mix), for a player that streams the track with <see cref="Stream"/>.
    /// </summary>
    public static float NormalizeGain(float[] mix, float peak)
    {
        float current = Mixer.Peak(mix);
        return current <= 0f ? 1f : peak / current;
    }

    /// <summary>Frames of the rendered track.</summary>
    public int FrameCount(int sampleRate = AudioClip.DefaultSampleRate) => Math.Max(1, (int)Math.Round(Length * sampleRate));

    /// <summary>
    /// The track made a chunk at a time as it is read, the same samples as <see cref="RenderMix"/>
    /// times each of <paramref name="gains"/> in turn (the whole track's gains, worked out once),
    /// as 16-bit. It holds only the bars that sound around its place.
    /// </summary>
    public SequencerStream Stream(ReadOnlySpan<float> gains, int sampleRate = AudioClip.DefaultSampleRate)
        => new(this, gains.ToArray(), sampleRate);

    /// <summary>The mix before normalising: every bar, the echo and the end fades.</summary>
    public float[] RenderMix(int sampleRate = AudioClip.DefaultSampleRate)
    {
        const int channels = 2;
        var song = new float[FrameCount(sampleRate) * channels];
        int bar = BarSteps;
        var distinct = m_order.Distinct(ReferenceEqualityComparer.Instance).Cast<Section>().ToArray();
        var jobs = new List<(Section Section, int First)>();
        foreach (var section in distinct)
        {
            for (int first = 0; first < section.Steps; first += bar) jobs.Add((section, first));
        }
        var parts = new float[jobs.Count][];
        Parallel.For(0, jobs.Count, j => parts[j] = RenderBar(jobs[j].Section, jobs[j].First, bar, sampleRate));
        var bars = new Dictionary<Section, List<(int First, float[] Samples)>>(ReferenceEqualityComparer.Instance);
        for (int j = 0; j < jobs.Count; j++)
        {
            if (!bars.TryGetValue(jobs[j].Section, out var list)) bars[jobs[j].Section] = list = new();
            list.Add((jobs[j].First, parts[j]));
        }
        int step = 0;
        for (int i = 0; i < m_order.Count; i++)
        {
            var section = m_order[i];
            foreach (var (first, samples) in bars[section])
            {
                int offset = StepFrame(step + first, sampleRate) * channels;
                Mixer.MixInto(song, samples, offset);
            }
            step += section.Steps;
        }
        if (EchoMix > 0f) Mixer.Echo(song, channels, sampleRate, EchoDelay, EchoFeedback, EchoMix);
        Mixer.Fade(song, channels, FadeInFrames(sampleRate), FadeOutFrames(sampleRate));
        return song;
    }

    internal static int FadeInFrames(int sampleRate) => sampleRate / 500;

    internal static int FadeOutFrames(int sampleRate) => sampleRate / 50;

    internal IReadOnlyList<Section> Order => m_order;

    /// <summary>Steps in a bar: the unit each section is rendered in.</summary>
    internal int BarSteps => StepsPerBeat * 4;

    /// <summary>Frames from the start of a section's bar (its notes, tails and all).</summary>
    internal int BarFrames(Section section, int first, int sampleRate) => (int)Math.Ceiling(BarEnd(section, first, BarSteps) * sampleRate) + 1;

    /// <summary>The frame a bar starts at, <paramref name="step"/> steps into the track.</summary>
    internal int StepFrame(int step, int sampleRate) => (int)Math.Round(step * StepSeconds * sampleRate);

    public AudioClip ToClip(string name, int sampleRate = AudioClip.DefaultSampleRate, float peak = 0.8f)
        => new(name, Render(sampleRate, peak), sampleRate, 2);

    // The notes of a section that start in steps [first, first + count), with their tails.
    internal float[] RenderBar(Section section, int first, int count, int sampleRate)
    {
        var tracks = section.Tracks;
        double stepSeconds = StepSeconds;
        var buffer = new float[((int)Math.Ceiling(BarEnd(section, first, count) * sampleRate) + 1) * 2];
        for (int t = 0; t < tracks.Count; t++)
        {
            var track = tracks[t];
            var notes = track.Notes;
            for (int n = 0; n < notes.Count; n++)
            {
                var note = notes[n];
                if (note.Step < first || note.Step >= first + count) continue;
                int start = (int)Math.Round((note.Step - first) * stepSeconds * sampleRate);
                float held = (float)(note.Length * stepSeconds);
                float frequency = Note.Frequency(note.Midi);
                uint seed = (uint)(t * 7919 + n * 104729 + 1);
                for (var inst = track.Instrument; inst != null; inst = inst.Layer)
                {
                    var tone = inst.MakeTone(frequency, held * inst.Legato, note.Velocity, seed);
                    Gains(inst.Pan, out float left, out float right);
                    tone.MixInto(buffer, start, sampleRate, left, right, 2);
                    seed += 31;
                }
            }
        }
        return buffer;
    }

    // Seconds from a bar's start until its last note is silent.
    private double BarEnd(Section section, int first, int count)
    {
        var tracks = section.Tracks;
        double stepSeconds = StepSeconds;
        double end = count * stepSeconds;
        for (int t = 0; t < tracks.Count; t++)
        {
            var inst = tracks[t].Instrument;
            foreach (var note in tracks[t].Notes)
            {
                if (note.Step < first || note.Step >= first + count) continue;
                double held = note.Length * stepSeconds * inst.Legato;
                end = Math.Max(end, (note.Step - first) * stepSeconds + inst.Envelope.Duration((float)held) + LayerTail(inst, held));
            }
        }
        return end;
    }

    private static double LayerTail(Instrument inst, double held)
    {
        double tail = 0;
        for (var layer = inst.Layer; layer != null; layer = layer.Layer)
            tail = Math.Max(tail, layer.Envelope.Duration((float)held) - inst.Envelope.Duration((float)held));
        return Math.Max(0, tail);
    }

    // Equal-power pan that leaves the centre at full level on both sides.
    private static void Gains(float pan, out float left, out float right)
    {
        float a = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        left = MathF.Cos(a) * MathF.Sqrt(2f);
        right = MathF.Sin(a) * MathF.Sqrt(2f);
    }
}
