using Breakfield.Engine.Audio;
using Breakfield.Engine.Audio.Synthesis;

namespace Breakfield.Engine.Tests.Audio.Synthesis;

public class StepSequencerTests
{
    private static readonly Instrument Bass = new() { Tone = new Tone { Wave = Waveform.Saw, Envelope = Envelope.Pluck(0.2f), LowPass = 800 } };
    private static readonly Instrument Kick = new() { Tone = new Tone { Envelope = Envelope.Pluck(0.15f) }, PitchDrop = 24, DefaultNote = "C2" };

    private static StepSequencer Song(out Section verse)
    {
        verse = new Section(16)
            .Add(Bass, "C2 - . C2 | Eb2 - G2 . | C2 - . Bb1 | G1 - - - ")
            .Add(Kick, "x . . . X . . .");
        var quiet = new Section(16).Add(Bass, "C2 - - - - - - - . . . . . . . .");
        return new StepSequencer(120).Then(verse, 2).Then(quiet);
    }

    [Fact]
    public void TheSongRendersTheSameStereoSamplesAtItsLength()
    {
        var a = Song(out _).Render(22050, 0.7f);
        var b = Song(out _).Render(22050, 0.7f);
        Assert.Equal(a, b);
        // 48 sixteenth steps at 120 bpm = 6 s, two channels.
        Assert.Equal(6 * 22050 * 2, a.Length);
        Assert.Equal(0.7f, Mixer.Peak(a), 5);
    }

    [Fact]
    public void ARepeatedSectionSoundsTheSameEachTime()
    {
        var samples = Song(out _).Render(22050);
        int bar = 2 * 22050 * 2; // one 16-step section lasts 2 s
        // Away from the joins (tails of the section before ring into the next), the repeats match.
        for (int i = bar / 2; i < bar - 200; i += 97) Assert.Equal(samples[i], samples[bar + i], 5);
    }

    [Fact]
    public void HoldsLengthenNotesAndRestsSilence()
    {
        var held = new StepSequencer(120).Then(new Section(8).Add(new Instrument { Tone = new Tone { Envelope = Envelope.Pad(0.01f, 0.05f) } }, "C4 - - - . . . .")).Render(22050);
        float Level(double from, double to)
        {
            float peak = 0;
            for (int i = (int)(from * 22050) * 2; i < (int)(to * 22050) * 2; i++) peak = Math.Max(peak, Math.Abs(held[i]));
            return peak;
        }
        // Steps of 0.125 s: held for 4 steps (0.45 s with legato), then silence after the release.
        Assert.True(Level(0.3, 0.4) > 0.5f);
        Assert.Equal(0f, Level(0.6, 0.95), 4);
    }

    [Theory]
    [InlineData(4410)]   // a tenth of a second: many chunks to a bar
    [InlineData(30011)]  // an odd size, so chunk edges fall anywhere in the bars and the echo
    public void AStreamGivesTheWholeRendersSamplesInAnyChunks(int chunkFrames)
    {
        const int rate = 22050;
        var song = Song(out _).WithEcho(0.25f, 0.4f, 0.3f);
        var mix = song.RenderMix(rate);
        var gains = new[] { StepSequencer.NormalizeGain(mix, 0.8f), 0.37f };
        var whole = song.Render(rate, 0.8f);
        var expected = new short[whole.Length];
        for (int i = 0; i < whole.Length; i++) expected[i] = WaveFile.ToPcm16(whole[i] * gains[1]);

        using var stream = song.Stream(gains, rate);
        var streamed = new short[expected.Length];
        var chunk = new short[chunkFrames * 2];
        int at = 0, read, most = 0;
        while ((read = stream.Read(chunk)) > 0)
        {
            chunk.AsSpan(0, read).CopyTo(streamed.AsSpan(at));
            at += read;
            most = Math.Max(most, stream.BarsHeld);
        }
        Assert.Equal(expected.Length, at);
        Assert.Equal(expected, streamed);
        // Only the bars around the read place are held, never the whole song.
        Assert.InRange(most, 1, 2);
        Assert.Equal(0, stream.Read(chunk));
    }
}
