/*
 * Runs the timed brick effects at a level's start and clear, as routines on the manager itself.
 * They need the records and views that Init creates. The opening starts a routine per column,
 * waits on the shared m_appearPending count until the drops have landed, then runs the light. The
 * clear swells the bricks, waits for the swelling to finish, then explodes and removes them.
 */
using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.State;
using EASING_TYPE = Breakfield.Foundation.Util.EasingCurve.EASING_TYPE;

namespace Breakfield.Playfield;

public sealed partial class BlockManager
{
    /// <summary>
    /// Times are in seconds. The third brick from the bottom of column 4 starts at about 0.4 + 0.2
    /// = 0.6 and lands at about 1.1.
    /// </summary>
    private const float APPEAR_COLUMN_DELAY = 0.1f;
    private const float APPEAR_CELL_DELAY = 0.1f;
    private const float APPEAR_MOVE_TIME = 0.5f;
    private const float LIGHT_COLUMN_DELAY = 0.025f;
    private const float END_SCALE_TIME = 0.5f;
    private static readonly Vector3 END_SCALE = new(1.2f, 1.2f, 1.2f);

    /// <summary>
    /// Drops started but not yet landed, over all columns. A move outlasts the delay between two
    /// bricks of a column, so the count cannot reach zero between them.
    /// </summary>
    private int m_appearPending;

    /// <summary>Drops every standing brick into its cell, column by column, then sweeps a light across them.</summary>
    public IEnumerator ShowAppearBlockEffect()
    {
        m_appearPending = 0;
        for (int x = 0; x < MapGrid.MAX_X; x++)
        {
            StartRoutine(AppearColumn(x));
            yield return new WaitForSeconds(APPEAR_COLUMN_DELAY);
        }
        while (m_appearPending > 0) yield return null;
        yield return ShowLight();
    }

    private IEnumerator AppearColumn(int x)
    {
        // Starts at the bottom row. Empty cells are skipped without a wait, so gaps do not slow
        // the column.
        for (int y = MapGrid.MAX_Y - 1; y >= 0; y--)
        {
            var blockData = GetBlockData(x, y);
            if (blockData == null || GetView(blockData) is not { } view) continue;
            m_appearPending++;
            var from = new Vector3(MapGrid.BLOCK_SIZE_X * blockData.x, APPEAR_START_Y, 0f);
            // The target comes from the record's own cell, not the loop's, because a tall brick is
            // also found through its lower cell.
            StartRoutine(Util.Move.MoveByTime(view.Transform, from, GetLocalPos(blockData.x, blockData.y), false, APPEAR_MOVE_TIME, EASING_TYPE.easeInQuad, () => m_appearPending--));
            yield return new WaitForSeconds(APPEAR_CELL_DELAY);
        }
    }

    /// <summary>A light runs over the bricks from the left column to the right.</summary>
    public IEnumerator ShowLight()
    {
        // A map narrower than the grid ends the sweep at its own last column.
        int width = Math.Min(InLevel.mapWidth, MapGrid.MAX_X);
        for (int x = 0; x < width; x++)
        {
            for (int y = MapGrid.MAX_Y - 1; y >= 0; y--)
            {
                var blockData = GetBlockData(x, y);
                if (blockData != null) GetView(blockData)?.ShowLightEffect();
            }
            yield return new WaitForSeconds(LIGHT_COLUMN_DELAY);
        }
    }

    /// <summary>At the clear every brick but the gem bricks swells and bursts.</summary>
    public void EndEffect() => StartRoutine(EndEffectRoutine());

    private IEnumerator EndEffectRoutine()
    {
        var blocks = InLevel.listBlockDatas;
        for (int i = 0; i < blocks.Count; i++)
        {
            if (blocks[i].blockType != BLOCK_TYPE.GEM_BLOCK) Swell(blocks[i]);
        }
        var moveBlocks = InLevel.listBlockMoveDatas;
        for (int i = 0; i < moveBlocks.Count; i++) Swell(moveBlocks[i]);
        yield return new WaitForSeconds(END_SCALE_TIME);

        // Backwards, because Explode removes the entry; the bounds check covers a list that has
        // shrunk further.
        for (int i = blocks.Count - 1; i >= 0; i--)
        {
            if (i >= blocks.Count || blocks[i].blockType == BLOCK_TYPE.GEM_BLOCK) continue;
            Explode(blocks[i]);
        }
        while (moveBlocks.Count > 0) Explode(moveBlocks[0]);
    }

    private void Swell(BlockData blockData)
    {
        if (GetView(blockData) is { } view) StartRoutine(Util.Tween.TweenScale(view.Transform, Vector3.One, END_SCALE, END_SCALE_TIME, EASING_TYPE.linear, null));
    }

    private void Explode(BlockData blockData)
    {
        // The position is read before RemoveBlock clears the view and returns it to the pool.
        // RemoveBlock, unlike BreakBlock, counts nothing towards the mission.
        if (GetView(blockData) is { } view) ShowBlockExplosion(blockData.blockType, view.Transform.Position);
        RemoveBlock(blockData);
    }
}
