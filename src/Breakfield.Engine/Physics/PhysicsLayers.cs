namespace Breakfield.Engine.Physics;

/// <summary>
/// The physics layers by index and name. Index 0 is "Default"; the rest are the play field's layers
/// as its templates name them, plus the few it needs for drops, monster shots, rescue targets,
/// the trash ship, the cloaked monster and the monsters' floor. Which layers meet is kept in <see cref="CollisionMatrix"/>.
/// </summary>
public static class PhysicsLayers
{
    /// <summary>Layers fit the 31 category bits of the physics engine.</summary>
    public const int MaxLayers = 31;

    public const int Default = 0;
    public const int Ball = 1;
    public const int Bar = 2;
    public const int Block = 3;
    public const int MoveBlock = 4;
    public const int CoinBlock = 5;
    public const int Wall = 6;
    public const int Deadline = 7;
    public const int GuardianNet = 8;
    public const int Blackhole = 9;
    public const int Bullet = 10;
    public const int Lightning = 11;
    public const int Guided = 12;
    public const int Laser = 13;
    public const int Obstacle = 14;
    public const int Monster = 15;
    public const int MonsterGate = 16;
    public const int Meteor = 17;
    public const int Drop = 18;
    public const int MonsterBullet = 19;
    public const int Rescue = 20;
    public const int TrashShip = 21;
    /// <summary>A cloaked monster's collider: it still bounces off the field but nothing hits it.</summary>
    public const int MonsterCloak = 22;
    /// <summary>The floor that keeps monsters above the paddle's line; nothing else meets it.</summary>
    public const int MonsterWall = 23;

    /// <summary>A mask with every layer.</summary>
    public const int Everything = int.MaxValue;

    private static readonly string[] s_names =
    {
        "Default", "ball", "bar", "block", "moveBlock", "coinBlock", "wall", "deadline", "guardiannet",
        "blackhole", "bullet", "lightning", "guided", "laser", "object", "monster", "monstergate", "meteor",
        "drop", "monsterbullet", "rescue", "trashship", "monstercloak", "monsterwall",
    };

    /// <summary>Number of named layers.</summary>
    public static int Count => s_names.Length;

    /// <summary>The layer's name, or an empty string for an unnamed index.</summary>
    public static string LayerToName(int layer) => (uint)layer < (uint)s_names.Length ? s_names[layer] : string.Empty;

    /// <summary>The index of a named layer (exact name), or -1.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(s_names, name);

    /// <summary>The mask bit of one layer.</summary>
    public static int Bit(int layer) => (uint)layer < MaxLayers ? 1 << layer : 0;

    /// <summary>A mask of the given layers.</summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers) mask |= Bit(layer);
        return mask;
    }

    /// <summary>A mask of the named layers; unknown names add nothing.</summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names) mask |= Bit(NameToLayer(name));
        return mask;
    }

    /// <summary>True when the mask holds the layer.</summary>
    public static bool Contains(int mask, int layer) => (mask & Bit(layer)) != 0;
}
