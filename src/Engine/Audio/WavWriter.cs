/*
 * Encodes a clip in memory as a 44-byte header followed by the samples, all little-endian, and
 * optionally saves it to disk. Sample scaling matches WavReader, so full scale survives a round
 * trip.
 */
using System.Buffers.Binary;

namespace Chunkshot.Engine.Audio;

/// <summary>Writes a clip as a plain RIFF/WAVE file, e.g. to listen to a synthesised sound outside the game.</summary>
public static class WavWriter
{
    public static byte[] Write(AudioClip clip, WavSampleFormat format = WavSampleFormat.Pcm16)
    {
        // The fallback to 4 bytes must agree with the default case of the loop below, which writes
        // floats.
        int bytesPerSample = format switch { WavSampleFormat.Pcm8 => 1, WavSampleFormat.Pcm16 => 2, _ => 4 };
        var samples = clip.Samples;
        int dataSize = samples.Length * bytesPerSample;
        var bytes = new byte[44 + dataSize];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36, plus the data.
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], (uint)(36 + dataSize));
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], (ushort)(format == WavSampleFormat.Float32 ? 3 : 1));
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], (ushort)clip.Channels);
        BinaryPrimitives.WriteUInt32LittleEndian(span[24..], (uint)clip.SampleRate);
        // Bytes per second: 44,100 Hz stereo at 16 bits gives 176,400.
        BinaryPrimitives.WriteUInt32LittleEndian(span[28..], (uint)(clip.SampleRate * clip.Channels * bytesPerSample));
        // Bytes per frame across the channels; WavReader rejects a file where this disagrees with
        // channels and bits.
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], (ushort)(clip.Channels * bytesPerSample));
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], (ushort)(bytesPerSample * 8));
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[40..], (uint)dataSize);
        var body = span[44..];
        for (int i = 0; i < samples.Length; i++)
        {
            // Without the clamp, a sample beyond full scale could wrap round in the 16-bit cast.
            float s = Math.Clamp(samples[i], -1f, 1f);
            switch (format)
            {
                case WavSampleFormat.Pcm8:
                    // 8-bit WAV is unsigned around 128, so -1, 0 and 1 become 1, 128 and 255.
                    body[i] = (byte)Math.Clamp(MathF.Round(s * 127f) + 128f, 0f, 255f);
                    break;
                case WavSampleFormat.Pcm16:
                    // The range is symmetric: -1 becomes -32767, and -32768 is not produced.
                    BinaryPrimitives.WriteInt16LittleEndian(body[(i * 2)..], (short)MathF.Round(s * 32767f));
                    break;
                default:
                    BinaryPrimitives.WriteSingleLittleEndian(body[(i * 4)..], s);
                    break;
            }
        }
        return bytes;
    }

    public static void WriteFile(string path, AudioClip clip, WavSampleFormat format = WavSampleFormat.Pcm16)
        => File.WriteAllBytes(path, Write(clip, format));
}
