namespace Breakfield.State;

/// <summary>One item kind the drop ship may drop.</summary>
public sealed class DropshipDropItemTable
{
    public int index;
    public int item_index;
}
