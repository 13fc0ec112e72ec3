/*
 * Keeps free and ad spin times apart, both starting at SaveTimes.Never.
 */
namespace Breakfield.State;

[Serializable]
public sealed class LuckyWheelSave
{
    public DateTime lastFreeSpinTime = SaveTimes.Never;
    public DateTime lastAdSpinTime = SaveTimes.Never;
}
