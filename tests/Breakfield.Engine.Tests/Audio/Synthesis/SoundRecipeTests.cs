/*
 * Checks the sound synthesiser: recipes of layered tones, their waveforms, sweeps, filter and
 * envelope, and the reading of note names. Most tests build a SoundRecipe, render it to float
 * samples and measure the result by peak, average, zero crossings or sample-to-sample change. The
 * envelope and note tests call those types directly with values worked out by hand.
 */
using Breakfield.Engine.Audio.Synthesis;

namespace Breakfield.Engine.Tests.Audio.Synthesis;

public class SoundRecipeTests
{
    /// <summary>
    /// Uses many features at once: a swept, filtered tone over the first half, a noise burst
    /// starting at 30% of the length, and an echo.
    /// </summary>
    private static SoundRecipe Recipe(Waveform wave, float length, float peak) => new SoundRecipe(length, peak)
        .Add(0f, new Tone { Wave = wave, Frequency = 660, EndFrequency = 220, Duration = length * 0.5f, Envelope = new Envelope(0.01f, 0.05f, 0.6f, 0.1f), LowPass = 3000, LowPassEnd = 400, Detune = 8, VibratoDepth = 0.3f })
        .Add(length * 0.3f, new Tone { Wave = Waveform.Noise, Frequency = 2000, Duration = 0.05f, Envelope = Envelope.Pluck(0.1f), Volume = 0.4f })
        .WithEcho(0.07f, 0.4f, 0.3f);

    /// <summary>
    /// Each render starts from a newly built recipe, so equal samples mean that even the noise is
    /// repeatable. The length is rounded to whole samples: 0.02 s at 44100 Hz gives 882.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine, 0.25f, 0.8f)]
    [InlineData(Waveform.Square, 0.1f, 0.5f)]
    [InlineData(Waveform.Saw, 1.3f, 0.9f)]
    [InlineData(Waveform.Triangle, 0.02f, 0.3f)]
    [InlineData(Waveform.Noise, 0.5f, 1f)]
    public void TheSameRecipeRendersTheSameSamplesWithItsLengthAndPeak(Waveform wave, float length, float peak)
    {
        var first = Recipe(wave, length, peak).Render(44100);
        var second = Recipe(wave, length, peak).Render(44100);
        Assert.Equal(first, second);
        Assert.Equal((int)MathF.Round(length * 44100), first.Length);
        Assert.Equal(peak, Mixer.Peak(first), 5);
        Assert.All(first, s => Assert.True(float.IsFinite(s)));
    }

    [Fact]
    public void TheEndIsFadedSoACutMakesNoClick()
    {
        // The tone lasts 1 s but the recipe 0.2 s, so the square wave is cut while sounding and
        // only the fade can bring it to zero.
        var samples = new SoundRecipe(0.2f).Add(0, new Tone { Wave = Waveform.Square, Frequency = 300, Duration = 1f }).Render(44100);
        Assert.Equal(0f, samples[^1], 4);
        Assert.True(MathF.Abs(samples[^2]) < 0.01f);
    }

    /// <summary>
    /// At 44100 Hz, 441 Hz takes 100 samples a cycle, so one second holds whole cycles and the
    /// average shows any offset. A plain ±1 square with duty 0.25 would average -0.5.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Square, 0.5f)]
    [InlineData(Waveform.Square, 0.25f)]
    [InlineData(Waveform.Square, 0.1f)]
    [InlineData(Waveform.Saw, 0.5f)]
    [InlineData(Waveform.Triangle, 0.5f)]
    public void WavesCarryNoOffset(Waveform wave, float duty)
    {
        var samples = new SoundRecipe(1f).Add(0, new Tone { Wave = wave, Frequency = 441, Duty = duty, Duration = 1f }).Render(44100);
        Assert.InRange(samples.Average(), -0.01f, 0.01f);
    }

    [Fact]
    public void APitchSweepEndsOnItsFrequency()
    {
        // A sine swept from 2 kHz to 200 Hz in 0.1 s, then held: count zero crossings in the held part.
        var samples = new SoundRecipe(1f).Add(0, new Tone { Frequency = 2000, EndFrequency = 200, SweepTime = 0.1f, Duration = 1f }).Render(44100);
        int crossings = 0;
        // Starts at 0.5 s, well after the sweep, and leaves out the last 1000 samples, where the
        // end fade lies.
        for (int i = 22050; i < 44100 - 1000; i++)
        {
            // Counts only upward crossings, one per cycle, so crossings per second is the
            // frequency.
            if (samples[i - 1] < 0 && samples[i] >= 0) crossings++;
        }
        float seconds = (44100 - 1000 - 22050) / 44100f;
        Assert.InRange(crossings / seconds, 195f, 205f);
    }

    [Fact]
    public void TheLowPassTakesTheTopOffNoise()
    {
        // The mean step between neighbouring samples, which is large when there is much high
        // frequency.
        float Roughness(float[] s)
        {
            double d = 0;
            for (int i = 1; i < s.Length; i++) d += Math.Abs(s[i] - s[i - 1]);
            return (float)(d / s.Length);
        }
        var open = new SoundRecipe(0.3f).Add(0, new Tone { Wave = Waveform.Noise, Frequency = 0, Duration = 0.3f }).Render();
        var closed = new SoundRecipe(0.3f).Add(0, new Tone { Wave = Waveform.Noise, Frequency = 0, Duration = 0.3f, LowPass = 500 }).Render();
        Assert.True(Roughness(closed) < Roughness(open) * 0.2f);
    }

    /// <summary>
    /// Attack 0.01 s, decay 0.1 s, sustain 0.5, release 0.2 s, held for 0.5 s. At 0.6 s half the
    /// release is left: 0.5 × 0.5² = 0.125.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.005f, 0.5f)]   // half-way up the attack
    [InlineData(0.01f, 1f)]      // top
    [InlineData(0.11f, 0.5f)]    // decayed to sustain
    [InlineData(0.5f, 0.5f)]     // holding
    [InlineData(0.6f, 0.125f)]   // half-way through release, squared curve
    [InlineData(0.7f, 0f)]       // silent
    public void TheEnvelopeRisesDecaysHoldsAndReleases(float t, float expected)
    {
        var env = new Envelope(0.01f, 0.1f, 0.5f, 0.2f);
        Assert.Equal(expected, env.Level(t, held: 0.5f), 3);
    }

    /// <summary>
    /// The number is (octave + 1) × 12 plus the semitone above C: F#3 is 48 + 6 = 54, and Bb2 is 36
    /// + 10 = 46.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("F#3", 54)]
    [InlineData("Bb2", 46)]
    [InlineData("C-1", 0)]
    public void NoteNamesGiveMidiNumbers(string name, int midi) => Assert.Equal(midi, Note.Midi(name));

    /// <summary>
    /// An unknown letter, a missing octave and an octave that is not a number.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#x")]
    public void BadNoteNamesAreRefused(string name) => Assert.False(Note.TryMidi(name, out _));
}
