using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Playfield;

/// <summary>
/// The level's monsters: one walks out of a random gate every 1-7 s while fewer than seven live;
/// the manager applies each hit's damage, explodes the dead and reports kills and missiles that
/// reached the paddle to the level scene. A component of the level scene.
/// </summary>
public sealed class MonsterManager : Component
{
    public const int MAX_MONSTER = 7;
    public const float APPEAR_TIME_MIN = 1f, APPEAR_TIME_MAX = 7f;
    public const float END_EFFECT_TIME = 0.5f;
    public static readonly Vector3 END_EFFECT_SCALE = new(1.2f, 1.2f, 1.2f);

    public SceneTransform m_transRootMapSize = null!;
    /// <summary>Debug switch: the next frame clears it and, with a gate on the map, one monster appears.</summary>
    public bool tt;

    private Action<MonsterData, COLLISION_TYPE>? m_actionMonsterDie;
    private Action<MONSTER_OPTION>? m_actionBulletCollisionPaddle;
    private bool m_isCheckMonster;
    private float m_appearTime;
    private readonly Action<MonsterData, COLLISION_TYPE> m_callbackCollisionMonster;
    private readonly Action<Vector3, Vector2, MONSTER_OPTION> m_callbackShotBullet;
    private readonly Action<GameMonsterBullet, MONSTER_OPTION> m_callbackMissilePaddle;
    private readonly Action<GameMonsterBullet> m_callbackRemoveBullet;

    public MonsterManager()
    {
        m_callbackCollisionMonster = CallbackCollisionMonster;
        m_callbackShotBullet = CallbackShotBullet;
        m_callbackMissilePaddle = CallbackMissileCollsionPaddle;
        m_callbackRemoveBullet = RemoveBullet;
    }

    public bool IsCheckMonster => m_isCheckMonster;

    public float AppearTime => m_appearTime;

    private static Data.Ingame InLevel => Data.ingame!;

    public void Init(Action<MonsterData, COLLISION_TYPE>? actionMonsterDie, Action<MONSTER_OPTION>? actionBulletCollisionPaddle)
    {
        m_actionMonsterDie = actionMonsterDie;
        m_actionBulletCollisionPaddle = actionBulletCollisionPaddle;
        m_isCheckMonster = InLevel.listMonsterGateDatas.Count > 0;
        m_appearTime = 0f;
        SetMapSize();
    }

    public void SetMapSize()
    {
        float scale = BlockManager.MAP_SCALE_COLUMNS / Math.Max(1, InLevel.mapWidth);
        m_transRootMapSize.LocalScale = new Vector3(scale, scale, scale);
    }

    protected override void Update()
    {
        if (!tt) return;
        tt = false;
        if (Data.ingame is { listMonsterGateDatas.Count: > 0 }) CreateMonster(InLevel.listMonsterGateDatas[Runtime.Random.Range(0, InLevel.listMonsterGateDatas.Count)]);
    }

    /// <summary>The spawn clock; it starts at 0, so the first monster comes in the first frame of play.</summary>
    public void UpdateTime()
    {
        if (!m_isCheckMonster) return;
        m_appearTime -= Time.DeltaTime;
        if (m_appearTime < 0f) AppearMonster();
    }

    public void AppearMonster()
    {
        m_appearTime = Runtime.Random.Range(APPEAR_TIME_MIN, APPEAR_TIME_MAX);
        var gates = InLevel.listMonsterGateDatas;
        if (InLevel.listMonsterDatas.Count >= MAX_MONSTER || gates.Count == 0) return;
        CreateMonster(gates[Runtime.Random.Range(0, gates.Count)]);
    }

    public static SFX_TYPE GetSpawnSound(MONSTER_TYPE type) => type switch
    {
        MONSTER_TYPE.MONSTER_02 => SFX_TYPE.Monster_spawn2,
        MONSTER_TYPE.MONSTER_03 => SFX_TYPE.Monster_spawn3,
        MONSTER_TYPE.MONSTER_04 => SFX_TYPE.Monster_spawn4,
        MONSTER_TYPE.MONSTER_05 => SFX_TYPE.Monster_spawn5,
        MONSTER_TYPE.MONSTER_06 => SFX_TYPE.Monster_spawn6,
        MONSTER_TYPE.MONSTER_07 => SFX_TYPE.Monster_spawn7,
        _ => SFX_TYPE.Monster_spawn,
    };

    public GameMonster? CreateMonster(MonsterGateData gate)
    {
        SoundManager.Instance.PlaySFX(GetSpawnSound(gate.monster));
        var info = Data.mapElement?.GetMonsterInfoData(gate.monster);
        if (info == null) return null;
        var data = new MonsterData(info, gate.option, Runtime.Random);
        var monster = PoolingManager.Instance.PopItem<GameMonster>();
        if (monster == null) return null;
        var t = monster.Transform;
        t.SetParent(m_transRootMapSize, false);
        t.Position = gate.monsterGateItem?.Transform.Position ?? m_transRootMapSize.Position;
        t.LocalRotation = 0f;
        t.LocalScale = Vector3.One;
        monster.Object.SetActive(true);
        monster.SetData(data, m_callbackCollisionMonster, m_callbackShotBullet);
        data.gameMonster = monster;
        t.LocalPosition = t.LocalPosition with { Z = 0f };
        InLevel.listMonsterDatas.Add(data);
        return monster;
    }

    /// <summary>What a hit of each kind takes from a monster.</summary>
    public static int GetDamage(COLLISION_TYPE type) => type switch
    {
        COLLISION_TYPE.BALL => Data.ingameItem is { } item && (item.m_ballSize == BALL_SIZE.BIG || item.m_isPowerBall) ? 2 : 1,
        COLLISION_TYPE.BULLET => 1,
        COLLISION_TYPE.LIGHTNING => 2,
        COLLISION_TYPE.LASER => 2,
        COLLISION_TYPE.PADDLE or COLLISION_TYPE.FEVER => Data.fever?.currentFeverData?.dmg ?? 0,
        _ => 0,
    };

    /// <summary>
    /// A hit: the damage, then either the hurt sound or the kill (reported before the explosion,
    /// while the record is still listed). A monster already dead is no longer listed, so any hit
    /// that arrives in the same step after the killing one does nothing.
    /// </summary>
    public void CallbackCollisionMonster(MonsterData monsterData, COLLISION_TYPE type)
    {
        if (!InLevel.listMonsterDatas.Contains(monsterData)) return;
        monsterData.hp -= GetDamage(type);
        if (monsterData.hp > 0)
        {
            SoundManager.Instance.PlaySFX(SFX_TYPE.Reduce_MonHp);
            return;
        }
        m_actionMonsterDie?.Invoke(monsterData, type);
        ExplosionMonster(monsterData);
        SoundManager.Instance.PlaySFX(SFX_TYPE.Monster_explosion);
    }

    public void ExplosionMonster(MonsterData monsterData)
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Monster_explosion);
        var view = monsterData.gameMonster;
        if (view != null && !view.IsUnset()) EffectManager.Instance?.ShowEffectMonsterExplosiion(view.Transform.Position);
        RemoveMonster(monsterData);
    }

    public void RemoveMonster(MonsterData monsterData)
    {
        if (!InLevel.listMonsterDatas.Remove(monsterData)) return;
        if (monsterData.gameMonster is GameMonster monster && !monster.IsUnset() && monster.MonsterData == monsterData) monster.ChangeState(MONSTER_STATE.RELEASE);
    }

    public void CallbackShotBullet(Vector3 localPos, Vector2 direction, MONSTER_OPTION option)
    {
        var bullet = PoolingManager.Instance.PopItem<GameMonsterBullet>();
        if (bullet == null) return;
        var t = bullet.Transform;
        t.SetParent(m_transRootMapSize, false);
        t.LocalPosition = localPos;
        t.LocalRotation = 0f;
        t.LocalScale = Vector3.One;
        bullet.Object.SetActive(true);
        bullet.SetData(direction, option, m_callbackMissilePaddle, m_callbackRemoveBullet);
        InLevel.listMonsterBullets.Add(bullet);
    }

    /// <summary>A missile reached the paddle: it goes first, then the scene hears what it carried.</summary>
    public void CallbackMissileCollsionPaddle(GameMonsterBullet bullet, MONSTER_OPTION option)
    {
        if (!RemoveBulletOnce(bullet)) return;
        m_actionBulletCollisionPaddle?.Invoke(option);
    }

    public void RemoveBullet(GameMonsterBullet bullet) => RemoveBulletOnce(bullet);

    // Only a listed missile is put away, so one that is both caught and ended, or cleared twice, is pooled once.
    private static bool RemoveBulletOnce(GameMonsterBullet bullet)
    {
        if (!InLevel.listMonsterBullets.Remove(bullet)) return false;
        bullet.Stop();
        if (!bullet.IsUnset()) PoolingManager.Instance.PushItem(bullet);
        return true;
    }

    /// <summary>At the clear: the monsters swell for half a second, then burst one by one.</summary>
    public IEnumerator EndEffect()
    {
        m_isCheckMonster = false;
        var monsters = InLevel.listMonsterDatas;
        for (int i = 0; i < monsters.Count; i++)
        {
            if (monsters[i].gameMonster is GameMonster monster && !monster.IsUnset())
                monster.StartRoutine(Util.Tween.TweenScale(monster.Transform, Vector3.One, END_EFFECT_SCALE, END_EFFECT_TIME, Util.EasingCurve.EASING_TYPE.linear, null));
        }
        yield return new WaitForSeconds(END_EFFECT_TIME);
        while (InLevel.listMonsterDatas.Count > 0) ExplosionMonster(InLevel.listMonsterDatas[0]);
    }

    public void Release()
    {
        m_isCheckMonster = false;
        var ingame = Data.ingame;
        if (ingame == null) return;
        var monsters = ingame.listMonsterDatas;
        for (int i = monsters.Count - 1; i >= 0; i--)
        {
            if (i < monsters.Count) RemoveMonster(monsters[i]);
        }
        monsters.Clear();
        var bullets = ingame.listMonsterBullets;
        for (int i = bullets.Count - 1; i >= 0; i--)
        {
            if (i < bullets.Count && bullets[i] is GameMonsterBullet bullet) RemoveBulletOnce(bullet);
        }
        bullets.Clear();
    }
}
