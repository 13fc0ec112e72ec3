using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

/// <summary>The UI rectangle that shows the overlay particles; moved to where they should appear.</summary>
public sealed class ParticlesDisplayer : Component
{
    public RectTransform? imageTransform;

    protected override void Awake() => imageTransform ??= Object.GetComponent<RectTransform>();

    public void ResetPosition()
    {
        if (imageTransform != null) imageTransform.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Puts the rectangle over a world point.</summary>
    public void MoveToPosition(Vector3 pos)
    {
        var canvas = imageTransform?.Object.GetComponentInParent<UICanvas>();
        if (imageTransform == null || canvas == null) return;
        var p = canvas.WorldToCanvas(new Vector2(pos.X, pos.Y));
        imageTransform.Transform.Position = new Vector3(p, imageTransform.Transform.Position.Z);
    }
}
