/*
 * Checks the moving backdrop: how meteors are handed out to their anchors, how a meteor wraps from
 * the left edge to the right, and how planet and meteors obey the time scale. The constructor
 * binds a seeded headless host and registers the art before the background template; each test
 * then builds one background through Build and drives it by stepping the host. Dispose resets the
 * static state that the next test would otherwise inherit.
 */
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Foundation;
using Breakfield.Playfield;

namespace Breakfield.Game.Tests.Playfield;

/// <summary>
/// The tests replace static state, and xUnit does not run classes of one collection in parallel
/// with each other.
/// </summary>
[Collection("GameStatics")]
public sealed class BackgroundTests : IDisposable
{
    private readonly HeadlessHost m_host;

    public BackgroundTests()
    {
        SingletonReset.ResetAll();
        m_host = new HeadlessHost(new RuntimeOptions { Seed = 12, CatchExceptions = false });
        GameRuntime.Bind(m_host.Runtime);
        FieldArt.Register(m_host.Runtime);
        Background.RegisterTemplate(m_host.Runtime);
    }

    public void Dispose()
    {
        SingletonReset.ResetAll();
        GameRuntime.Reset();
        m_host.Dispose();
    }

    private Background Build()
    {
        var obj = m_host.Runtime.Resources.Instantiate(Background.TemplateName)!;
        m_host.Step();
        return obj.GetComponent<Background>()!;
    }

    private static List<BGMeteorObject> Meteors(Background background)
    {
        var list = new List<BGMeteorObject>();
        // One list is shared by all the anchors, so the meteor count checked below depends on each
        // call adding to it rather than replacing its content.
        foreach (var anchor in background.m_arrayTransMeteors) anchor.Object.GetComponentsInChildren(list);
        return list;
    }

    [Fact]
    public void EveryAnchorGetsADifferentMeteorTemplateSpreadAcrossTheWidth()
    {
        var background = Build();
        var meteors = Meteors(background);

        Assert.Equal(background.m_arrayTransMeteors.Length, meteors.Count);
        // Distinct object names stand for distinct templates: a template used twice would make
        // this count smaller than the number of meteors.
        Assert.Equal(meteors.Count, meteors.Select(m => m.Object.Name).Distinct().Count());
        Assert.All(meteors, m => Assert.InRange(m.Pos.X, -BGMeteorObject.EDGE_X, BGMeteorObject.EDGE_X));
        Assert.All(meteors, m => Assert.InRange(m.Pos.Z, -1f, 1f));
        Assert.NotNull(background.m_transRootPlanet.Object.GetComponentInChildren<BGPlanetObject>());
    }

    [Fact]
    public void AMeteorLeavingOnTheLeftComesBackAtTheRightEdge()
    {
        var meteor = Meteors(Build())[0];
        // Each reset puts X back at the right edge, so once entered the loop runs its full 200
        // rounds and samples the random speed that often.
        for (int i = 0; i < 200 && meteor.Pos.X > -BGMeteorObject.EDGE_X + 0.05f; i++)
        {
            meteor.ResetData(false);
            Assert.Equal(BGMeteorObject.EDGE_X, meteor.Pos.X);
            Assert.InRange(meteor.Speed, 0.1f, 0.5f);
        }
        // Pushed past the left edge, the next frame brings it back at the right.
        meteor.Transform.LocalPosition = meteor.Pos;
        // The private position is written directly because the meteor moves from this field;
        // 0.0001 short of the edge, any leftward step crosses it.
        typeof(BGMeteorObject).GetField("m_pos", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(meteor, new System.Numerics.Vector3(-BGMeteorObject.EDGE_X + 0.0001f, 0f, 0f));
        // The second frame may already carry the meteor a little to the left again, hence the 0.1
        // of slack in the check.
        m_host.Step(2);
        Assert.True(meteor.Pos.X > BGMeteorObject.EDGE_X - 0.1f);
    }

    [Fact]
    public void TheBackdropFollowsTheTimeScaleAndStopsAtZero()
    {
        var background = Build();
        var planet = background.m_transRootPlanet.Object.GetComponentInChildren<BGPlanetObject>()!;
        var meteor = Meteors(background)[0];

        float planetX = planet.Pos.X, meteorX = meteor.Pos.X;
        m_host.Runtime.Time.TimeScale = 0f;
        m_host.Step(60);
        // Exact equality is intended: with a time scale of zero, even 60 frames must add nothing.
        Assert.Equal(planetX, planet.Pos.X);
        Assert.Equal(meteorX, meteor.Pos.X);

        m_host.Runtime.Time.TimeScale = 1f;
        m_host.Step(60);
        // The planet drifts 0.15 to the left in 60 frames. A meteor's speed is random, so for it
        // only a change is checked.
        Assert.Equal(planetX - 0.15f, planet.Pos.X, 3);
        Assert.NotEqual(meteorX, meteor.Pos.X);
    }
}
