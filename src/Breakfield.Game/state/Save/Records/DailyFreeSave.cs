namespace Breakfield.State;

[Serializable]
public sealed class DailyFreeSave
{
    /// <summary>Daily-free steps taken today.</summary>
    public int progress;
}
