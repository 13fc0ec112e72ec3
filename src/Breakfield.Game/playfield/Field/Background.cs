/*
 * Fills the prepared anchors once, in Start, with a planet and the meteors in random order.
 * GetRandomMeteo creates the meteors on its first call and then deals them out without repeats.
 * After that each object moves itself, and nothing here runs per frame.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>The space behind the field: one planet and a meteor at each anchor, drifting on scaled time.</summary>
public sealed partial class Background : Component
{
    public const string METEOR_TEMPLATE_FORMAT = "BGMeteorObject{0}";
    private static readonly Vector3 ATTACH_POS = new(-BGMeteorObject.EDGE_X, 0f, 0f);

    public SceneTransform[] m_arrayTransMeteors = Array.Empty<SceneTransform>();
    public SceneTransform m_transRootPlanet = null!;
    private List<BGMeteorObject>? listMeteor;

    protected override void Start()
    {
        var pool = PoolingManager.Instance;
        var planet = pool.CreateItem<BGPlanetObject>();
        if (planet != null) Attach(planet.Transform, m_transRootPlanet);
        for (int i = 0; i < m_arrayTransMeteors.Length; i++)
        {
            var meteor = GetRandomMeteo();
            if (meteor != null) Attach(meteor.Transform, m_arrayTransMeteors[i]);
        }
    }

    private static void Attach(SceneTransform item, SceneTransform anchor)
    {
        item.SetParent(anchor, false);
        // Only a holding place at the left edge: planet and meteor both write their own position
        // over it in Update.
        item.LocalPosition = ATTACH_POS;
    }

    /// <summary>A meteor not yet placed, drawn at random; each template is handed out once.</summary>
    public BGMeteorObject? GetRandomMeteo()
    {
        // Null means not yet created, empty means all dealt out; the used-up list is kept, so
        // further calls return null instead of creating more.
        if (listMeteor == null)
        {
            listMeteor = new List<BGMeteorObject>(m_arrayTransMeteors.Length);
            var pool = PoolingManager.Instance;
            for (int i = 1; i <= m_arrayTransMeteors.Length; i++)
            {
                // Template numbers start at 1; one that yields no meteor is skipped, which leaves
                // an anchor empty.
                var meteor = pool.CreateItem(string.Format(METEOR_TEMPLATE_FORMAT, i))?.GetComponent<BGMeteorObject>();
                if (meteor != null) listMeteor.Add(meteor);
            }
        }
        if (listMeteor.Count == 0) return null;
        int index = Runtime.Random.Range(0, listMeteor.Count);
        var chosen = listMeteor[index];
        listMeteor.RemoveAt(index);
        return chosen;
    }
}
