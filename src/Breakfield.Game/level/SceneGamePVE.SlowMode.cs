using Breakfield.State;

namespace Breakfield.Level;

public sealed partial class SceneGamePVE
{
    /// <summary>Slow mode is offered once this level is cleared.</summary>
    public const int SLOW_MODE_LEVEL = 5;
    /// <summary>Real seconds of slow motion before the level pauses.</summary>
    public const float SLOW_MODE_TIME = 5f;
    public const float SLOW_MODE_START_SCALE = 0.25f;
    public const float SLOW_MODE_END_SCALE = 0.1f;

    /// <summary>
    /// The time scale after <paramref name="slowModeTime"/> real seconds of slow motion: from a
    /// quarter down to a tenth over five seconds, then held.
    /// </summary>
    public static float GetSlowModeTimeScale(float slowModeTime)
    {
        float t = slowModeTime / SLOW_MODE_TIME;
        if (!(t > 0f)) t = 0f;
        return SLOW_MODE_START_SCALE - (SLOW_MODE_START_SCALE - SLOW_MODE_END_SCALE) * MathF.Min(t, 1f);
    }

    /// <summary>Whether play may slow down now: armed, playing, no helper item steering, the switch on, no finger down.</summary>
    internal bool IsSlowModeStart()
    {
        var ingame = InLevel;
        var item = Data.ingameItem;
        return ingame.isCheckSlowTime
               && ingame.pveState == PVE_STATE.PLAYING
               && item is { m_isAuto: false, m_isMagnet: false }
               && IsSlowModeSwitchOn()
               && !Runtime.Input.IsPointerDown
               && m_isEnableSlowMode;
    }

    private static bool IsSlowModeSwitchOn() => Data.settings?.gameSettingData.m_settingSave.GetStateSlowMode ?? true;

    /// <summary>The slow-mode start, its ramp on real time and the pause at its end.</summary>
    private void UpdateSlowMode()
    {
        if (IsSlowModeStart()) Controller.Ingame.SetPVEState(PVE_STATE.SLOW);
        if (InLevel.pveState != PVE_STATE.SLOW) return;
        m_slowModeTime += Time.UnscaledDeltaTime;
        Time.TimeScale = GetSlowModeTimeScale(m_slowModeTime);
        if (m_slowModeTime >= SLOW_MODE_TIME) Controller.Ingame.SetPVEState(PVE_STATE.PAUSE);
    }

    /// <summary>The play clock and the monsters' spawn clock run on scaled time while the balls are in play.</summary>
    private void UpdatePlayTime()
    {
        if (!Controller.Ingame.IsPlaying()) return;
        InLevel.m_playTime += Time.DeltaTime;
        m_monsterManager?.UpdateTime();
    }
}
