/*
 * Describes each burst effect as a list of Particles records and turns them into emitters on
 * pooled templates. The small preset methods (Ring, Flash, Sparks and the like) fill in a record
 * from a few arguments, RegisterTemplates combines them per effect class, and AddEmitters creates
 * one child emitter per record. The brick burst differs: it holds one group of emitters per colour
 * set, and its SetData later switches on the group that fits the brick.
 */
using System.Numerics;
using Breakfield.Art.Effects;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

public abstract partial class EffectBurst
{
    /// <summary>One emitter of a burst: what it throws, how hard, how long and in which colours.</summary>
    internal readonly record struct Particles(string Sprite, int Count, float MinSpeed, float MaxSpeed, float MinLife, float MaxLife,
        float MinSize, float MaxSize, float EndSize, Color Start, Color End, float Gravity = 0f, float Drag = 0f, float Direction = 90f, float Spread = 360f);

    private static Color Hex(string hex) => Color.FromHex(hex);

    /// <summary>
    /// A single particle with no speed and equal minimum and maximum life and size, so each ring
    /// looks the same. It grows by the end factor while only its alpha falls: size 0.4 with grow 5
    /// ends near 2.
    /// </summary>
    private static Particles Ring(Color colour, float size, float grow = 4f, float life = 0.35f) =>
        new(EffectArt.Ring, 1, 0f, 0f, life, life, size, size, grow, colour, colour.WithAlpha(0f));

    /// <summary>
    /// Built like Ring, but from the spark picture and with a fixed, smaller growth of 1.8.
    /// </summary>
    private static Particles Flash(Color colour, float size, float life = 0.22f) =>
        new(EffectArt.Spark, 1, 0f, 0f, life, life, size, size, 1.8f, colour, colour.WithAlpha(0f));

    /// <summary>
    /// The speed given is the fastest; the slowest is 0.4 of it, so 4.5 yields 1.8 to 4.5. Sizes
    /// likewise start at 0.45 of the one given. Drag and the lack of gravity make sparks shoot out
    /// and slow down without falling.
    /// </summary>
    private static Particles Sparks(Color from, Color to, int count, float speed, float size = 0.14f) =>
        new(EffectArt.Spark, count, speed * 0.4f, speed, 0.25f, 0.55f, size * 0.45f, size, 0.3f, from, to.WithAlpha(0f), Drag: 3f);

    /// <summary>
    /// Shards live longer than sparks and have strong downward gravity with little drag, so they
    /// arc and drop like debris. A brick's speed of 3.6 and size of 0.3 give 1.44 to 3.6 and 0.15
    /// to 0.3.
    /// </summary>
    private static Particles Shards(Color from, Color to, int count, float speed, float size = 0.2f) =>
        new(EffectArt.Shard, count, speed * 0.4f, speed, 0.5f, 0.85f, size * 0.5f, size, 0.6f, from, to.WithAlpha(0f), Gravity: -7f, Drag: 1f);

    /// <summary>
    /// The speed is fixed at a slow 0.2 to 0.8, so only count and size vary. Puffs start at alpha
    /// 0.55 whatever alpha the colour came with, and swell as they fade.
    /// </summary>
    private static Particles Puffs(Color colour, int count, float size) =>
        new(EffectArt.Puff, count, 0.2f, 0.8f, 0.5f, 0.85f, size * 0.6f, size, 1.7f, colour.WithAlpha(0.55f), colour.WithAlpha(0f), Drag: 2f);

    /// <summary>
    /// The one preset that exposes direction and spread. The defaults throw all round; the paddle
    /// effects pass a spread of 120 or 100 to narrow the spray.
    /// </summary>
    private static Particles Stars(Color from, Color to, int count, float speed, float size = 0.22f, float direction = 90f, float spread = 360f) =>
        new(EffectArt.Star, count, speed * 0.4f, speed, 0.4f, 0.8f, size * 0.5f, size, 0.2f, from, to.WithAlpha(0f), Gravity: -1.5f, Drag: 2f, Direction: direction, Spread: spread);

    /// <summary>The brick burst's five colour sets: a main and a second colour each.</summary>
    internal static readonly (Color Main, Color Second)[] BlockColours =
    {
        (Hex("#FFD84A"), Hex("#8FD14F")),
        (Hex("#5BC8F0"), Hex("#3A6FE0")),
        (Hex("#FF8A3C"), Hex("#FF3B3B")),
        (Hex("#C07BFF"), Hex("#FF6FB5")),
        (Hex("#F4F6FF"), Hex("#9AA3B5")),
    };

    // Lightened towards white: plain alpha blending on the dark field dims a colour as it fades.
    private static Particles[] Block(Color main, Color second) => new[]
    {
        Flash(Color.Lerp(main, Color.White, 0.5f).WithAlpha(0.9f), 0.95f),
        Ring(Color.Lerp(main, Color.White, 0.6f), 0.25f, 3.5f, 0.3f),
        Shards(Color.Lerp(main, Color.White, 0.35f), second, 12, 3.6f, 0.3f),
        Sparks(Color.White, main, 14, 3.2f, 0.2f),
    };

    internal static void RegisterTemplates(Runtime runtime)
    {
        var white = Color.White;
        var cyan = Hex("#8FE8FF");
        var gold = Hex("#FFD24A");
        var orange = Hex("#FF8A30");
        Register<EffectBallExplosion>(runtime, Ring(cyan, 0.3f), Sparks(white, cyan, 24, 4.5f), Puffs(cyan, 6, 0.6f));
        Register<EffectFeverExplosion>(runtime, Ring(gold, 0.4f, 5f), Flash(Hex("#FFF0B0"), 1.1f, 0.3f), Sparks(Hex("#FFF0B0"), orange, 30, 6f, 0.18f), Puffs(orange, 8, 0.8f));
        Register<EffectMissileExplosion>(runtime, Flash(Hex("#FFE0A0"), 0.6f), Sparks(Hex("#FFE0A0"), orange, 14, 3f));
        Register<EffectMonsterExplosion>(runtime, Ring(Hex("#B0FF6A"), 0.4f, 4.5f), Shards(Hex("#9AF04A"), Hex("#8A4AF0"), 14, 4f, 0.24f), Puffs(Hex("#A06AF0"), 6, 0.8f));
        Register<EffectPaddleExplosion>(runtime, Ring(white, 0.5f, 6f, 0.45f), Flash(cyan, 1.4f, 0.3f), Sparks(white, cyan, 40, 7f, 0.18f), Shards(white, cyan, 16, 4.5f));
        Register<EffectRescueExplosion>(runtime, Ring(gold, 0.4f), Stars(Color.White, gold, 16, 3f, 0.3f));
        Register<EffectPollutionExplosion>(runtime, Puffs(Hex("#7AD84A"), 10, 0.7f), Sparks(Hex("#E0FF6A"), Hex("#7AD84A"), 10, 2.5f));
        // Written out in full because no preset uses the gem shard picture.
        Register<EffectRemoveGemstone>(runtime,
            new Particles(EffectArt.GemShard, 12, 1.2f, 3.6f, 0.5f, 0.85f, 0.12f, 0.24f, 0.6f, Color.White, cyan.WithAlpha(0f), Gravity: -6f, Drag: 1f),
            Stars(Color.White, cyan, 6, 2f));
        Register<EffectImpact>(runtime, Ring(white.WithAlpha(0.9f), 0.15f, 3f, 0.2f), Sparks(white, cyan, 5, 1.8f, 0.08f));
        Register<EffectImpactPaddle>(runtime, Ring(orange, 0.3f), Stars(Hex("#FFE0A0"), orange, 14, 4f, 0.2f, 90f, 120f));
        Register<EffectGetPaddle>(runtime, Ring(cyan, 0.3f, 3.5f), Stars(white, cyan, 8, 2.5f, 0.2f, 90f, 100f));
        Register<EffectGetWantedParticle>(runtime, Ring(gold, 0.5f, 5f), Stars(white, gold, 20, 4f, 0.28f), Shards(gold, Hex("#FF6FB5"), 12, 3.5f, 0.16f));
        // A set's place in BlockColours is the index GetParticleIndex returns for a brick, so
        // reordering the rows recolours bricks, and a new row stays unused until a brick type maps
        // to it.
        EffectTemplates.Register<EffectBlockExplosion>(runtime, (obj, view) =>
        {
            view.m_arrayParticles = new SceneObject[BlockColours.Length];
            for (int i = 0; i < BlockColours.Length; i++)
            {
                var set = new SceneObject(runtime, "Particles" + i, obj.Transform);
                AddEmitters(set, Block(BlockColours[i].Main, BlockColours[i].Second));
                // Each set starts off; SetData turns on the one matching the brick, and an index
                // of -1 leaves them all off.
                set.SetActive(false);
                view.m_arrayParticles[i] = set;
            }
        });
    }

    /// <summary>
    /// For effects with one fixed look: the emitters hang directly on the effect's root, and the
    /// component needs no reference to them.
    /// </summary>
    private static void Register<T>(Runtime runtime, params Particles[] emitters) where T : EffectBurst, new() =>
        EffectTemplates.Register<T>(runtime, (obj, _) => AddEmitters(obj, emitters));

    /// <summary>
    /// Adds one child object per record, in list order, under the given parent, so switching the
    /// parent on or off covers the whole group.
    /// </summary>
    private static void AddEmitters(SceneObject parent, Particles[] emitters)
    {
        var sprites = parent.Runtime.Resources.Assets<Sprite>();
        for (int i = 0; i < emitters.Length; i++)
        {
            var p = emitters[i];
            var obj = new SceneObject(parent.Runtime, "Emitter" + i, parent.Transform);
            var e = obj.AddComponent<ParticleEmitter>();
            e.SortingOrder = EffectTemplates.ORDER_BURST;
            e.Sprite = sprites.Load(p.Sprite);
            // One shot: the emitter does not loop, and its single burst fires at time 0.
            e.Looping = false;
            e.Duration = LIFE_TIME;
            e.Bursts.Add(new ParticleBurst(0f, p.Count));
            // The cap equals the burst's count, so the whole burst fits; raising one without the
            // other would cut particles off.
            e.MaxParticles = p.Count;
            (e.MinSpeed, e.MaxSpeed) = (p.MinSpeed, p.MaxSpeed);
            (e.MinLifetime, e.MaxLifetime) = (p.MinLife, p.MaxLife);
            (e.MinSize, e.MaxSize) = (p.MinSize, p.MaxSize);
            e.EndSizeFactor = p.EndSize;
            (e.StartColor, e.EndColor) = (p.Start, p.End);
            // Presets give gravity as a signed vertical value, negative pulling down, with no
            // sideways pull.
            e.Gravity = new Vector2(0f, p.Gravity);
            e.Drag = p.Drag;
            (e.Direction, e.SpreadAngle) = (p.Direction, p.Spread);
        }
    }
}
