/*
 * Drives the emitter found on its own object, unless one was assigned before Awake, either by a
 * single burst or by looping emission; with no emitter the calls do nothing.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Foundation;

/// <summary>The particle system behind the overlay particles.</summary>
public sealed class ParticlesPlayer : Component
{
    public ParticleEmitter? particles;

    protected override void Awake() => particles ??= Object.GetComponent<ParticleEmitter>();

    public void ShowParticles(int count) => particles?.Emit(count);

    public void StartContinuousEmission()
    {
        if (particles == null) return;
        particles.Looping = true;
        particles.Play();
    }

    public void StopEmission()
    {
        if (particles == null) return;
        particles.Looping = false;
        particles.Stop();
    }
}
