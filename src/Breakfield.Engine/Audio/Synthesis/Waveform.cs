namespace Breakfield.Engine.Audio.Synthesis;

/// <summary>The oscillator shapes of the synthesis kit.</summary>
public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
    /// <summary>White noise; with a frequency it is held per period, which gives it a pitch.</summary>
    Noise,
}
