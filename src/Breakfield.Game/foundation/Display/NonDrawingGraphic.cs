using System.Numerics;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

/// <summary>An invisible touch area: draws nothing but catches touches in its rectangle.</summary>
public sealed class NonDrawingGraphic : UIGraphic
{
    protected override void Draw(DrawList list, in Matrix3x2 toScreen, float pixelsPerCanvasUnit)
    {
    }
}
