/*
 * Follows a monster out of its gate through appearing, roaming, attacking, shielding, cloaking and
 * being hit. Most tests build a MonsterRig from a Gate, whose third number picks the monster type,
 * and call Spawn to get a single monster with the gate then stopped. From there rig.Play moves
 * time on, in single frames where the moment of a change is measured. Hits are made by passing a
 * collider from Bolt straight to m_monsterCollider.OnTriggerEnter. Monsters, Bullets and the Data
 * tables are static, so these tests must not run side by side.
 */
using System.Numerics;
using Breakfield.Engine.Physics;
using Breakfield.Playfield;
using Breakfield.State;
using static Breakfield.Game.Tests.Playfield.Monster.MonsterRig;

namespace Breakfield.Game.Tests.Playfield.Monster;

[Collection("GameStatics")]
public sealed class GameMonsterTests
{
    /// <summary>
    /// One frame must bring out exactly one monster, or Assert.Single fails. Stopping the gate
    /// afterwards keeps later counts to this one; the monster comes back still in APPEAR, one frame
    /// old.
    /// </summary>
    private static GameMonster Spawn(MonsterRig rig)
    {
        rig.Play(1f / 60f);
        rig.StopSpawning();
        return (GameMonster)Assert.Single(Monsters).gameMonster!;
    }

    /// <summary>
    /// The box stands at (9, 9), outside the pens, so that contact comes from the test's own call
    /// to OnTriggerEnter; its layer is what tells the handler the kind of hit.
    /// </summary>
    private static Collider Bolt(MonsterRig rig, int layer) =>
        rig.Box(new Vector2(9f, 9f), Vector2.One, layer, true).GetComponent<BoxCollider>()!;

    [Fact]
    public void AMonsterAppearsStillForOneAndAHalfSecondsThenRoamsAndBouncesAwayFromWhatItMeets()
    {
        using var rig = new MonsterRig(Gate(4, 3, 1, MONSTER_OPTION.NONE));
        rig.Pen(-1f, 4f);
        var monster = Spawn(rig);
        Assert.Equal(MONSTER_STATE.APPEAR, monster.State);
        var look = (MonterItemBase)monster.MonsterItem!;
        var shadow = (MonterItemBase)monster.MonsterShadowItem!;
        Assert.IsType<MonterItem01>(look);
        Assert.False(look.IsShadow);
        Assert.True(shadow.IsShadow);
        Assert.Equal(MonterItemBase.SHADOW_COLOR, shadow.BaseColor);

        // 1.4 s and then 0.2 s bracket the change at 1.5 s, counting the frame already played in
        // Spawn.
        rig.Play(1.4f);
        Assert.Equal(MONSTER_STATE.APPEAR, monster.State);
        rig.Play(0.2f);
        Assert.Equal(MONSTER_STATE.MOVE, monster.State);
        Assert.Equal(1f, monster.MonsterData!.direction.Length(), 3);
        // With option NONE there is no speed factor, so velocity is just the unit direction times
        // the speed.
        Assert.Equal(monster.MonsterData.direction * monster.MonsterData.speed, monster.m_rigidbody2D.Velocity);

        // Penned in, it keeps inside the walls for a long roam.
        rig.Play(30f);
        var p = monster.Transform.Position;
        Assert.InRange(p.X, -3.5f, 3.5f);
        // The pen runs from y = -1 to 4; the check allows 0.2 beyond either wall.
        Assert.InRange(p.Y, -1.2f, 4.2f);
    }

    /// <summary>
    /// Each row gives a contact normal and the ranges allowed for x and y. An axis on which the
    /// normal is zero is left free from -1 to 1, while the slanted normal (0.7, -0.7) binds both: x
    /// from 0 to 1 and y from -1 to 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 1f, -1f, 1f)]
    [InlineData(-1f, 0f, -1f, 0f, -1f, 1f)]
    [InlineData(0f, 1f, -1f, 1f, 0f, 1f)]
    [InlineData(0.7f, -0.7f, 0f, 1f, -1f, 0f)]
    public void ABounceLeavesOnTheSideOfTheContactNormal(float nx, float ny, float minX, float maxX, float minY, float maxY)
    {
        using var rig = new MonsterRig(Gate(4, 3, 1, MONSTER_OPTION.NONE));
        var monster = Spawn(rig);
        var contacts = new[] { new ContactPoint(Vector2.Zero, new Vector2(nx, ny)) };
        // The direction may differ from call to call, so the rule is tried fifty times and must
        // hold for each result.
        for (int i = 0; i < 50; i++)
        {
            var d = monster.GetDirection(contacts);
            Assert.Equal(1f, d.Length(), 3);
            Assert.InRange(d.X, minX, maxX);
            Assert.InRange(d.Y, minY, maxY);
        }
    }

    /// <summary>
    /// Each row gives the option, the fewest and most missiles in a volley and the seconds between
    /// two of them.
    /// </summary>
    [Theory]
    [InlineData(MONSTER_OPTION.SMALL_PADDLE, 3, 5, 0.3f)]
    [InlineData(MONSTER_OPTION.SMALL_BALL, 5, 8, 0.5f)]
    public void AnAttackingMonsterStopsAndFiresItsVolleyElevenToFifteenSecondsAfterItAppears(MONSTER_OPTION option, int min, int max, float gap)
    {
        using var rig = new MonsterRig(Gate(4, 3, 5, option));
        // Keeps the monster above y = 0, since one in the lower half lets its attack pass.
        rig.Pen(0.5f, 4.5f);
        rig.Paddle(new Vector2(0f, -4.4f));
        var monster = Spawn(rig);
        var shots = new List<float>();
        GameMonsterBullet? missile = null;
        var velocity = Vector2.Zero;
        float t = 0f;
        // Long enough for the latest first shot, at about 15 s plus the opening, and the longest
        // volley, eight shots with seven gaps of 0.5 s or 3.5 s, with time left to return to MOVE.
        while (t < 21f)
        {
            int before = Bullets.Count;
            rig.Play(1f / 60f);
            t += 1f / 60f;
            if (monster.State is MONSTER_STATE.ACTION_READY or MONSTER_STATE.ACTION) Assert.Equal(Vector2.Zero, monster.m_rigidbody2D.Velocity);
            // Only a rise in the number of bullets counts as a shot; frames in which it stays
            // level or falls are passed over.
            if (Bullets.Count <= before) continue;
            shots.Add(t);
            if (missile != null) continue;
            missile = (GameMonsterBullet)Bullets[^1];
            // Read in the frame in which the first missile shows up; later shots add only their
            // time.
            velocity = missile.m_rigidbody2D.Velocity;
        }
        Assert.InRange(shots.Count, min, max);
        // The upper bound adds the opening time to the 15 s, and 0.1 s for frame steps.
        Assert.InRange(shots[0], 11f, 15f + MonsterTemplates.OPEN_TIME + 0.1f);
        for (int i = 1; i < shots.Count; i++) Assert.Equal(gap, shots[i] - shots[i - 1], 1);
        Assert.Equal(option, missile!.Option);
        // Every missile flies at the paddle at five units a second.
        Assert.Equal(GameMonsterBullet.SPEED, velocity.Length(), 2);
        Assert.True(velocity.Y < 0f);
        Assert.Equal(MONSTER_STATE.MOVE, monster.State);
    }

    [Fact]
    public void AMonsterInTheLowerHalfLetsItsAttackPass()
    {
        using var rig = new MonsterRig(Gate(4, 14, 3, MONSTER_OPTION.SMALL_PADDLE));
        // Row 14 puts the gate below the middle, and this pen keeps the monster there, so y stays
        // negative whenever the attack falls due.
        rig.Pen(-4f, -0.5f);
        rig.Paddle(new Vector2(0f, -4.4f));
        var monster = Spawn(rig);
        Assert.True(monster.Transform.Position.Y < 0f);
        // Runs past the 15 s by which an attack would have begun.
        rig.Play(18f);
        Assert.Empty(Bullets);
        Assert.NotEqual(MONSTER_STATE.ACTION, monster.State);
    }

    [Fact]
    public void AMissileWithNoPaddleToAimAtIsNotFired()
    {
        using var rig = new MonsterRig(Gate(4, 3, 3, MONSTER_OPTION.SMALL_PADDLE));
        var monster = Spawn(rig);
        // Called directly, without waiting for an attack, in a rig where no paddle was made.
        monster.ShotMissile();
        Assert.Empty(Bullets);
    }

    [Fact]
    public void AShieldComesOncePerMinuteForTenSecondsAndSwallowsOneHitButNotThePaddlesTouch()
    {
        using var rig = new MonsterRig(Gate(4, 3, 2, MONSTER_OPTION.SHIELD));
        rig.Pen(0.5f, 4.5f);
        var monster = Spawn(rig);
        float t = 0f;
        // The limit on t keeps the loop finite: if no shield comes, t reaches 60 and fails the
        // range check below.
        while (!monster.IsShield && t < 60f)
        {
            rig.Play(1f / 60f);
            t += 1f / 60f;
        }
        Assert.InRange(t, 10f, 56.1f);
        Assert.True(monster.m_objShield.ActiveSelf);

        var data = monster.MonsterData!;
        int hp = data.hp;
        // The first laser hit takes the shield and no hp; the second, with the shield gone, costs
        // 2 hp.
        monster.m_monsterCollider.OnTriggerEnter(Bolt(rig, PhysicsLayers.Laser));
        Assert.Equal(hp, data.hp);
        Assert.False(monster.IsShield);
        Assert.False(monster.m_objShield.ActiveSelf);
        monster.m_monsterCollider.OnTriggerEnter(Bolt(rig, PhysicsLayers.Laser));
        Assert.Equal(hp - 2, data.hp);

        // The next shield runs its full ten seconds; the paddle's touch goes through it.
        var second = Spawn2(rig, monster);
        // Spawn2 returns the monster it was given, so second is the same object under its next
        // shield; its hp is therefore read afresh before the touch.
        Assert.True(second.IsShield);
        // Sets the damage to 1, so that the paddle's touch costs exactly one hp.
        Data.fever!.currentFeverData!.dmg = 1;
        int before = second.MonsterData!.hp;
        second.m_monsterCollider.OnTriggerEnter(Bolt(rig, PhysicsLayers.Bar));
        Assert.Equal(before - 1, second.MonsterData.hp);
        Assert.True(second.IsShield);
        rig.Play(GameMonster.SHIELD_TIME + 0.1f);
        Assert.False(second.IsShield);
    }

    // Plays on until the monster's next shield is up, in its next minute's cycle.
    private static GameMonster Spawn2(MonsterRig rig, GameMonster monster)
    {
        // Wherever the present cycle stands, two cycle lengths take in the whole of the next one,
        // so its shield must come up within this time.
        rig.Play(2 * GameMonster.SHIELD_LOOP_TIME, () => monster.IsShield);
        return monster;
    }

    [Fact]
    public void ACloakFadesTheMonsterOutSwapsItsCollidersForOneToThreeSecondsAndFadesItBackIn()
    {
        using var rig = new MonsterRig(Gate(4, 3, 4, MONSTER_OPTION.TELEPORT));
        rig.Pen(0.5f, 4.5f);
        var monster = Spawn(rig);
        var look = (MonterItemBase)monster.MonsterItem!;
        var shadow = (MonterItemBase)monster.MonsterShadowItem!;
        // Stops just short of the first cloak; the next 0.2 s carry the monster past it.
        rig.Play(GameMonster.OPTION_FIRST_TIME - 0.1f);
        Assert.False(monster.IsTeleport);
        rig.Play(0.2f);
        Assert.True(monster.IsTeleport);
        // IsTeleport is already true during the flicker, while the normal collider is still on;
        // the colliders change over only after the fade.
        Assert.True(monster.m_monsterCollider.Object.ActiveSelf);

        // Two flickers and a quarter-second fade, then hidden with only the cloak's collider on.
        rig.Play(2 * GameMonster.TELEPORT_FLICKER_TIME + GameMonster.TELEPORT_FADE_TIME + 0.05f);
        Assert.False(monster.m_monsterCollider.Object.ActiveSelf);
        Assert.True(monster.m_teleportCollider.Object.ActiveSelf);
        Assert.Equal(PhysicsLayers.MonsterCloak, monster.m_teleportCollider.m_collider.Layer);
        Assert.Equal(0f, look.m_spriteRendererMonster.Color.A, 3);
        Assert.Equal(0f, shadow.m_spriteRendererMonster.Color.A, 3);
        int hp = monster.MonsterData!.hp;

        float hidden = 0f;
        // The 4 s limit ends the loop if the monster never returns, and the range check then
        // fails. Counting starts up to 0.05 s after the hiding began, hence the slack at the lower
        // end.
        while (monster.m_teleportCollider.Object.ActiveSelf && hidden < 4f)
        {
            rig.Play(1f / 60f);
            hidden += 1f / 60f;
        }
        Assert.InRange(hidden, GameMonster.TELEPORT_HIDE_MIN - 0.05f, GameMonster.TELEPORT_HIDE_MAX + 0.05f);
        Assert.True(monster.m_monsterCollider.Object.ActiveSelf);
        // The normal collider is back at once, but IsTeleport holds until the fade in is over.
        Assert.True(monster.IsTeleport);
        rig.Play(2 * GameMonster.TELEPORT_FLICKER_TIME + GameMonster.TELEPORT_FADE_TIME + 0.05f);
        Assert.False(monster.IsTeleport);
        Assert.Equal(1f, look.m_spriteRendererMonster.Color.A, 3);
        // The shadow comes back to its own alpha, not to 1 like the picture.
        Assert.Equal(MonterItemBase.SHADOW_ALPHA, shadow.m_spriteRendererMonster.Color.A, 3);
        Assert.Equal(hp, monster.MonsterData.hp);
        // The next cloak waits 10 to 30 s.
        Assert.InRange(monster.OptionLoopTime, GameMonster.TELEPORT_LOOP_MIN - 0.1f, GameMonster.TELEPORT_LOOP_MAX);
    }

    /// <summary>
    /// The layer alone decides the kind of hit. Two names do not match their layer: Guided counts
    /// as FEVER and Bar as PADDLE.
    /// </summary>
    [Theory]
    [InlineData(PhysicsLayers.Ball, COLLISION_TYPE.BALL)]
    [InlineData(PhysicsLayers.Bullet, COLLISION_TYPE.BULLET)]
    [InlineData(PhysicsLayers.Lightning, COLLISION_TYPE.LIGHTNING)]
    [InlineData(PhysicsLayers.Laser, COLLISION_TYPE.LASER)]
    [InlineData(PhysicsLayers.Guided, COLLISION_TYPE.FEVER)]
    [InlineData(PhysicsLayers.Bar, COLLISION_TYPE.PADDLE)]
    public void AContactIsTheKindOfHitTheOtherCollidersLayerSays(int layer, COLLISION_TYPE type)
    {
        Assert.True(GameMonster.TryGetCollisionType(layer, out var kind));
        Assert.Equal(type, kind);
    }

    /// <summary>
    /// For these layers the method returns false, and its out value means nothing.
    /// </summary>
    [Theory]
    [InlineData(PhysicsLayers.Wall)]
    [InlineData(PhysicsLayers.Deadline)]
    [InlineData(PhysicsLayers.Monster)]
    [InlineData(PhysicsLayers.Block)]
    public void ContactsWithTheFieldAreNoHit(int layer) => Assert.False(GameMonster.TryGetCollisionType(layer, out _));

    [Fact]
    public void OutsidePlayNothingHurtsAMonster()
    {
        using var rig = new MonsterRig(Gate(4, 3, 1, MONSTER_OPTION.NONE));
        var monster = Spawn(rig);
        int hp = monster.MonsterData!.hp;
        // The contact is delivered by hand, so the handler itself has to look at the state and
        // turn the hit away.
        Breakfield.State.Controller.Ingame.SetPVEStateNotInvoke(PVE_STATE.PAUSE);
        monster.m_monsterCollider.OnTriggerEnter(Bolt(rig, PhysicsLayers.Laser));
        Assert.Equal(hp, monster.MonsterData.hp);
    }

    [Fact]
    public void AMonsterFromThePoolStartsItsOptionTimersFresh()
    {
        using var rig = new MonsterRig(Gate(4, 3, 7, MONSTER_OPTION.TELEPORT));
        var monster = Spawn(rig);
        // Lets the option timer run for a while before the monster goes back to the pool, so that
        // a timer carried over would differ from OPTION_FIRST_TIME.
        rig.Play(2.5f);
        rig.Manager.ExplosionMonster(monster.MonsterData!);
        Assert.Empty(Monsters);
        var again = rig.Manager.CreateMonster(Data.ingame!.listMonsterGateDatas[0])!;
        // The pool must hand back the very same object; with a new one the checks on its timers
        // would prove nothing.
        Assert.Same(monster, again);
        Assert.Equal(GameMonster.OPTION_FIRST_TIME, again.OptionLoopTime);
        Assert.False(again.IsTeleport);
        Assert.IsType<MonterItem07>(again.MonsterItem);
        rig.Play(2.5f);
        // A timer carried over would have about 5 s behind it by now, a fresh one only 2.5 s.
        Assert.False(again.IsTeleport);
    }

    /// <summary>
    /// The factor applies in GetVelocity, on top of data.speed; for SPEED that speed was itself
    /// drawn from a range around the table's value, while the other options take the table's value
    /// as it is.
    /// </summary>
    [Theory]
    [InlineData(MONSTER_OPTION.NONE, 1f)]
    [InlineData(MONSTER_OPTION.SHIELD, 1f)]
    [InlineData(MONSTER_OPTION.SPEED, GameMonster.SPEED_OPTION_FACTOR)]
    public void ASpeedMonsterRunsHalfAsFastAgainOnTopOfItsDrawnSpeed(MONSTER_OPTION option, float factor)
    {
        using var rig = new MonsterRig(Gate(4, 3, 2, option));
        var data = Spawn(rig).MonsterData!;
        var row = Data.mapElement!.GetMonsterInfoData(MONSTER_TYPE.MONSTER_02);
        if (option == MONSTER_OPTION.SPEED) Assert.InRange(data.speed, row.speed * MonsterData.SPEED_OPTION_MIN, row.speed * MonsterData.SPEED_OPTION_MAX);
        else Assert.Equal(row.speed, data.speed);
        // (0.6, 0.8) has length 1, so the velocity's length is exactly speed times factor.
        data.direction = new Vector2(0.6f, 0.8f);
        Assert.Equal(data.direction * data.speed * factor, GameMonster.GetVelocity(data));
    }
}
