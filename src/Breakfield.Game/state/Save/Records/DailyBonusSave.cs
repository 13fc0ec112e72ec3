namespace Breakfield.State;

[Serializable]
public sealed class DailyBonusSave
{
    /// <summary>The day of the attendance calendar to be paid next.</summary>
    public int rewardIndex = 1;

    /// <summary>A bonus is waiting today.</summary>
    public bool isEnableDailyBonus;
}
