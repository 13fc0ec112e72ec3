using Breakfield.State;

namespace Breakfield.Playfield;

public sealed partial class BlockManager
{
    /// <summary>
    /// Recomputes every moving brick's track: from its own cell as far as its distance allows,
    /// stopping before the first cell a standing brick or map object holds. Moving bricks do not
    /// block each other.
    /// </summary>
    public void CheckMoveBlockArea()
    {
        var moveBlocks = InLevel.listBlockMoveDatas;
        for (int i = 0; i < moveBlocks.Count; i++) SetMoveArea(moveBlocks[i]);
    }

    private void SetMoveArea(BlockMoveData blockMoveData)
    {
        int x = blockMoveData.x;
        int y = blockMoveData.y;
        int d = blockMoveData.moveDistance;
        if (MapGrid.IsHorizontal(blockMoveData.moveType))
        {
            int lastColumn = Math.Min(InLevel.mapWidth, MapGrid.MAX_X) - 1;
            int left = Reach(x, y, -1, 0, d, 0, lastColumn);
            int right = Reach(x, y, 1, 0, d, 0, lastColumn);
            blockMoveData.minMovePos = GetWorldPos(left, y);
            blockMoveData.maxMovePos = GetWorldPos(right, y);
        }
        else if (MapGrid.IsVertical(blockMoveData.moveType))
        {
            // Rows count downwards, so the lower end is the larger row.
            int lower = Reach(x, y, 0, 1, d, 0, MapGrid.MAX_Y - 1);
            int upper = Reach(x, y, 0, -1, d, 0, MapGrid.MAX_Y - 1);
            blockMoveData.minMovePos = GetWorldPos(x, lower);
            blockMoveData.maxMovePos = GetWorldPos(x, upper);
        }
    }

    // The furthest column (or row) reachable in up to d steps while the next cell is inside and empty.
    private int Reach(int x, int y, int dx, int dy, int d, int min, int max)
    {
        var grid = InLevel.arrayMapTiles;
        int cx = x, cy = y;
        for (int step = 0; step < d; step++)
        {
            int nx = cx + dx, ny = cy + dy;
            int along = dx != 0 ? nx : ny;
            if (along < min || along > max || !MapGrid.IsInside(nx, ny) || grid[nx, ny] != null) break;
            cx = nx;
            cy = ny;
        }
        return dx != 0 ? cx : cy;
    }
}
