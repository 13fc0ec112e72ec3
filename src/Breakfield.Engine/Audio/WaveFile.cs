/*
 * Lays out a clip's 16-bit samples as a WAV stream: a 44-byte header, then the samples in
 * little-endian order. The path overload opens the file and hands it to the stream overload, which
 * does the layout; neither calls ToPcm16, a separate float conversion.
 */
using System.Buffers.Binary;

namespace Breakfield.Engine.Audio;

/// <summary>Writes a clip as a 16-bit PCM WAV file, for listening to the game's sounds outside it.</summary>
public static class WaveFile
{
    public static void Write(string path, AudioClip clip)
    {
        // Create mode replaces an existing file's contents.
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        Write(stream, clip);
    }

    /// <summary>
    /// Writes from the stream's current position and leaves it open for the caller.
    /// </summary>
    public static void Write(Stream stream, AudioClip clip)
    {
        var samples = clip.Pcm;
        int dataBytes = samples.Length * 2;
        var header = new byte[44];
        var h = header.AsSpan();
        "RIFF"u8.CopyTo(h);
        // The RIFF size leaves out its own first 8 bytes: three samples give 6 data bytes, so 42
        // here in a 50-byte file.
        BinaryPrimitives.WriteInt32LittleEndian(h[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(h[8..]);
        "fmt "u8.CopyTo(h[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(h[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(h[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], clip.SampleRate);
        // Bytes per second: 48000 Hz stereo gives 192000.
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(h[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(h[34..], 16);
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[40..], dataBytes);
        stream.Write(header);
        var data = new byte[dataBytes];
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * 2), samples[i]);
        stream.Write(data);
    }

    /// <summary>A float sample as 16-bit PCM, clamped.</summary>
    public static short ToPcm16(float sample)
    {
        // NaN and infinities become silence; Clamp alone would pass NaN through.
        float s = float.IsFinite(sample) ? Math.Clamp(sample, -1f, 1f) : 0f;
        return (short)MathF.Round(s * AudioClip.FullScale);
    }
}
