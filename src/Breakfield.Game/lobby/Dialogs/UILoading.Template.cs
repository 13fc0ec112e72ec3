/*
 * Builds the waiting overlay, a turning spinner above a text, and registers it under the class
 * name. The spinner runs on its own looping clip, while the dots are driven by the routine
 * UILoading starts in OnEnable. Only the text is handed to the popup, since nothing else changes
 * from code.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using Breakfield.Level;

namespace Breakfield.Lobby;

public sealed partial class UILoading
{
    /// <summary>Seconds the ring takes to turn once.</summary>
    private const float SPIN_TIME = 1.2f;

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UILoading), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UILoading));
        var popup = root.AddComponent<UILoading>();
        var spinner = PopupLayout.Image(root.Transform, "Spinner", PopupArt.SPARK, new Vector2(0f, 60f), new Vector2(120f, 120f));
        spinner.Color = PopupArt.Cyan;
        var spin = spinner.Object.AddComponent<ClipAnimator>();
        // A turn of -360 ends in the pose it began with, so the loop shows no jump. Unscaled time
        // keeps it turning while game time stands still, like the real-time waits of the dots.
        var clip = new AnimationClip("Spin") { Loop = true, UnscaledTime = true }
            .Rotation("", (0f, 0f), (SPIN_TIME, -360f));
        spin.AddClip(clip);
        spin.DefaultClip = clip.Name;
        // Left-aligned from where the word starts, so the dots grow without moving it.
        popup.m_textLoading = PopupLayout.Text(root.Transform, "TextLoading", 44f, PopupArt.Text, new Vector2(100f, -40f), new Vector2(400f, 70f), TextAlignment.MiddleLeft);
        popup.m_textLoading.Text = LOADING_FULL;
        return root;
    }
}
