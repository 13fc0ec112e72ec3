using System.Numerics;

namespace Breakfield.Playfield;

/// <summary>One corner point of the aim guide line.</summary>
public readonly struct GuidePointData
{
    /// <summary>Points sit far back so the dots never cover the ball.</summary>
    public const float POINT_Z = 500f;

    public readonly Vector3 pos;
    public readonly bool isEnable;

    public GuidePointData(Vector3 pos)
    {
        this.pos = new Vector3(pos.X, pos.Y, POINT_Z);
        isEnable = true;
    }

    public GuidePointData(bool isEnable)
    {
        pos = Vector3.Zero;
        this.isEnable = isEnable;
    }
}
