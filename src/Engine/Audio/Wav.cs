/*
 * Lays out a whole WAV file in one array: a 44-byte header, then the samples as little-endian
 * 16-bit integers. The input holds left and right samples in turn, so its length counts single
 * samples, not pairs.
 */
using System.Buffers.Binary;

namespace PebbleSort.Engine;

/// <summary>Writes samples as a 16-bit stereo WAV file, for listening to them and measuring them outside the game.</summary>
public static class Wav
{
    public static byte[] Encode(ReadOnlySpan<float> stereo, int sampleRate = Mixer.SampleRate)
    {
        var bytes = new byte[44 + stereo.Length * 2];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out the 8 bytes of the tag and of this field.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], bytes.Length - 8);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 2);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        // Bytes per second: 2 channels of 2 bytes make 4 a frame.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 4);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 4);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], stereo.Length * 2);
        for (var i = 0; i < stereo.Length; i++)
        {
            // Clamping first keeps the cast from overflowing: 1.5 becomes 32767 and -1 becomes
            // -32767.
            var value = (short)Math.Round(Math.Clamp(stereo[i], -1, 1) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], value);
        }

        return bytes;
    }
}
