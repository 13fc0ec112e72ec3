namespace Breakfield.Playfield;

// The balls that follow the ball items (speed, size, the power ball). Balls come and go all the
// time with fifty in play; shared events would copy their list of listeners at each one, so here
// each ball keeps its own place and joining or leaving allocates nothing.
public sealed partial class ItemManager
{
    private readonly List<GameBall> m_balls = new();

    /// <summary>Balls told of each change of the ball items (tests).</summary>
    public int ListeningBallCount => m_balls.Count;

    public void AddListeningBall(GameBall ball)
    {
        if (ball.ItemSlot >= 0) return;
        ball.ItemSlot = m_balls.Count;
        m_balls.Add(ball);
    }

    public void RemoveListeningBall(GameBall ball)
    {
        int slot = ball.ItemSlot;
        if (slot < 0 || slot >= m_balls.Count || m_balls[slot] != ball) return;
        int last = m_balls.Count - 1;
        var moved = m_balls[last];
        m_balls[slot] = moved;
        moved.ItemSlot = slot;
        m_balls.RemoveAt(last);
        ball.ItemSlot = -1;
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
