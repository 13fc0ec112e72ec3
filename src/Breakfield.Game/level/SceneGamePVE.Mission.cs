using System.Numerics;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Level;

public sealed partial class SceneGamePVE
{
    /// <summary>Collected pieces start their flight this far (in map cells of height) below the piece.</summary>
    public const float TARGET_SEND_OFFSET_Y = -1.8f;
    /// <summary>A meteor that hit the paddle sends its piece from above the paddle.</summary>
    public const float TARGET_SEND_OFFSET_Y_PADDLE = 3.6f;

    public void CallbackCollisionMithril(Vector3 pos) =>
        CollectTarget(LEVEL_MISSION.MITHRIL, COMMON_QUEST_TYPE.GATHERING_MITHRIL, OffsetY(pos, TARGET_SEND_OFFSET_Y));

    public void CallbackCollisionDiamond(DiamondData diamondData)
    {
        var pos = diamondData.diamondItem?.Transform.Position ?? Vector3.Zero;
        CollectTarget(LEVEL_MISSION.DIAMOND, COMMON_QUEST_TYPE.GATHERING_DIAMOND, OffsetY(pos, TARGET_SEND_OFFSET_Y));
    }

    /// <summary>A ball caught a meteor: its sound always, the count only while it still matters.</summary>
    public void CallbackMeteorToBall(GameMeteor meteor)
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Object_Meteor);
        CollectTarget(LEVEL_MISSION.METEOR, COMMON_QUEST_TYPE.GATHERING_METEOR, OffsetY(meteor.Transform.Position, TARGET_SEND_OFFSET_Y));
    }

    /// <summary>A meteor struck the paddle: it shrinks the paddle, and the piece still counts.</summary>
    public void CallbackMeteorToPaddle(GameMeteor meteor)
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Object_Meteor);
        if (!Controller.Ingame.IsPlaying()) return;
        var pos = meteor.Transform.Position;
        var shrink = Data.item?.GetItemData(ITEM_TYPE.PADDLE_SIZE_DOWN);
        if (shrink != null) ItemManager.Instance.ApplyItem(shrink);
        m_effectManager?.ShowEffectImpactPaddle(pos);
        CollectTarget(LEVEL_MISSION.METEOR, COMMON_QUEST_TYPE.GATHERING_METEOR, OffsetY(pos, TARGET_SEND_OFFSET_Y_PADDLE));
    }

    public void CallbackCollisionMonGate(MonsterGateData monsterGateData)
    {
    }

    /// <summary>One collected piece of a mission: it flies to its counter, counts at once and may clear the level.</summary>
    private void CollectTarget(LEVEL_MISSION mission, COMMON_QUEST_TYPE quest, Vector3 from)
    {
        if (!Controller.Ingame.IsPlaying()) return;
        var target = Controller.Ingame.GetClearTarget(mission);
        if (target == null || target.isClear()) return;
        int index = Controller.Ingame.GetTargetIndex(mission);
        if (index < 0) return;
        ShowSendTargetEffect(mission, from, index);
        Controller.Quest.AddQuestGethering(quest, 1);
        Controller.Ingame.AddTarget(mission, 1);
        CheckGameClear();
    }

    /// <summary>A rescue target takes ball, bullet and lightning hits; once freed it counts, even past a met target.</summary>
    public void CallbackCollisionRescue(RescueEntityData rescueEntityData, COLLISION_TYPE type)
    {
        if (!Controller.Ingame.IsPlaying()) return;
        rescueEntityData.hp -= GetRescueDamage(type);
        if (rescueEntityData.hp > 0) return;
        int index = Controller.Ingame.GetTargetIndex(LEVEL_MISSION.RESCUE);
        if (index < 0) return;
        var pos = rescueEntityData.rescueItem?.Transform.Position ?? Vector3.Zero;
        ShowSendTargetEffect(LEVEL_MISSION.RESCUE, pos, index);
        m_effectManager?.ShowEffectRescueExplosiion(pos);
        m_obstacleManager?.RemoveRescueEntity(rescueEntityData);
        Controller.Ingame.AddTarget(LEVEL_MISSION.RESCUE, 1);
        Controller.Quest.AddQuestGethering(COMMON_QUEST_TYPE.GATHERING_RESCUE, 1);
        CheckGameClear();
    }

    public static int GetRescueDamage(COLLISION_TYPE type) => type switch
    {
        COLLISION_TYPE.LIGHTNING => 2,
        COLLISION_TYPE.BULLET => 1,
        COLLISION_TYPE.BALL => IsStrongBall() ? 2 : 1,
        _ => 0,
    };

    /// <summary>A killed monster counts at once (no flight) and breaks like a brick for the combo.</summary>
    public void CallbackMonsterDie(MonsterData monsterData, COLLISION_TYPE type)
    {
        if (!Controller.Ingame.IsPlaying()) return;
        Controller.Quest.AddQuestGethering(COMMON_QUEST_TYPE.GATHERING_MONSTER_HUNTING, 1);
        Controller.Ingame.AddTarget(LEVEL_MISSION.MONSTER, 1);
        Controller.Ingame.AddEffectTarget(LEVEL_MISSION.MONSTER, 1);
        AddScoreAt(monsterData.score, monsterData.gameMonster?.Transform.Position ?? Vector3.Zero);
        CheckCombo(type);
        CheckGameClear();
    }

    /// <summary>
    /// Every target met: the clear bonus, the remembered gem balance for the result, and the clear
    /// effect. Leaving the playing states makes every later hit do nothing, so this runs once.
    /// </summary>
    internal static void CheckGameClear()
    {
        if (!Controller.Ingame.IsPlaying() || !IsAllTargetClear()) return;
        Controller.Ingame.AddScore(InLevel.selectLevelData!.level_point);
        Controller.UserInfo.AddGem(InLevel.gem);
        Controller.Ingame.AddBeforeClearGem();
        Controller.Level.ClearLevel();
        Controller.Ingame.SetPVEState(PVE_STATE.CLEAR_EFFECT);
    }

    /// <summary>The piece flies to its counter, which counts it when it lands; with nothing to fly it lands at once.</summary>
    private void ShowSendTargetEffect(LEVEL_MISSION mission, Vector3 from, int index)
    {
        if (m_effectManager == null) Controller.Ingame.AddEffectTarget(mission, 1);
        else m_effectManager.ShowSendTargetEffect(mission, from, index, () => Controller.Ingame.AddEffectTarget(mission, 1));
    }

    /// <summary>Points fly to the score and count when they land; with nothing to fly they count at once.</summary>
    private void AddScoreAt(int score, Vector3 pos)
    {
        if (m_effectManager == null) Controller.Ingame.AddScore(score);
        else m_effectManager.ShowScoreEffect(score, pos);
    }

    private static Vector3 OffsetY(Vector3 pos, float cells) => pos with { Y = pos.Y + cells / Math.Max(InLevel.mapWidth, 1) };
}
