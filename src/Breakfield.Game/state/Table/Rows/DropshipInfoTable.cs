namespace Breakfield.State;

/// <summary>Drop-ship timing for the levels up to <c>stage</c> (rows in rising stage).</summary>
public sealed class DropshipInfoTable
{
    public int index;
    public int stage;
    public float time;
    public int minItemCount;
    public int maxItemCount;
}
