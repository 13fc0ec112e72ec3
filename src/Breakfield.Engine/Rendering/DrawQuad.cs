using System.Numerics;

namespace Breakfield.Engine.Rendering;

/// <summary>
/// One textured quad of the frame in window pixels: corners top-left, top-right, bottom-right,
/// bottom-left with their texture coordinates, a tint, a flash amount (0 = texture colours, 1 = white)
/// and the clip rectangle it is cut by (-1 for none). A null texture draws the tint alone.
/// </summary>
public struct DrawQuad
{
    public Texture? Texture;
    public Vector2 P0, P1, P2, P3;
    public Vector2 Uv0, Uv1, Uv2, Uv3;
    public Color Color;
    public float Flash;
    public int Clip;
}
