using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;

namespace Breakfield.Game.Tests.Foundation.Screen;

/// <summary>What the screen rigs do alike: wait for popups to settle and tap a widget as a finger would.</summary>
internal static class ScreenSteps
{
    /// <summary>True while a shown popup plays an open or close clip (its idle clip does not count).</summary>
    public static bool AnyPopupAnimating(UIManager manager)
    {
        foreach (var data in manager.m_listCachedPopup)
        {
            if (data.popupBase is PopupBaseAnimation p && p.Object.ActiveInHierarchy && p.m_anim!.IsPlaying
                && p.m_anim.CurrentClip != PopupClips.WAIT) return true;
        }
        return false;
    }

    /// <summary>A press and release on the middle of a widget, with a step after each.</summary>
    public static void Tap(Runtime runtime, Component widget, Action step)
    {
        var rt = widget.Object.GetComponent<RectTransform>()!;
        var canvas = rt.LocalToCanvas(rt.Rect.Center);
        var screen = new Vector2(360f + canvas.X, 640f - canvas.Y);
        runtime.Input.PointerDown(screen);
        step();
        runtime.Input.PointerUp(screen);
        step();
    }
}
