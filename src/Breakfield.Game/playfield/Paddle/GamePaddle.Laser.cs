namespace Breakfield.Playfield;

// The laser lives on the paddle and is put away whenever the paddle is set up again.
public sealed partial class GamePaddle
{
    partial void ResetLaser() => (m_gameLaser as GameLaser)?.ResetLaser();
}
