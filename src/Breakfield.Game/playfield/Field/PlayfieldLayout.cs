using System.Numerics;

namespace Breakfield.Playfield;

/// <summary>
/// Where the field sits in the world (the camera shows 7.2 units across): steel walls down both
/// sides and along the top, the map's top-left corner just under the top wall, the dead line
/// below the bottom of the view.
/// </summary>
public static class PlayfieldLayout
{
    /// <summary>The view's half width.</summary>
    public const float VIEW_HALF_WIDTH = 3.6f;
    public const float WALL_THICKNESS = 0.15f;
    /// <summary>Inner face of the side walls.</summary>
    public const float FIELD_HALF_WIDTH = VIEW_HALF_WIDTH - WALL_THICKNESS;
    /// <summary>Inner face of the top wall; the heads-up display lives above it.</summary>
    public const float FIELD_TOP = 5.0f;
    public const float DEADLINE_Y = -6.7f;
    /// <summary>The guardian net's line: under the paddle and above the level's item bar at the bottom of the view.</summary>
    public const float GUARDIAN_NET_Y = -5.1f;
    /// <summary>How far down the side walls reach, past the bottom of the tallest window.</summary>
    public const float WALL_BOTTOM = -9f;
    /// <summary>A map nine columns wide (7.2 units at scale 1) fits between the walls at this scale.</summary>
    public const float FIELD_SCALE = FIELD_HALF_WIDTH / VIEW_HALF_WIDTH;

    /// <summary>The field root: the map's top-left corner.</summary>
    public static readonly Vector3 FIELD_ORIGIN = new(-FIELD_HALF_WIDTH, FIELD_TOP, 0f);

    /// <summary>The brick root's place under the map root: cell (0, 0)'s top-left corner at the map root.</summary>
    public static readonly Vector3 BLOCK_ROOT_OFFSET = new(0.4f, -0.2f, 0f);
}
