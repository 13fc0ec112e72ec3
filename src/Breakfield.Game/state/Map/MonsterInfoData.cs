/*
 * Copies a monster row and derives its kind and image path from the row's index alone.
 */
using System.Globalization;

namespace Breakfield.State;

/// <summary>One monster kind, built from its monster-table row.</summary>
public sealed class MonsterInfoData
{
    public const string IMAGE_PATH_FORMAT = "Image/Monster/mon{0:D2}";

    public int index;
    public MONSTER_TYPE type;
    public int hp;
    public float speed;
    public int point;
    public string image;

    public MonsterInfoData(MonsterTable row)
    {
        index = row.index;
        // The table's index must equal the enum's number; index 3 also gives Image/Monster/mon03.
        type = (MONSTER_TYPE)row.index;
        hp = row.hp;
        speed = row.moving_speed;
        point = row.point;
        image = string.Format(CultureInfo.InvariantCulture, IMAGE_PATH_FORMAT, row.index);
    }
}
