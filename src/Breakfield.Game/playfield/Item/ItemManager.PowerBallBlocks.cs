namespace Breakfield.Playfield;

// The bricks that follow the power ball. A shared event would copy its whole list of listeners
// (every brick on the field) each time a broken brick leaves it; here each brick keeps its own
// place, so joining and leaving cost nothing and allocate nothing.
public sealed partial class ItemManager
{
    private readonly List<GameBaseBlock> m_powerBallBlocks = new();

    /// <summary>Bricks told of each change of the power ball (tests).</summary>
    public int PowerBallBlockCount => m_powerBallBlocks.Count;

    public void AddPowerBallBlock(GameBaseBlock block)
    {
        if (block.PowerBallSlot >= 0) return;
        block.PowerBallSlot = m_powerBallBlocks.Count;
        m_powerBallBlocks.Add(block);
    }

    public void RemovePowerBallBlock(GameBaseBlock block)
    {
        int slot = block.PowerBallSlot;
        if (slot < 0 || slot >= m_powerBallBlocks.Count || m_powerBallBlocks[slot] != block) return;
        int last = m_powerBallBlocks.Count - 1;
        var moved = m_powerBallBlocks[last];
        m_powerBallBlocks[slot] = moved;
        moved.PowerBallSlot = slot;
        m_powerBallBlocks.RemoveAt(last);
        block.PowerBallSlot = -1;
    }

    private void TellPowerBallBlocks()
    {
        for (int i = 0; i < m_powerBallBlocks.Count; i++) m_powerBallBlocks[i].CheckTrigger();
    }
}
