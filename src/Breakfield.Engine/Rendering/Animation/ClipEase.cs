namespace Breakfield.Engine.Rendering.Animation;

/// <summary>How a track moves between two keyframes.</summary>
public enum ClipEase
{
    Linear,

    /// <summary>Holds each key's value until the next key.</summary>
    Step,
    EaseIn,
    EaseOut,
    EaseInOut,
}
