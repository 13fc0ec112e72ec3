using Breakfield.Engine.Core;
using Breakfield.Platform;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby;

/// <summary>The wheel's ticks while it turns: one each time it has turned a further sector's width.</summary>
public sealed class LuckyWheelSound : Component
{
    /// <summary>Degrees between two ticks: one sector.</summary>
    public const float TICK_ANGLE = 36f;

    public float Angle = TICK_ANGLE;
    public float rotationDelta;
    public float PreRotate;
    public bool isStart;

    protected override void OnEnable() => rotationDelta = 0f;

    public void StartRotationCheck() => Reset(true);

    public void StopRotationCheck() => Reset(false);

    private void Reset(bool start)
    {
        rotationDelta = 0f;
        isStart = start;
        PreRotate = 0f;
    }

    protected override void Update()
    {
        if (!isStart) return;
        float rotation = Transform.LocalRotation;
        if (rotation == PreRotate) return;
        rotationDelta = MathF.Abs(Normalise(rotation) - Normalise(PreRotate));
        if (rotationDelta < TICK_ANGLE) return;
        SoundManager.Instance.PlaySFX(SFX_TYPE.Wheel);
        PreRotate = rotation;
    }

    // A turn's angle as the wheel shows it, 0 to 360.
    private static float Normalise(float degrees)
    {
        float a = degrees % 360f;
        return a < 0f ? a + 360f : a;
    }
}
