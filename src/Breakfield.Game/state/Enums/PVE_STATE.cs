namespace Breakfield.State;

/// <summary>The state of a running level; set only through <c>Controller.Ingame</c>.</summary>
public enum PVE_STATE
{
    INIT = 0,
    START_EFFECT = 1,
    PLAY_FIRST = 2,
    PLAY_SECOND = 3,
    PLAYING = 4,
    SLOW = 5,
    PAUSE_NOPOPUP = 6,
    PAUSE = 7,
    END_PAUSE = 8,
    CONTINUE = 9,
    DIE_EFFECT = 10,
    DIE = 11,
    CLEAR_EFFECT = 12,
    CLEAR = 13,
    END = 14,
    RELEASE = 15,
}
