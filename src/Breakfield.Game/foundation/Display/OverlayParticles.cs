/*
 * Shows particles over the UI by pairing a displayer, which places the rectangle, with a player,
 * which emits. Every public method first runs Find, which keeps both components in the static
 * fields, and does nothing when either is absent. Showing places the rectangle before it emits, at
 * the centre anchor offset or over a world point; stopping ends the emission before the rectangle
 * goes back.
 */
using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.Foundation;

/// <summary>Particles shown over the UI: one player and one displayer, found in the loaded scene when needed.</summary>
public static class OverlayParticles
{
    public static ParticlesPlayer? player;
    public static ParticlesDisplayer? displayer;

    public static void ShowParticles(int count)
    {
        if (!Find()) return;
        displayer!.ResetPosition();
        player!.ShowParticles(count);
    }

    public static void ShowParticles(int count, Vector3 pos)
    {
        if (!Find()) return;
        displayer!.MoveToPosition(pos);
        player!.ShowParticles(count);
    }

    public static void ShowContinuousParticles()
    {
        if (!Find()) return;
        displayer!.ResetPosition();
        player!.StartContinuousEmission();
    }

    public static void ShowContinuousParticles(Vector3 pos)
    {
        if (!Find()) return;
        displayer!.MoveToPosition(pos);
        player!.StartContinuousEmission();
    }

    public static void StopContinuousParticles()
    {
        if (!Find()) return;
        player!.StopEmission();
        displayer!.ResetPosition();
    }

    private static bool Find()
    {
        var runtime = GameRuntime.Current;
        if (runtime == null) return false;
        // A kept component is looked up again when it is unset or belongs to a runtime other than
        // the bound one.
        if (player.IsUnset() || player!.Runtime != runtime) player = runtime.Objects.FindObjectOfType<ParticlesPlayer>();
        if (displayer.IsUnset() || displayer!.Runtime != runtime) displayer = runtime.Objects.FindObjectOfType<ParticlesDisplayer>();
        return player != null && displayer != null;
    }
}
