using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.State;

/// <summary>A monster of the running level.</summary>
public sealed class MonsterData
{
    // A speedy monster runs this many times its kind's speed, drawn once when it appears.
    public const float SPEED_OPTION_MIN = 1.5f;
    public const float SPEED_OPTION_MAX = 3f;

    public int index;
    public MONSTER_TYPE type;
    public int hp;
    public int maxHp;
    public float speed;
    public int score;
    public string image;
    public MONSTER_OPTION option;
    public Vector2 direction;
    public Component? gameMonster;

    public MonsterData(MonsterInfoData info, MONSTER_OPTION option, RandomSource random)
    {
        index = info.index;
        type = info.type;
        hp = info.hp;
        maxHp = info.hp;
        speed = info.speed * (option == MONSTER_OPTION.SPEED ? random.Range(SPEED_OPTION_MIN, SPEED_OPTION_MAX) : 1f);
        score = info.point;
        image = info.image;
        this.option = option;
    }
}
