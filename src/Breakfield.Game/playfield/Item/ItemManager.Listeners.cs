using Breakfield.Foundation;

namespace Breakfield.Playfield;

// The bricks that follow the power ball and the balls that follow the ball items (speed, size, the
// power ball). Both come and go all the time, so they are kept in slot lists rather than shared
// events: a broken brick or a lost ball leaving copies no list of listeners.
public sealed partial class ItemManager
{
    private readonly SlotList<GameBaseBlock> m_powerBallBlocks = new();
    private readonly SlotList<GameBall> m_balls = new();

    /// <summary>Bricks told of each change of the power ball (tests).</summary>
    public int PowerBallBlockCount => m_powerBallBlocks.Count;

    /// <summary>Balls told of each change of the ball items (tests).</summary>
    public int ListeningBallCount => m_balls.Count;

    public void AddPowerBallBlock(GameBaseBlock block) => m_powerBallBlocks.Add(block);

    public void RemovePowerBallBlock(GameBaseBlock block) => m_powerBallBlocks.Remove(block);

    public void AddListeningBall(GameBall ball) => m_balls.Add(ball);

    public void RemoveListeningBall(GameBall ball) => m_balls.Remove(ball);

    private void TellPowerBallBlocks()
    {
        for (int i = 0; i < m_powerBallBlocks.Count; i++) m_powerBallBlocks[i].CheckTrigger();
    }

    private void TellBallsSpeed()
    {
        for (int i = 0; i < m_balls.Count; i++) m_balls[i].SetVelocity();
    }

    private void TellBallsSize()
    {
        for (int i = 0; i < m_balls.Count; i++) m_balls[i].ChangeBallSize();
    }

    private void TellBallsPowerBall()
    {
        for (int i = 0; i < m_balls.Count; i++) m_balls[i].SetPowerball();
    }
}
