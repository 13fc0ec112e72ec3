/*
 * Checks how the effect pool shares its five voices: who is cut when they are full, when a play is
 * refused and when a voice comes free. Each test gets a host and its pool from Make, starts silent
 * clips and steps the host. Play returns an id that names that one sound, or 0 when it is refused.
 */
using Breakfield.Engine.Audio;
using Breakfield.Engine.Hosting;

namespace Breakfield.Engine.Tests.Audio;

public class EffectVoicePoolTests
{
    private static AudioClip Clip(float seconds) => new("c", new float[(int)(seconds * 1000)], 1000);

    /// <summary>
    /// The caller owns the host and must dispose of it, which each test does with a using on the
    /// returned value.
    /// </summary>
    private static (HeadlessHost Host, EffectVoicePool Pool) Make()
    {
        var host = new HeadlessHost();
        return (host, AudioSystem.Of(host.Runtime).Effects);
    }

    [Fact]
    public void FiveEffectsSoundTogetherAndTheSixthTakesOverTheOldest()
    {
        var (host, pool) = Make();
        using var _ = host;
        var clip = Clip(1f);
        var ids = new int[5];
        for (int i = 0; i < 5; i++)
        {
            ids[i] = pool.Play(clip);
            // A frame between plays gives each effect a different age, so ids[0] is clearly the
            // oldest.
            host.Step();
        }
        Assert.Equal(5, pool.ActiveCount);
        Assert.Equal(ids.Length, ids.Distinct().Count());
        Assert.DoesNotContain(0, ids);

        int sixth = pool.Play(clip);
        Assert.NotEqual(0, sixth);
        Assert.False(pool.IsPlaying(ids[0]));
        for (int i = 1; i < 5; i++) Assert.True(pool.IsPlaying(ids[i]));
        Assert.True(pool.IsPlaying(sixth));
        Assert.Equal(5, pool.ActiveCount);

        // The stale id names nothing any more: stopping it leaves the newer sound alone.
        pool.Stop(ids[0]);
        Assert.True(pool.IsPlaying(sixth));
    }

    /// <summary>
    /// One play at priority 0 and four at 2 fill the pool. Priority 1 takes the voice of the 0; a
    /// new 0 then finds only 1 and 2 playing and gets id 0.
    /// </summary>
    [Fact]
    public void PriorityDecidesWhoIsCutAndLowerPlaysAreRefused()
    {
        var (host, pool) = Make();
        using var _ = host;
        var clip = Clip(1f);
        int low = pool.Play(clip, priority: 0);
        var high = new List<int>();
        for (int i = 0; i < 4; i++) high.Add(pool.Play(clip, priority: 2));

        int mid = pool.Play(clip, priority: 1);
        Assert.NotEqual(0, mid);
        Assert.False(pool.IsPlaying(low));

        Assert.Equal(0, pool.Play(clip, priority: 0));
        Assert.True(pool.IsPlaying(mid));
        Assert.All(high, id => Assert.True(pool.IsPlaying(id)));
    }

    /// <summary>
    /// The time is seconds / pitch × (loop + 1): 0.5 / 2 gives 0.25 s, and 0.5 × 3 gives 1.5 s.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 0, 0.5)]    // plain one-shot
    [InlineData(0.5f, 2f, 0, 0.25)]   // double rate halves the time
    [InlineData(0.5f, 1f, 2, 1.5)]    // two repeats: three plays
    public void AnEffectEndsAfterItsLengthRateAndRepeats(float seconds, float pitch, int loop, double expected)
    {
        var (host, pool) = Make();
        using var _ = host;
        host.FrameTime = 0.01;
        int id = pool.Play(Clip(seconds), pitch: pitch, loop: loop);
        // With 0.01 s frames, the checks fall 0.03 s before the expected end and 0.02 s after it.
        host.StepSeconds(expected - 0.03);
        Assert.True(pool.IsPlaying(id));
        host.StepSeconds(0.05);
        Assert.False(pool.IsPlaying(id));
        Assert.Equal(0, pool.ActiveCount);
    }

    [Fact]
    public void AForeverLoopPlaysUntilStoppedAndFreesItsVoice()
    {
        var (host, pool) = Make();
        using var _ = host;
        int id = pool.Play(Clip(0.1f), loop: -1);
        // 2 s is twenty lengths of the 0.1 s clip.
        host.StepSeconds(2);
        Assert.True(pool.IsPlaying(id));
        pool.Stop(id);
        Assert.False(pool.IsPlaying(id));
        Assert.Equal(0, pool.ActiveCount);
    }
}
