using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.State;

namespace Breakfield.Playfield;

/// <summary>A mission icon flying to its mission slot: a meteor trails fire, a diamond spins.</summary>
public sealed partial class EffectGetTarget : Component
{
    /// <summary>Degrees a second a diamond turns.</summary>
    public const float DIAMOND_SPIN = 360f;

    public SpriteRenderer? m_spriteRenderMission;
    public TrailRenderer? m_trailRenderer;
    public Sprite? m_spriteMithril, m_spriteDiamond, m_spriteMeteor, m_spriteTrash, m_spriteSpacePieces, m_spriteRescue;
    public LEVEL_MISSION m_mission;
    private Routine? m_routineRotate;

    /// <summary>The trail as the template made it, so each flight starts from the same trail.</summary>
    public float m_trailStartWidth = 0.7f, m_trailTime = 0.2f;

    public void SetData(LEVEL_MISSION mission)
    {
        m_mission = mission;
        if (m_spriteRenderMission != null) m_spriteRenderMission.Sprite = GetSprite(mission);
        if (m_trailRenderer != null)
        {
            m_trailRenderer.StartWidth = m_trailStartWidth;
            m_trailRenderer.Lifetime = m_trailTime;
            m_trailRenderer.Clear();
            m_trailRenderer.Emitting = mission == LEVEL_MISSION.METEOR;
        }
        StopRoutine(m_routineRotate);
        m_routineRotate = null;
        if (m_spriteRenderMission != null) m_spriteRenderMission.Transform.LocalRotation = 0f;
        if (mission == LEVEL_MISSION.DIAMOND) m_routineRotate = StartRoutine(CoRotate());
    }

    public Sprite? GetSprite(LEVEL_MISSION mission) => mission switch
    {
        LEVEL_MISSION.MITHRIL => m_spriteMithril,
        LEVEL_MISSION.DIAMOND => m_spriteDiamond,
        LEVEL_MISSION.METEOR => m_spriteMeteor,
        LEVEL_MISSION.POLLUTANT => m_spriteTrash,
        LEVEL_MISSION.FRAGMENT => m_spriteSpacePieces,
        LEVEL_MISSION.RESCUE => m_spriteRescue,
        _ => null,
    };

    /// <summary>The trail thins and shortens as the flight goes on (p from 0 to 1).</summary>
    public void SetFlightProgress(float p)
    {
        if (m_trailRenderer == null) return;
        m_trailRenderer.StartWidth = m_trailStartWidth - 0.4f * p;
        m_trailRenderer.Lifetime = m_trailTime - 0.1f * p;
    }

    private IEnumerator CoRotate()
    {
        var picture = m_spriteRenderMission!.Transform;
        while (true)
        {
            picture.LocalRotation += DIAMOND_SPIN * Time.DeltaTime;
            yield return null;
        }
    }

    protected override void OnDisable() => m_routineRotate = null;
}
