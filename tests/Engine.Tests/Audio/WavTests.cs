/*
 * Tests WAV writing and reading on bytes in memory, with one case for a missing file. Chirp
 * supplies the source clip and WavWriter turns it into a file image, which is read back whole, cut
 * short or patched at fixed header offsets. One image is assembled by hand with Le16 and Le32.
 * Files that cannot be read must give null and a single entry in Logged.Errors, not an exception.
 */
using System.Buffers.Binary;
using Chunkshot.Engine.Audio;

namespace Chunkshot.Engine.Tests.Audio;

public sealed class WavTests : IsolatedTest
{
    private static AudioClip Chirp(int channels, int frames = 300, int rate = 22050)
    {
        var samples = new float[frames * channels];
        // Samples are interleaved, and the second channel has another level and the opposite sign,
        // so swapped or merged channels show up in the comparison.
        for (int i = 0; i < samples.Length; i++) samples[i] = MathF.Sin(i * i * 0.0007f) * (i % channels == 0 ? 0.9f : -0.6f);
        return new AudioClip("chirp", samples, channels, rate);
    }

    [Theory]
    [InlineData(WavSampleFormat.Pcm8, 1, 1f / 127)]
    [InlineData(WavSampleFormat.Pcm8, 2, 1f / 127)]
    [InlineData(WavSampleFormat.Pcm16, 1, 1f / 32767)]
    [InlineData(WavSampleFormat.Pcm16, 2, 1f / 32767)]
    [InlineData(WavSampleFormat.Float32, 1, 0f)]
    [InlineData(WavSampleFormat.Float32, 2, 0f)]
    public void Round_trip_keeps_format_and_samples(WavSampleFormat format, int channels, float tolerance)
    {
        var original = Chirp(channels);
        var read = WavReader.Read("back", WavWriter.Write(original, format));

        Assert.NotNull(read);
        Assert.Equal(("back", channels, 22050, original.FrameCount), (read.Name, read.Channels, read.SampleRate, read.FrameCount));
        // The tolerance is one step of the integer format; floats must come back unchanged but for
        // the tiny margin.
        for (int i = 0; i < original.Samples.Length; i++)
            Assert.True(MathF.Abs(original.Samples[i] - read.Samples[i]) <= tolerance + 1e-6f, $"sample {i}: {original.Samples[i]} vs {read.Samples[i]}");
        Assert.Empty(Logged.Errors);
    }

    [Fact]
    public void Reads_extensible_24_bit_after_an_odd_sized_chunk()
    {
        // LIST chunk of odd size (padded), then WAVE_FORMAT_EXTENSIBLE fmt with PCM sub-format, 24-bit stereo
        var wav = new List<byte>();
        // The RIFF size stays zero, so the reader has to find its way by the chunks themselves.
        wav.AddRange("RIFF"u8.ToArray()); wav.AddRange(new byte[4]); wav.AddRange("WAVE"u8.ToArray());
        // The declared size of 3 leaves out the pad byte. A reader that skips only 3 bytes lands
        // one byte early and misses the fmt chunk.
        wav.AddRange("LIST"u8.ToArray()); wav.AddRange(Le32(3)); wav.AddRange(new byte[] { 1, 2, 3, 0 });
        wav.AddRange("fmt "u8.ToArray()); wav.AddRange(Le32(40));
        wav.AddRange(Le16(0xFFFE)); wav.AddRange(Le16(2)); wav.AddRange(Le32(8000)); wav.AddRange(Le32(8000 * 6));
        // Block size 6 is two channels of three bytes. The 22 announces the extension: valid bits,
        // the speaker mask and a 16-byte sub-format, whose first two bytes hold the real format
        // tag, 1 for PCM.
        wav.AddRange(Le16(6)); wav.AddRange(Le16(24)); wav.AddRange(Le16(22)); wav.AddRange(Le16(24)); wav.AddRange(Le32(3));
        wav.AddRange(Le16(1)); wav.AddRange(new byte[14]);
        wav.AddRange("data"u8.ToArray()); wav.AddRange(Le32(6));
        // Little-endian three-byte samples: 0x400000 / 0x800000 = 0.5, and 0xC00000 is negative
        // once its sign bit is extended.
        wav.AddRange(new byte[] { 0x00, 0x00, 0x40, 0x00, 0x00, 0xC0 }); // +0.5, -0.5

        var clip = WavReader.Read("x", wav.ToArray());

        Assert.NotNull(clip);
        Assert.Equal(2, clip.Samples.Length);
        Assert.Equal(0.5f, clip.Samples[0], 1e-6f);
        Assert.Equal(-0.5f, clip.Samples[1], 1e-6f);
        Assert.Equal(8000, clip.SampleRate);
    }

    [Fact]
    public void Data_shorter_than_declared_keeps_the_whole_frames_present()
    {
        var bytes = WavWriter.Write(Chirp(2, frames: 100), WavSampleFormat.Pcm16);
        var cut = bytes.AsSpan(0, bytes.Length - 41).ToArray(); // 10 frames and one byte missing

        var clip = WavReader.Read("cut", cut);

        Assert.NotNull(clip);
        // A stereo 16-bit frame takes 4 bytes, so 400 - 41 = 359 bytes hold 89 whole frames and
        // the 3 bytes left over are dropped.
        Assert.Equal(89, clip.FrameCount);
    }

    public static TheoryData<string, byte[]> Malformed()
    {
        var good = WavWriter.Write(Chirp(1), WavSampleFormat.Pcm16);
        // Patches a clone, so that each case differs from a good file in one field only. The
        // offsets are those of a 44-byte header: 20 format tag, 22 channels, 24 sample rate, 32
        // block size, 34 bits per sample.
        byte[] With(int offset, params byte[] patch) { var b = (byte[])good.Clone(); patch.CopyTo(b, offset); return b; }
        return new TheoryData<string, byte[]>
        {
            { "empty", Array.Empty<byte>() },
            { "riff only", "RIFF"u8.ToArray() },
            { "not wave", With(8, "AVI "u8.ToArray()) },
            { "header cut inside fmt", good[..30] },
            { "no data chunk", good[..44].Take(36).ToArray() },
            { "three channels", With(22, 3, 0) },
            { "adpcm", With(20, 2, 0) },
            { "12 bits", With(34, 12, 0) },
            { "block size lies", With(32, 7, 0) },
            { "zero rate", With(24, 0, 0, 0, 0) },
            { "empty data", good[..44] },
        };
    }

    [Theory]
    [MemberData(nameof(Malformed))]
    public void Malformed_files_give_null_and_one_error(string why, byte[] bytes)
    {
        var clip = WavReader.Read(why, bytes);

        Assert.Null(clip);
        var error = Assert.Single(Logged.Errors);
        // The name passed to Read must appear in the error, so a user can tell which file failed.
        Assert.Contains(why, error);
    }

    [Fact]
    public void Missing_file_gives_null_and_an_error()
    {
        Assert.Null(WavReader.ReadFile(Temp.File("nowhere/a.wav")));
        Assert.Single(Logged.Errors);
    }

    private static byte[] Le16(int v) { var b = new byte[2]; BinaryPrimitives.WriteUInt16LittleEndian(b, (ushort)v); return b; }
    private static byte[] Le32(int v) { var b = new byte[4]; BinaryPrimitives.WriteInt32LittleEndian(b, v); return b; }
}
