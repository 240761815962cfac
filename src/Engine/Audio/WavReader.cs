using System.Buffers.Binary;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.Audio;

/// <summary>
/// Reads RIFF/WAVE files: integer PCM of 8, 16, 24 or 32 bits and IEEE float of 32 bits, mono or
/// stereo. Anything else, or a damaged file, gives null and an error in the log; it never throws.
/// </summary>
public static class WavReader
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    /// <summary>Reads a WAV file; the clip takes the given name, or the file's name without extension.</summary>
    public static AudioClip? ReadFile(string path, string? name = null)
    {
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Audio: cannot read '{path}': {e.Message}");
            return null;
        }
        return Read(name ?? Path.GetFileNameWithoutExtension(path), bytes, path);
    }

    /// <summary>Decodes a whole WAV file held in memory. The source only names the data in error messages.</summary>
    public static AudioClip? Read(string name, ReadOnlySpan<byte> data, string? source = null)
    {
        string? problem = TryDecode(name, data, out var clip);
        if (problem == null) return clip;
        Log.Error($"Audio: '{source ?? name}' is not a usable WAV file: {problem}");
        return null;
    }

    private static string? TryDecode(string name, ReadOnlySpan<byte> data, out AudioClip? clip)
    {
        clip = null;
        if (data.Length < 12 || !data[..4].SequenceEqual("RIFF"u8) || !data.Slice(8, 4).SequenceEqual("WAVE"u8))
            return "no RIFF/WAVE header";
        ushort format = 0, channels = 0, blockAlign = 0, bits = 0;
        uint rate = 0;
        bool haveFormat = false;
        ReadOnlySpan<byte> samples = default;
        bool haveData = false;
        int at = 12;
        while (at + 8 <= data.Length)
        {
            var id = data.Slice(at, 4);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(at + 4, 4));
            int body = at + 8;
            long available = data.Length - body;
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16 || available < 16) return "format chunk is cut short";
                var f = data.Slice(body, 16);
                format = BinaryPrimitives.ReadUInt16LittleEndian(f);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(f[2..]);
                rate = BinaryPrimitives.ReadUInt32LittleEndian(f[4..]);
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(f[12..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(f[14..]);
                if (format == FormatExtensible)
                {
                    // the real format tag opens the sub-format GUID at offset 24 of the chunk
                    if (size < 40 || available < 40) return "extensible format chunk is cut short";
                    format = BinaryPrimitives.ReadUInt16LittleEndian(data.Slice(body + 24, 2));
                }
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                // streaming writers leave the size open; take what the file holds
                samples = data.Slice(body, (int)Math.Min(size, available));
                haveData = true;
            }
            if (haveFormat && haveData) break;
            at = (int)Math.Min(data.Length, body + size + (size & 1));
        }
        if (!haveFormat) return "no format chunk";
        if (!haveData) return "no data chunk";
        if (channels is < 1 or > 2) return $"{channels} channels (mono or stereo only)";
        if (rate is < 1000 or > 384_000) return $"sample rate {rate}";
        bool supported = (format == FormatPcm && bits is 8 or 16 or 24 or 32) || (format == FormatFloat && bits == 32);
        if (!supported) return $"format {format} with {bits} bits per sample";
        if (blockAlign != channels * bits / 8) return $"block size {blockAlign} does not match {channels} x {bits} bits";
        int frames = samples.Length / blockAlign;
        if (frames == 0) return "no samples";
        clip = new AudioClip(name, Decode(samples, frames * channels, format, bits), channels, (int)rate);
        return null;
    }

    private static float[] Decode(ReadOnlySpan<byte> bytes, int count, ushort format, int bits)
    {
        var result = new float[count];
        for (int i = 0; i < count; i++)
        {
            result[i] = bits switch
            {
                8 => (bytes[i] - 128) / 127f,
                16 => BinaryPrimitives.ReadInt16LittleEndian(bytes[(i * 2)..]) / 32767f,
                24 => (bytes[i * 3] | bytes[i * 3 + 1] << 8 | (sbyte)bytes[i * 3 + 2] << 16) / 8388607f,
                _ when format == FormatFloat => BinaryPrimitives.ReadSingleLittleEndian(bytes[(i * 4)..]),
                _ => (float)(BinaryPrimitives.ReadInt32LittleEndian(bytes[(i * 4)..]) / 2147483647.0),
            };
            // full scale is ±(2^(bits-1) - 1), as the writer uses; the one extra negative step clamps to -1
            result[i] = float.IsFinite(result[i]) ? Math.Clamp(result[i], -1f, 1f) : 0f;
        }
        return result;
    }
}
