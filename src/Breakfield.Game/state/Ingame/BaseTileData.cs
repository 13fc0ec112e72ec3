namespace Breakfield.State;

/// <summary>What stands in a grid cell of the running level: a brick or a map object.</summary>
public abstract class BaseTileData
{
    public int x;
    public int y;
    public TILE_TYPE tileType;
}
