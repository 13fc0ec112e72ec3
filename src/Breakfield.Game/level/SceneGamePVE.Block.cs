using Breakfield.Platform;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Level;

public sealed partial class SceneGamePVE
{
    /// <summary>Breaks closer together than this (play seconds) make a combo.</summary>
    public const float COMBO_TIME = 1f;
    public const int FEVER_STEP = 1;
    public const int FEVER_COMBO_STEP = 2;

    /// <summary>For damage a small ball is plain; only a big or power ball hits harder.</summary>
    internal static bool IsStrongBall()
    {
        var item = Data.ingameItem!;
        return item.m_ballSize == BALL_SIZE.BIG || item.m_isPowerBall;
    }

    internal static bool IsBigBall(COLLISION_TYPE type) => type == COLLISION_TYPE.BALL && Data.ingameItem!.m_ballSize == BALL_SIZE.BIG;

    /// <summary>For the combo only a normal-sized ball without power counts.</summary>
    internal static bool IsComboBall(COLLISION_TYPE type)
    {
        var item = Data.ingameItem!;
        return type == COLLISION_TYPE.BALL && item.m_ballSize == BALL_SIZE.NORMAL && !item.m_isPowerBall;
    }

    /// <summary>What a hit of that kind takes from a brick; pollution soaks up one point of ball, bullet, lightning and laser hits.</summary>
    public static int GetBlockDamage(COLLISION_TYPE type, bool isPollution)
    {
        int damage = type switch
        {
            COLLISION_TYPE.BALL => IsStrongBall() ? 2 : 1,
            COLLISION_TYPE.BULLET => 1,
            COLLISION_TYPE.LIGHTNING => 2,
            COLLISION_TYPE.LASER => 2,
            COLLISION_TYPE.FEVER => Data.fever?.currentFeverData?.dmg ?? 0,
            _ => 0,
        };
        if (isPollution && type != COLLISION_TYPE.FEVER && damage > 0) damage--;
        return damage;
    }

    /// <summary>Takes the hit's damage from the brick; any hit cleans a polluted brick.</summary>
    internal static void ReduceBlockHP(BlockData blockData, COLLISION_TYPE type)
    {
        blockData.hp -= GetBlockDamage(type, blockData.isPollution);
        if (!blockData.isPollution) return;
        if (blockData.blockItem != null) EffectManager.Instance?.ShowEffectPollutionExplosiion(blockData.blockItem.Transform.Position);
        blockData.isPollution = false;
        blockData.flagPollution = false;
    }

    private static void PlayBlockSound(BlockData blockData, COLLISION_TYPE type)
    {
        if (!Controller.Ingame.IsPlaying()) return;
        var sfx = IsBigBall(type) ? SoundManager.SFX_TYPE.Big_ball_impact
            : blockData.hp > 1 ? SoundManager.SFX_TYPE.Ball_impact3_hp2
            : SoundManager.SFX_TYPE.Ball_impact2_hp1;
        SoundManager.Instance.PlaySFX(sfx);
    }

    /// <summary>
    /// The combo step of a break: after a pause of more than a second any break charges the fever
    /// gauge by one; within the second only plain-ball breaks charge it, by two. Only plain-ball
    /// breaks restart the combo clock.
    /// </summary>
    internal static void CheckCombo(COLLISION_TYPE type)
    {
        var ingame = InLevel;
        float now = ingame.m_playTime;
        bool isComboBall = IsComboBall(type);
        if (now - ingame.comboTime > COMBO_TIME)
        {
            Controller.Ingame.AddFeverValue(FEVER_STEP);
            if (isComboBall) ingame.comboTime = now;
        }
        else if (isComboBall)
        {
            Controller.Ingame.AddFeverValue(FEVER_COMBO_STEP);
            ingame.comboTime = now;
        }
    }
}
