/*
 * Checks that a clip stores its samples as 16-bit values and that its float view, peak, length and
 * wave file agree with them.
 */
using Breakfield.Engine.Audio;

namespace Breakfield.Engine.Tests.Audio;

public class AudioClipTests
{
    /// <summary>
    /// Full scale is 32767 both ways, so 0.5 gives 16383.5 and is stored as 16384. Finite values
    /// beyond ±1 are clamped, while NaN and infinity become silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(1.7f, 32767)]      // held to full scale
    [InlineData(-3f, -32767)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 0)]
    public void FloatSamplesAreKeptAtSixteenBits(float sample, short stored)
    {
        var clip = new AudioClip("c", new[] { sample, 0.25f });
        Assert.Equal(stored, clip.Pcm[0]);
        Assert.Equal(0.25f, clip.Sample(1), 4);
    }

    [Fact]
    public void TheFloatViewPeakAndLengthFollowTheStoredSamples()
    {
        var samples = new float[2000];
        for (int i = 0; i < samples.Length; i++) samples[i] = MathF.Sin(i * 0.01f) * 0.8f;
        var clip = new AudioClip("s", samples, 1000, 2);

        // 2000 samples in 2 channels make 1000 frames, which last 1 s at 1000 Hz.
        Assert.Equal(1000, clip.FrameCount);
        Assert.Equal(1f, clip.Length, 5);
        Assert.Equal(0.8f, clip.Peak, 3);
        var back = clip.ReadSamples();
        // Rounding to 16 bits may move a sample, but by no more than one step.
        for (int i = 0; i < samples.Length; i++) Assert.Equal(samples[i], back[i], 1f / AudioClip.FullScale);
    }

    [Fact]
    public void TheWaveFileHoldsTheStoredSamples()
    {
        var clip = new AudioClip("w", new[] { 0.5f, -0.5f, 1f }, 8000);
        using var stream = new MemoryStream();
        WaveFile.Write(stream, clip);
        var bytes = stream.ToArray();
        // A 44-byte header comes before three samples of 2 bytes each, at offsets 44, 46 and 48.
        Assert.Equal(44 + 6, bytes.Length);
        Assert.Equal(clip.Pcm, new[] { BitConverter.ToInt16(bytes, 44), BitConverter.ToInt16(bytes, 46), BitConverter.ToInt16(bytes, 48) });
    }
}
