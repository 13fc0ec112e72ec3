/*
 * Checks when particles appear, move, fade and die. A helper builds an emitter with two timed
 * bursts; the tests then step a headless host and count the living particles, or build a frame and
 * read the quad drawn.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Rendering;

namespace Breakfield.Engine.Tests.Rendering;

public class ParticleEmitterTests
{
    private static ParticleEmitter Burst(HeadlessHost host, bool loop = false, bool playOnEnable = true)
    {
        var obj = new SceneObject(host.Runtime, "burst");
        // Configured before it joins the object, because an emitter that plays on enable starts as
        // it is added and releases its first burst at once.
        var e = new ParticleEmitter
        {
            PlayOnEnable = playOnEnable,
            Looping = loop,
            Duration = 1f,
            MinLifetime = 0.5f,
            MaxLifetime = 0.5f,
        };
        e.Bursts.Add(new ParticleBurst(0f, 10));
        e.Bursts.Add(new ParticleBurst(0.5f, 5));
        obj.AddComponent(e);
        return e;
    }

    [Fact]
    public void BurstsComeAtTheirTimesAndParticlesDieAtTheEndOfTheirLife()
    {
        using var host = new HeadlessHost();
        var e = Burst(host);
        Assert.Equal(10, e.ParticleCount); // the burst at 0 comes as it starts
        host.StepSeconds(0.45);
        Assert.Equal(10, e.ParticleCount);
        host.StepSeconds(0.1);
        Assert.Equal(5, e.ParticleCount); // the first ten died, five more came at 0.5
        host.StepSeconds(0.5);
        Assert.False(e.IsPlaying); // a cycle of 1 s that does not loop
        host.StepSeconds(0.2);
        Assert.Equal(0, e.ParticleCount);
        Assert.False(e.IsAlive);
    }

    [Fact]
    public void LoopingRepeatsTheBurstsEveryCycle()
    {
        using var host = new HeadlessHost();
        var e = Burst(host, loop: true);
        host.StepSeconds(1.05);
        // At 1.05 s the five from the half-second burst died at 1.0, leaving only the ten of the
        // new cycle.
        Assert.Equal(10, e.ParticleCount); // the cycle's second start
        Assert.True(e.IsPlaying);
    }

    [Fact]
    public void StopClearAndRestart()
    {
        using var host = new HeadlessHost();
        var e = Burst(host);
        e.Stop();
        host.StepSeconds(0.6);
        Assert.Equal(0, e.ParticleCount); // stopped: the 0.5 s burst never came, the first died
        e.Restart();
        Assert.Equal(10, e.ParticleCount);
        e.Clear();
        Assert.Equal(0, e.ParticleCount);
        // Clearing removes the particles but does not stop the emitter, unlike Stop, which lets
        // living ones run out.
        Assert.True(e.IsPlaying);
    }

    [Fact]
    public void RateEmitsSteadilyAndTimeScaleZeroFreezesScaledEmitters()
    {
        using var host = new HeadlessHost();
        var e = Burst(host, loop: true);
        // Without bursts and living particles, only the rate feeds the count. A lifetime of 10 s
        // keeps any from dying, so half a second at 20 a second gives about 10.
        e.Bursts.Clear();
        e.Clear();
        e.Rate = 20;
        e.MaxLifetime = e.MinLifetime = 10f;
        host.StepSeconds(0.5);
        Assert.InRange(e.ParticleCount, 9, 11);
        int count = e.ParticleCount;
        host.Runtime.Time.TimeScale = 0f;
        host.StepSeconds(0.5);
        Assert.Equal(count, e.ParticleCount);
        e.UseUnscaledTime = true;
        host.StepSeconds(0.5);
        Assert.True(e.ParticleCount > count);
    }

    [Fact]
    public void ParticlesMoveAndFadeOverTheirLife()
    {
        using var host = new HeadlessHost();
        // Not playing on enable keeps the bursts out, so the single emitted particle is the only
        // quad.
        var e = Burst(host, playOnEnable: false);
        e.MinSpeed = e.MaxSpeed = 2f;
        e.Direction = 90f;
        e.SpreadAngle = 0f;
        e.StartColor = Color.White;
        e.EndColor = Color.White.WithAlpha(0f);
        e.Emit(1);
        host.StepSeconds(0.25);
        host.Runtime.Rendering.BuildFrame();
        var q = Assert.Single(host.Runtime.Rendering.DrawList.Quads.ToArray());
        var view = host.Runtime.Rendering.View;
        // P0 and P2 are opposite corners, so their midpoint is the particle's centre.
        var centre = view.ScreenToWorld((q.P0 + q.P2) * 0.5f);
        Assert.Equal(0f, centre.X, 2);
        // At 90 degrees the particle goes straight up: 2 units a second for 0.25 s is 0.5. That is
        // half its life, so its alpha is near 0.5 too.
        Assert.Equal(0.5f, centre.Y, 1);
        Assert.InRange(q.Color.A, 0.4f, 0.6f);
    }
}
