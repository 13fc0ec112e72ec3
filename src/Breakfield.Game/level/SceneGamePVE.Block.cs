using System.Numerics;
using Breakfield.Engine.Core;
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
    /// <summary>A pollution shot landed: the brick, if still on the field, turns polluted, in any state.</summary>
    public void CallbackApplyPollution(BlockData blockData)
    {
        if (blockData.blockItem == null || blockData.blockItem.IsUnset()) return;
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Pollute_Block3);
        m_blockManager?.SetBlockPollution(blockData);
    }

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
    /// <summary>A standing brick was hit: damage, the big ball's splash, the brick's check, the tracks and the clear test.</summary>
    public void CollisionBlock(BlockData blockData, COLLISION_TYPE type)
    {
        if (!Controller.Ingame.IsPlaying()) return;
        PlayBlockSound(blockData, type);
        ReduceBlockHP(blockData, type);
        if (IsBigBall(type))
        {
            CollisionBigBallOrBoomBlock(blockData, COLLISION_TYPE.BALL);
            m_blockManager?.AllBlockUpDownEffect();
            m_obstacleManager?.AllObjectUpDownEffect();
        }
        CheckBlock(blockData, type);
        m_blockManager?.CheckMoveBlockArea();
        CheckGameClear();
    }

    /// <summary>A moving brick was hit: as a standing one, without a splash.</summary>
    public void CollisionMoveBlock(BlockMoveData blockMoveData, COLLISION_TYPE type)
    {
        if (!Controller.Ingame.IsPlaying()) return;
        PlayBlockSound(blockMoveData, type);
        ReduceBlockHP(blockMoveData, type);
        CheckMoveBlock(blockMoveData, type);
        if (IsBigBall(type)) m_blockManager?.AllBlockUpDownEffect();
        m_blockManager?.CheckMoveBlockArea();
        CheckGameClear();
    }

    /// <summary>The bricks next to <paramref name="blockData"/>'s cell lose one point each and are checked in turn.</summary>
    private void CollisionBigBallOrBoomBlock(BlockData blockData, COLLISION_TYPE type)
    {
        var around = m_blockManager?.GetBoomBlockData(blockData.x, blockData.y);
        if (around == null) return;
        for (int i = 0; i < around.Count; i++)
        {
            // A two-row brick fills the cell below its own; it is no neighbour of itself.
            if (around[i] == blockData) continue;
            around[i].hp -= 1;
            CheckBlock(around[i], type);
        }
    }

    /// <summary>A standing brick after a hit: still standing shows its damage; broken it scores, drops and plays its kind's effect.</summary>
    private void CheckBlock(BlockData blockData, COLLISION_TYPE type)
    {
        if (!InLevel.listBlockDatas.Contains(blockData)) return;
        if (blockData.hp > 0)
        {
            m_blockManager?.DecreaseBlockHP(blockData);
            return;
        }
        var pos = GetViewPosition(blockData);
        Controller.Quest.AddQuestGethering(COMMON_QUEST_TYPE.GATHERING_DESTROY_BRICKS, 1);
        AddScoreAt(blockData.score, pos);
        m_dropManager?.CheckDoprItem(blockData);
        m_blockManager?.BreakBlock(blockData);
        var blockType = blockData.blockType;
        if (blockType == BLOCK_TYPE.GEM_BLOCK)
        {
            m_effectManager?.ShowEffectGemRemove(pos);
        }
        else if (blockType == BLOCK_TYPE.BOOM)
        {
            CollisionBigBallOrBoomBlock(blockData, type);
            m_effectManager?.ShowEffectBlockExplosion(pos, blockType);
            SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.BlockBomb);
        }
        else if (blockType is >= BLOCK_TYPE.WANTED_01 and <= BLOCK_TYPE.WANTED_09)
        {
            // WANTED_01 to WANTED_09 are the quest kinds WANTED_AVATA1 to WANTED_AVATA9.
            Controller.Quest.AddQuestGethering((COMMON_QUEST_TYPE)(blockType - BLOCK_TYPE.WANTED_01 + COMMON_QUEST_TYPE.WANTED_AVATA1), 1);
            m_effectManager?.ShowWanted(blockType - BLOCK_TYPE.WANTED_01 + 1, pos);
            m_effectManager?.ShowEffectGetWantedParticle(pos);
        }
        else
        {
            m_effectManager?.ShowEffectBlockExplosion(pos, blockType);
        }
        if (!IsBigBall(type)) m_blockManager?.BlockUpdownEffect(blockData);
        CheckCombo(type);
    }

    private void CheckMoveBlock(BlockMoveData blockMoveData, COLLISION_TYPE type)
    {
        if (!InLevel.listBlockMoveDatas.Contains(blockMoveData)) return;
        if (blockMoveData.hp > 0)
        {
            m_blockManager?.DecreaseBlockHP(blockMoveData);
            return;
        }
        Controller.Quest.AddQuestGethering(COMMON_QUEST_TYPE.GATHERING_DESTROY_BRICKS, 1);
        AddScoreAt(blockMoveData.score, GetViewPosition(blockMoveData));
        m_dropManager?.CheckDoprItem(blockMoveData);
        m_blockManager?.BreakBlock(blockMoveData);
        CheckCombo(type);
    }

    private static Vector3 GetViewPosition(BlockData blockData) => blockData.blockItem?.Transform.Position ?? Vector3.Zero;
}
