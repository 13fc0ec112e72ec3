using Breakfield.Engine.Core;
using Breakfield.State;

namespace Breakfield.Playfield;

/// <summary>A brick breaks: one of five colour sets of shards and sparks, by the brick's colour.</summary>
public sealed class EffectBlockExplosion : EffectBurst
{
    public const int PARTICLE_SET_COUNT = 5;
    public const int NO_PARTICLE = -1;

    /// <summary>The five colour sets (template data).</summary>
    public SceneObject[] m_arrayParticles = Array.Empty<SceneObject>();

    /// <summary>
    /// The colour set of a brick: yellow to green 0, sky blue, blue and emerald 1, orange and red 2,
    /// violet, pinks and bombs 3, white and grays 4; gem, wanted and empty tiles none.
    /// </summary>
    public static int GetParticleIndex(BLOCK_TYPE type) => type switch
    {
        >= BLOCK_TYPE.YELLOW_1 and <= BLOCK_TYPE.GREEN_2 => 0,
        >= BLOCK_TYPE.SKY_BLUE_1 and <= BLOCK_TYPE.BLUE_2 or BLOCK_TYPE.EMERALD_1 or BLOCK_TYPE.EMERALD_2 => 1,
        >= BLOCK_TYPE.ORANGE_1 and <= BLOCK_TYPE.RED_2 => 2,
        BLOCK_TYPE.VIOLET_1 or BLOCK_TYPE.VIOLET_2 or BLOCK_TYPE.PINK_1 or BLOCK_TYPE.PINK_2
            or BLOCK_TYPE.ROSEPINK_1 or BLOCK_TYPE.ROSEPINK_2 or BLOCK_TYPE.BOOM => 3,
        BLOCK_TYPE.WHITE_1 or BLOCK_TYPE.WHITE_2 or BLOCK_TYPE.GRAY or BLOCK_TYPE.DARK_GRAY => 4,
        _ => NO_PARTICLE,
    };

    public void SetData(Action<EffectBurst> actionRemove, BLOCK_TYPE blockType)
    {
        int shown = GetParticleIndex(blockType);
        for (int i = 0; i < m_arrayParticles.Length; i++)
        {
            m_arrayParticles[i].SetActive(i == shown);
        }
        SetData(actionRemove);
    }
}
