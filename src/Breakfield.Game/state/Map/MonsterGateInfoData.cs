/*
 * Copies a gate row and turns its pad, center and wheel names into image paths, so a pad named a
 * becomes Image/Monster/a.
 */
namespace Breakfield.State;

/// <summary>One monster-gate kind, built from its monster-gate-table row.</summary>
public sealed class MonsterGateInfoData
{
    public const string IMAGE_PATH_FORMAT = "Image/Monster/{0}";

    public int index;
    public MONSTER_TYPE monster;
    public string imagePad;
    public string imageCenter;
    public string imageOut;

    public MonsterGateInfoData(MonsterGateTable row)
    {
        index = row.index;
        monster = row.monster;
        imagePad = string.Format(IMAGE_PATH_FORMAT, row.pad);
        imageCenter = string.Format(IMAGE_PATH_FORMAT, row.center);
        // The outer image comes from the row's wheel column.
        imageOut = string.Format(IMAGE_PATH_FORMAT, row.wheel);
    }
}
