namespace Breakfield.Engine.Audio.Synthesis;

/// <summary>
/// How the sequencer voices a note: a <see cref="Tone"/> whose frequency, length and seed each
/// note sets, an optional pitch drop into the note (drums, plucks), a stereo position and an
/// optional second layer (a snare's body under its noise). Drums name their own
/// <see cref="DefaultNote"/> for "x" steps.
/// </summary>
public sealed class Instrument
{
    /// <summary>The sound of a note; its frequency, duration and seed are replaced per note.</summary>
    public Tone Tone { get; init; } = new() { Envelope = Envelope.Pluck(0.3f) };

    /// <summary>Stereo position, -1 left to 1 right.</summary>
    public float Pan { get; init; }

    /// <summary>Semitones above the note that each note starts at, falling over <see cref="PitchDropTime"/>.</summary>
    public float PitchDrop { get; init; }

    public float PitchDropTime { get; init; } = 0.05f;

    /// <summary>Share of a note's steps it is held before its release.</summary>
    public float Legato { get; init; } = 0.9f;

    /// <summary>Note of an "x" step.</summary>
    public string DefaultNote { get; init; } = "C2";

    /// <summary>Noise frequency as a multiple of the note's (pitched noise); 0 for white noise.</summary>
    public float NoisePitch { get; init; }

    /// <summary>A second voice sounding with every note.</summary>
    public Instrument? Layer { get; init; }

    internal Envelope Envelope => Tone.Envelope;

    internal Tone MakeTone(float frequency, float held, float velocity, uint seed)
    {
        bool noise = Tone.Wave == Waveform.Noise;
        bool drop = PitchDrop != 0f && !noise;
        return Tone with
        {
            Frequency = noise ? frequency * NoisePitch : drop ? frequency * MathF.Pow(2f, PitchDrop / 12f) : frequency,
            EndFrequency = drop ? frequency : 0f,
            SweepTime = drop ? PitchDropTime : 0f,
            Duration = held,
            Volume = Tone.Volume * velocity,
            Seed = seed,
        };
    }
}
