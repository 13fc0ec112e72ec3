namespace Breakfield.State;

/// <summary>One map object kind; row index − 1.</summary>
public sealed class ObjectTable
{
    public int index;
    public string image = string.Empty;
    public int size;
}
