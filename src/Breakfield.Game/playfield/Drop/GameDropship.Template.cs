/*
 * Builds the drop ship's template: two flickering flames, the hull sprite, an empty object marking
 * the drop gate and a looping engine sound. The component keeps the sound and the gate; SetData
 * starts the sound and Update reads the gate's position for each release.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Audio;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Platform;

namespace Breakfield.Playfield;

public sealed partial class GameDropship
{
    /// <summary>Where items leave the ship: its belly hatch.</summary>
    public static readonly Vector3 DROP_GATE_POS = new(-0.03f, -0.3f, 0f);

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameDropship), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var obj = new SceneObject(runtime, nameof(GameDropship));
        // The engines' flames trail behind, flickering.
        foreach (float y in new[] { 0.11f, -0.11f })
        {
            // The ship flies towards positive x, so a negative x puts the flames at its tail;
            // order 49 keeps them under the hull at 50.
            var flame = DropTemplates.AddSprite(obj, "Flame", DropArt.DropshipFlame, DropTemplates.ORDER_DROPSHIP - 1, new Vector3(-0.78f, y, 0f));
            flame.Transform.LocalRotation = -90f;
            var flicker = flame.Object.AddComponent<ClipAnimator>();
            // The first and last keys are equal, so the loop repeats without a jump; halfway, at
            // 0.08 s, the flame is narrower and longer.
            flicker.AddClip(new AnimationClip("Flicker", 0.16f) { Loop = true }
                .Scale("", (0f, new Vector3(1f, 0.8f, 1f)), (0.08f, new Vector3(0.9f, 1.15f, 1f)), (0.16f, new Vector3(1f, 0.8f, 1f))));
            flicker.DefaultClip = "Flicker";
        }
        DropTemplates.AddSprite(obj, "Sprite", DropArt.Dropship, DropTemplates.ORDER_DROPSHIP);
        // As a child of the ship the gate moves with it, so its world position is the release
        // point at that moment.
        var gate = new SceneObject(runtime, "DropGate", obj.Transform);
        gate.Transform.LocalPosition = DROP_GATE_POS;
        var engine = obj.AddComponent<AudioSource>();
        engine.Clip = runtime.Resources.Assets<AudioClip>().Load(SoundLibraryPath);
        engine.Loop = true;
        obj.AddComponent(new GameDropship { m_audioEngine = engine, m_transDropGate = gate.Transform });
        return obj;
    }

    private static string SoundLibraryPath => "Sounds/" + SoundManager.GetSFXName(SoundManager.SFX_TYPE.Dropship);
}
