namespace Breakfield.State;

/// <summary>The "never" of the saved time stamps: a local 2000-01-01 00:00.</summary>
internal static class SaveTimes
{
    public static readonly DateTime Never = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Local);
}
