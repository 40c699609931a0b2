/*
 * Lays out a 44-byte header and then the clip's samples in memory, returning the finished bytes
 * for the caller to save.
 */
using RoboShift.Platform.Audio;

namespace RoboShift.Tools.SoundExport;

/// <summary>Encodes a clip as a 16-bit PCM WAV file image.</summary>
internal static class WavFile
{
    public static byte[] Encode(AudioClip clip)
    {
        var data = clip.Data;
        using var stream = new MemoryStream(44 + data.Length * 2);
        using var w = new BinaryWriter(stream);
        int bytes = data.Length * 2;
        w.Write("RIFF"u8);
        // Counts what follows this field: the 44-byte header less its first 8 bytes, plus the
        // samples.
        w.Write(36 + bytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)clip.channels);
        w.Write(clip.frequency);
        w.Write(clip.frequency * clip.channels * 2);
        w.Write((short)(clip.channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(bytes);
        // Clamping first keeps loud samples from overflowing the cast; 1.5 becomes 32767.
        foreach (float s in data) w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
        w.Flush();
        return stream.ToArray();
    }
}
