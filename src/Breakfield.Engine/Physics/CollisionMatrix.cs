namespace Breakfield.Engine.Physics;

/// <summary>
/// Which pairs of layers meet. The play field's pairs are the table <see cref="DefaultPairs"/>;
/// everything else is apart, but "Default", which meets every layer. A world starts from that table
/// and may change pairs; a change reaches every collider before the next step.
/// </summary>
public sealed class CollisionMatrix
{
    /// <summary>The play field's pairs of layers that meet (the order within a pair does not matter).</summary>
    public static readonly (int A, int B)[] DefaultPairs =
    {
        // The ball bounces off bricks, walls, the net, map objects, monsters, meteors and the trash ship,
        // and passes into the paddle, the dead line and black holes (triggers).
        (PhysicsLayers.Ball, PhysicsLayers.Block), (PhysicsLayers.Ball, PhysicsLayers.MoveBlock),
        (PhysicsLayers.Ball, PhysicsLayers.CoinBlock), (PhysicsLayers.Ball, PhysicsLayers.Wall),
        (PhysicsLayers.Ball, PhysicsLayers.GuardianNet), (PhysicsLayers.Ball, PhysicsLayers.Bar),
        (PhysicsLayers.Ball, PhysicsLayers.Deadline), (PhysicsLayers.Ball, PhysicsLayers.Blackhole),
        (PhysicsLayers.Ball, PhysicsLayers.Obstacle), (PhysicsLayers.Ball, PhysicsLayers.Monster),
        (PhysicsLayers.Ball, PhysicsLayers.MonsterGate), (PhysicsLayers.Ball, PhysicsLayers.Meteor),
        (PhysicsLayers.Ball, PhysicsLayers.Rescue), (PhysicsLayers.Ball, PhysicsLayers.TrashShip),
        // The paddle's trigger catches drops, monster shots, meteors and touches monsters.
        (PhysicsLayers.Bar, PhysicsLayers.Drop), (PhysicsLayers.Bar, PhysicsLayers.MonsterBullet),
        (PhysicsLayers.Bar, PhysicsLayers.Meteor), (PhysicsLayers.Bar, PhysicsLayers.Monster),
        // Paddle missiles end on the first thing they touch.
        (PhysicsLayers.Bullet, PhysicsLayers.Block), (PhysicsLayers.Bullet, PhysicsLayers.MoveBlock),
        (PhysicsLayers.Bullet, PhysicsLayers.CoinBlock), (PhysicsLayers.Bullet, PhysicsLayers.Wall),
        (PhysicsLayers.Bullet, PhysicsLayers.Obstacle), (PhysicsLayers.Bullet, PhysicsLayers.Monster),
        (PhysicsLayers.Bullet, PhysicsLayers.Rescue), (PhysicsLayers.Bullet, PhysicsLayers.TrashShip),
        // Lightning bolts, the fever burst and the laser find bricks and monsters.
        (PhysicsLayers.Lightning, PhysicsLayers.Block), (PhysicsLayers.Lightning, PhysicsLayers.MoveBlock),
        (PhysicsLayers.Lightning, PhysicsLayers.CoinBlock), (PhysicsLayers.Lightning, PhysicsLayers.Monster),
        (PhysicsLayers.Lightning, PhysicsLayers.Meteor), (PhysicsLayers.Lightning, PhysicsLayers.Rescue),
        (PhysicsLayers.Guided, PhysicsLayers.Block), (PhysicsLayers.Guided, PhysicsLayers.MoveBlock),
        (PhysicsLayers.Guided, PhysicsLayers.CoinBlock), (PhysicsLayers.Guided, PhysicsLayers.Monster),
        (PhysicsLayers.Laser, PhysicsLayers.Block), (PhysicsLayers.Laser, PhysicsLayers.MoveBlock),
        (PhysicsLayers.Laser, PhysicsLayers.CoinBlock), (PhysicsLayers.Laser, PhysicsLayers.Monster),
        // Monsters bounce off whatever stands on the field.
        (PhysicsLayers.Monster, PhysicsLayers.Block), (PhysicsLayers.Monster, PhysicsLayers.MoveBlock),
        (PhysicsLayers.Monster, PhysicsLayers.CoinBlock), (PhysicsLayers.Monster, PhysicsLayers.Wall),
        (PhysicsLayers.Monster, PhysicsLayers.Obstacle), (PhysicsLayers.Monster, PhysicsLayers.MonsterGate),
        (PhysicsLayers.Monster, PhysicsLayers.Monster), (PhysicsLayers.Monster, PhysicsLayers.MonsterWall),
        // A cloaked monster bounces off the same things, but no ball, shot, bolt, burst, beam or paddle meets it.
        (PhysicsLayers.MonsterCloak, PhysicsLayers.Block), (PhysicsLayers.MonsterCloak, PhysicsLayers.MoveBlock),
        (PhysicsLayers.MonsterCloak, PhysicsLayers.CoinBlock), (PhysicsLayers.MonsterCloak, PhysicsLayers.Wall),
        (PhysicsLayers.MonsterCloak, PhysicsLayers.Obstacle), (PhysicsLayers.MonsterCloak, PhysicsLayers.MonsterGate),
        (PhysicsLayers.MonsterCloak, PhysicsLayers.Monster), (PhysicsLayers.MonsterCloak, PhysicsLayers.MonsterCloak),
        (PhysicsLayers.MonsterCloak, PhysicsLayers.MonsterWall),
        // Meteors, drops and monster shots end on the dead line; drops and shots also meet walls.
        (PhysicsLayers.Meteor, PhysicsLayers.Deadline), (PhysicsLayers.Drop, PhysicsLayers.Deadline),
        (PhysicsLayers.Drop, PhysicsLayers.Wall), (PhysicsLayers.MonsterBullet, PhysicsLayers.Deadline),
        (PhysicsLayers.MonsterBullet, PhysicsLayers.Wall),
    };

    private readonly int[] m_rows = new int[PhysicsLayers.MaxLayers];

    /// <summary>An empty matrix: nothing meets.</summary>
    public CollisionMatrix()
    {
    }

    /// <summary>Bumped on every change, so the world knows to refilter its colliders.</summary>
    public int Version { get; private set; }

    /// <summary>The play field's matrix: <see cref="DefaultPairs"/>, and "Default" meeting every layer.</summary>
    public static CollisionMatrix CreateDefault()
    {
        var m = new CollisionMatrix();
        for (int i = 0; i < PhysicsLayers.MaxLayers; i++) m.Set(PhysicsLayers.Default, i, true);
        foreach (var (a, b) in DefaultPairs) m.Set(a, b, true);
        return m;
    }

    /// <summary>True when colliders on the two layers meet.</summary>
    public bool Meets(int a, int b) => (uint)a < PhysicsLayers.MaxLayers && (uint)b < PhysicsLayers.MaxLayers && (m_rows[a] & (1 << b)) != 0;

    /// <summary>The mask of layers that a layer meets.</summary>
    public int MaskOf(int layer) => (uint)layer < PhysicsLayers.MaxLayers ? m_rows[layer] : 0;

    /// <summary>Sets whether two layers meet (both ways).</summary>
    public void Set(int a, int b, bool meet)
    {
        if ((uint)a >= PhysicsLayers.MaxLayers || (uint)b >= PhysicsLayers.MaxLayers)
            throw new ArgumentOutOfRangeException(nameof(a), "Layers run from 0 to 30.");
        if (meet)
        {
            m_rows[a] |= 1 << b;
            m_rows[b] |= 1 << a;
        }
        else
        {
            m_rows[a] &= ~(1 << b);
            m_rows[b] &= ~(1 << a);
        }
        Version++;
    }
}
