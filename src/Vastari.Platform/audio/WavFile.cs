/*
 * Builds a complete mono WAV file in memory, in one array sized up front, by writing each header
 * field at its fixed offset and then the samples, all little-endian.
 */
using System.Buffers.Binary;

namespace Vastari.Platform;

/// <summary>Writes mono samples in [-1, 1] as a 16-bit PCM WAV file; louder samples are clipped.</summary>
public static class WavFile
{
    /// <summary>
    /// 12 bytes of RIFF/WAVE, 24 of the format chunk and 8 that open the data chunk.
    /// </summary>
    private const int HeaderBytes = 44;

    /// <summary>The file's bytes: the RIFF header and the samples.</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples, int sampleRate)
    {
        var data = samples.Length * 2;
        var bytes = new byte[HeaderBytes + data];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes: 100 samples give 200 data bytes and 236
        // here.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderBytes - 8 + data);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], data);
        for (var i = 0; i < samples.Length; i++)
        {
            var s = Math.Clamp(samples[i], -1f, 1f);
            // Scaling by 32767 keeps both ends within a short: 1 becomes 32767, -1 becomes -32767.
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderBytes + 2 * i)..], (short)MathF.Round(s * short.MaxValue));
        }
        return bytes;
    }
}
