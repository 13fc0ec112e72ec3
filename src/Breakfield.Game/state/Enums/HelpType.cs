namespace Breakfield.State;

/// <summary>Help book entries; the help table's <c>index</c> (entry n is row n − 1).</summary>
public enum HelpType
{
    Item_PaddleEnlarger = 1,
    Item_PaddleShrinker = 2,
    Item_SpeedDown = 3,
    Item_SpeedUp = 4,
    Item_2Balls = 5,
    Item_3Balls = 6,
    Item_5Balls = 7,
    Item_BigBall = 8,
    Item_PowerBall = 9,
    Item_Magnet = 10,
    Item_Missile = 11,
    Item_Life = 12,
    Item_GuardianNet = 13,
    Item_Lightning = 14,
    Item_TransparentPaddle = 15,
    Item_Questionmark = 16,
    Item_Reverse = 17,
    Item_Laser = 18,
    Item_Auto = 19,
    Item_Wing = 20,
    Item_Smallball = 21,
    Object_BlackHole = 22,
    ETC_Question = 23,
}
