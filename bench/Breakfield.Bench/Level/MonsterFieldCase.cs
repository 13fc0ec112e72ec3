using Breakfield.Engine.Core;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Bench.Level;

/// <summary>
/// The monster case of the frame harness: seven gates in the brick field, each of the seven kinds,
/// half of them shooting paddle shrinkers and half ball shrinkers; between frames (outside the
/// timing) the field is kept at seven monsters and every roaming one is sent to fire.
/// </summary>
public static class MonsterFieldCase
{
    public const int MONSTERS = MonsterManager.MAX_MONSTER;
    /// <summary>Frames between the pushes that send every roaming monster to fire.</summary>
    public const int FIRE_EVERY = 120;

    /// <summary>The gates, in the upper half so their monsters may fire.</summary>
    public static MapMonsterGateTable[] Gates()
    {
        var gates = new MapMonsterGateTable[MONSTERS];
        for (int i = 0; i < gates.Length; i++)
        {
            gates[i] = new MapMonsterGateTable
            {
                x = 1 + 2 * i,
                y = 4 + 3 * (i % 3),
                type = (MONSTER_GATE_TYPE)(i + 1),
                option = i % 2 == 0 ? MONSTER_OPTION.SMALL_BALL : MONSTER_OPTION.SMALL_PADDLE,
            };
        }
        return gates;
    }

    public static void KeepFiring(Runtime runtime, int frame)
    {
        var ingame = Data.ingame!;
        if (ingame.pveState != PVE_STATE.PLAYING) return;
        var manager = runtime.Objects.FindObjectOfType<MonsterManager>();
        if (manager == null) return;
        var gates = ingame.listMonsterGateDatas;
        for (int i = ingame.listMonsterDatas.Count; i < MONSTERS && gates.Count > 0; i++) manager.CreateMonster(gates[i % gates.Count]);
        if (frame % FIRE_EVERY != 0) return;
        var monsters = ingame.listMonsterDatas;
        for (int i = 0; i < monsters.Count; i++)
        {
            if (monsters[i].gameMonster is GameMonster { State: MONSTER_STATE.MOVE } monster) monster.ChangeState(MONSTER_STATE.ACTION_READY);
        }
    }
}
