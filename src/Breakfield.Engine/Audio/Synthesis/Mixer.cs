using System.Runtime.CompilerServices;

namespace Breakfield.Engine.Audio.Synthesis;

/// <summary>Buffer helpers of the synthesis kit: mixing, peak, normalising, fades and an echo.</summary>
public static class Mixer
{
    /// <summary>Adds <paramref name="source"/> times <paramref name="gain"/> into <paramref name="target"/> from sample <paramref name="offset"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void MixInto(float[] target, float[] source, int offset, float gain = 1f)
    {
        int first = Math.Max(0, -offset);
        int last = Math.Min(source.Length, target.Length - offset);
        for (int i = first; i < last; i++) target[offset + i] += source[i] * gain;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Peak(float[] buffer)
    {
        float peak = 0f;
        for (int i = 0; i < buffer.Length; i++)
        {
            float a = MathF.Abs(buffer[i]);
            if (a > peak) peak = a;
        }
        return peak;
    }

    /// <summary>Scales the buffer so its largest sample is <paramref name="peak"/>; a silent buffer stays silent.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Normalize(float[] buffer, float peak)
    {
        float current = Peak(buffer);
        if (current <= 0f) return;
        float k = peak / current;
        for (int i = 0; i < buffer.Length; i++) buffer[i] *= k;
    }

    /// <summary>Ramps the first and last frames so a cut or a loop point makes no click.</summary>
    public static void Fade(float[] buffer, int channels, int fadeInFrames, int fadeOutFrames)
    {
        int frames = buffer.Length / channels;
        fadeInFrames = Math.Min(fadeInFrames, frames);
        fadeOutFrames = Math.Min(fadeOutFrames, frames);
        for (int f = 0; f < fadeInFrames; f++)
        {
            float k = (float)f / fadeInFrames;
            for (int c = 0; c < channels; c++) buffer[f * channels + c] *= k;
        }
        for (int f = 0; f < fadeOutFrames; f++)
        {
            float k = (float)f / fadeOutFrames;
            int at = (frames - 1 - f) * channels;
            for (int c = 0; c < channels; c++) buffer[at + c] *= k;
        }
    }

    /// <summary>A feedback echo: repeats every <paramref name="delay"/> seconds, each <paramref name="feedback"/> as loud, mixed in at <paramref name="mix"/>.</summary>
    public static void Echo(float[] buffer, int channels, int sampleRate, float delay, float feedback, float mix)
        => EchoLine.Create(channels, sampleRate, delay, feedback, mix)?.Process(buffer);
}
