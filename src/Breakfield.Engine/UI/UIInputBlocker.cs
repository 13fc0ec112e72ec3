using System.Numerics;
using Breakfield.Engine.Rendering;

namespace Breakfield.Engine.UI;

/// <summary>An invisible graphic stretched over its parent that swallows every touch while enabled.</summary>
public sealed class UIInputBlocker : UIGraphic
{
    protected override void Awake()
    {
        base.Awake();
        RectTransform.Stretch();
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, float pixelsPerCanvasUnit)
    {
    }
}
