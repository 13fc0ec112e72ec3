/*
 * Turns a canvas's tree of rectangles into settled sizes, positions and a flat list of draw steps,
 * all within one call to Settle. Calculate stores each rectangle's wanted sizes in its
 * RectTransform, and SetDown reads them to fix the real ones, for axis 0 and then axis 1. Write
 * and Gather run last, from the settled result. The only state kept here between calls is a
 * scratch list, one per thread.
 */
using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.Engine.UI;

/// <summary>
/// Settles one canvas: widths first, then heights (so wrapped text knows its width before its
/// height is asked). Each axis runs bottom-up (min, preferred and flexible sizes of content and
/// groups) and then top-down (fit-to-content, groups driving their children, rectangles from
/// anchors). Finally the pivot positions are written into the transforms and the draw order is
/// gathered. Hidden subtrees are skipped below their root (their rectangles settle when they are
/// shown, which marks the layout dirty).
/// </summary>
internal static class LayoutSettler
{
    /// <summary>
    /// Has no initializer because one would run on a single thread only; each thread creates its
    /// list at first use.
    /// </summary>
    [ThreadStatic] private static List<ILayoutSource>? s_sources;

    public static void Settle(UICanvas canvas)
    {
        var root = canvas.RectTransform;
        var t = canvas.Transform;
        if (t.LocalPosition != Vector3.Zero) t.LocalPosition = Vector3.Zero;
        if (t.LocalScale != Vector3.One) t.LocalScale = Vector3.One;
        if (t.LocalRotation != 0f) t.LocalRotation = 0f;
        root.SettleAsRoot(canvas.Size);
        // Must come before Write, which would overwrite a moved transform. A rectangle written at
        // x 10 and since tweened to 15 gets 5 added to its anchored position.
        Adopt(t);
        for (int axis = 0; axis < 2; axis++)
        {
            Calculate(t, axis);
            SetDown(root, axis);
        }
        Write(t, true);
        canvas.Graphics.Clear();
        canvas.Steps.Clear();
        Gather(t, canvas);
    }

    private static void Adopt(Transform t)
    {
        var kids = t.Children;
        for (int i = 0; i < kids.Count; i++)
        {
            kids[i].Object.GetComponent<RectTransform>()?.AdoptTransformMove();
            if (kids[i].Object.ActiveInHierarchy) Adopt(kids[i]);
        }
    }

    private static void Calculate(Transform t, int axis)
    {
        var kids = t.Children;
        // Hidden subtrees (cached popups) wait: they are settled again when shown.
        for (int i = 0; i < kids.Count; i++)
        {
            if (kids[i].Object.ActiveInHierarchy) Calculate(kids[i], axis);
        }
        var obj = t.Object;
        var rt = obj.GetComponent<RectTransform>();
        if (rt == null) return;
        float min = 0f, pref, flex = 0f;
        var group = obj.GetComponent<LayoutGroup>();
        if (group != null && group.IsActiveAndEnabled)
        {
            group.Calculate(axis, out min, out pref, out flex);
        }
        else
        {
            // With split anchors SizeDelta is an offset from the span, not a size (an inset of 10
            // gives -20), so it counts as 0 here.
            pref = rt.StretchesAlong(axis) ? 0f : rt.SizeDelta.Get(axis);
            var sources = s_sources ??= new List<ILayoutSource>();
            sources.Clear();
            obj.GetComponents(sources);
            bool any = false;
            for (int i = 0; i < sources.Count; i++)
            {
                if (sources[i] is Component c && !c.IsActiveAndEnabled) continue;
                float p = sources[i].GetPreferredSize(axis);
                // The first source replaces the rectangle's own size and later ones can only raise
                // it: a size of 100 with sources 40 and 60 gives 60.
                pref = any ? MathF.Max(pref, p) : p;
                any = true;
            }
            sources.Clear();
        }
        var le = obj.GetComponent<LayoutElement>();
        // Applied last, so it can change what the group or the content sources reported.
        if (le != null && le.IsActiveAndEnabled) le.Apply(axis, ref min, ref pref, ref flex);
        rt.MinSize = rt.MinSize.With(axis, min);
        rt.PreferredSize = rt.PreferredSize.With(axis, pref);
        rt.FlexibleSize = rt.FlexibleSize.With(axis, flex);
    }

    private static void SetDown(RectTransform parent, int axis)
    {
        var kids = parent.Transform.Children;
        float size = parent.SettledSize.Get(axis);
        for (int i = 0; i < kids.Count; i++)
        {
            var c = kids[i].Object.GetComponent<RectTransform>();
            if (c == null) continue;
            var fitter = c.Object.GetComponent<ContentSizeFitter>();
            if (fitter == null || !fitter.IsActiveAndEnabled) continue;
            var mode = fitter.Fit(axis);
            if (mode == FitMode.Unconstrained) continue;
            float want = mode == FitMode.PreferredSize ? c.PreferredSize.Get(axis) : c.MinSize.Get(axis);
            float span = size * (c.AnchorMax.Get(axis) - c.AnchorMin.Get(axis));
            // SettleAxis adds the span back: wanting 120 in a parent of 400 with anchors 0.25 and
            // 0.75 gives a span of 200 and a delta of -80.
            c.SetSizeDeltaAxis(axis, want - span);
        }
        var group = parent.Object.GetComponent<LayoutGroup>();
        // Runs after the fitters and before SettleAxis, so the values it sets on the children
        // count in this pass.
        if (group != null && group.IsActiveAndEnabled) group.Drive(axis, size);
        float pivot = parent.Pivot.Get(axis);
        for (int i = 0; i < kids.Count; i++)
        {
            var c = kids[i].Object.GetComponent<RectTransform>();
            if (c == null) continue;
            c.SettleAxis(axis, size, pivot);
            // A child's size on this axis is final by now, as the recursion needs. A hidden child
            // is settled itself, but nothing below it.
            if (c.Object.ActiveInHierarchy) SetDown(c, axis);
        }
    }

    private static void Write(Transform t, bool isRoot)
    {
        if (!isRoot) t.Object.GetComponent<RectTransform>()?.WritePosition();
        if (!t.Object.ActiveInHierarchy) return;
        var kids = t.Children;
        for (int i = 0; i < kids.Count; i++) Write(kids[i], false);
    }

    private static void Gather(Transform t, UICanvas canvas)
    {
        var obj = t.Object;
        if (!obj.ActiveInHierarchy) return;
        var comps = obj.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is UIGraphic g && g.IsActiveAndEnabled)
            {
                canvas.Graphics.Add(g);
                canvas.Steps.Add(new UICanvas.DrawStep(g, null));
            }
        }
        var kids = t.Children;
        if (kids.Count == 0) return;
        // A mask clips what lies below it, not its own graphic.
        var mask = obj.GetComponent<UIRectMask>();
        bool clips = mask != null && mask.IsActiveAndEnabled;
        if (clips) canvas.Steps.Add(new UICanvas.DrawStep(null, mask));
        for (int i = 0; i < kids.Count; i++) Gather(kids[i], canvas);
        // Closes the clip opened above. Graphic A with mask M and child graphic B yields the steps
        // A, M, B, then an empty one.
        if (clips) canvas.Steps.Add(new UICanvas.DrawStep(null, null));
    }
}
