/*
 * Decodes a PNG held in memory into RGBA bytes. Read walks the chunks, takes size and format from
 * IHDR and gathers the IDAT data, then inflates it; Unfilter restores the real sample values row
 * by row, and Expand widens them to four channels. Unfiltering has to come first, because the row
 * filters work on the file's own channel layout.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Chunkshot.Tools.PngCheck;

/// <summary>
/// A minimal PNG reader for checking screenshots: 8-bit grey, grey+alpha, RGB and RGBA, not interlaced.
/// Pixels come out as RGBA bytes, row 0 at the top.
/// </summary>
public sealed class PngImage
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }

    private PngImage(int width, int height, byte[] rgba) => (Width, Height, Rgba) = (width, height, rgba);

    /// <summary>
    /// Big-endian reading puts red in the top byte, so opaque red is 0xFF0000FF. x must stay below
    /// Width, or the index runs into the next row.
    /// </summary>
    public uint Pixel(int x, int y) => BinaryPrimitives.ReadUInt32BigEndian(Rgba.AsSpan((y * Width + x) * 4, 4));

    /// <exception cref="InvalidDataException">Not a PNG this reader understands.</exception>
    public static PngImage Read(byte[] file)
    {
        if (file.Length < 8 || !file.AsSpan(0, 8).SequenceEqual(Signature)) throw new InvalidDataException("not a PNG file");
        int width = 0, height = 0, channels = 0;
        // The IDAT chunks are pieces of one zlib stream and can be split anywhere, so they are
        // joined before inflating.
        using var idat = new MemoryStream();
        for (int at = 8; at + 8 <= file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Within IHDR, byte 8 is the bit depth, 9 the colour type and 12 the interlace
                // method.
                if (data[8] != 8 || data[12] != 0) throw new InvalidDataException("only 8-bit, non-interlaced PNGs are read");
                channels = data[9] switch { 0 => 1, 2 => 3, 4 => 2, 6 => 4, _ => throw new InvalidDataException($"colour type {data[9]} not read") };
            }
            else if (type == "IDAT") idat.Write(data);
            else if (type == "IEND") break;
            // Steps over length, type and CRC (4 bytes each) plus the data: a 13-byte IHDR moves
            // the position from 8 to 33.
            at += 12 + length;
        }
        // Both sizes start at 0, so a file without IHDR ends here too.
        if (width <= 0 || height <= 0) throw new InvalidDataException("no image header");
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        return new PngImage(width, height, Expand(Unfilter(raw.ToArray(), width, height, channels), channels));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int bpp)
    {
        // Each raw row has one filter byte in front of its samples: an RGB image 2 pixels wide has
        // a stride of 6 but takes 7 raw bytes per row.
        int stride = width * bpp;
        if (raw.Length < (stride + 1) * height) throw new InvalidDataException("image data is truncated");
        var output = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            int filter = raw[y * (stride + 1)];
            var src = raw.AsSpan(y * (stride + 1) + 1, stride);
            var row = output.AsSpan(y * stride, stride);
            // The row above the first one counts as all zeros.
            var up = y > 0 ? output.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (int i = 0; i < stride; i++)
            {
                // Left, above and upper-left neighbours, a whole pixel back rather than one byte.
                // They come from the restored output, so rows and bytes must be processed in
                // ascending order.
                int a = i >= bpp ? row[i - bpp] : 0, b = up[i], c = i >= bpp ? up[i - bpp] : 0;
                int predictor = filter switch
                {
                    0 => 0, 1 => a, 2 => b, 3 => (a + b) / 2, 4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"unknown row filter {filter}"),
                };
                // The sum wraps modulo 256 as the format requires: 200 + 100 gives 44.
                row[i] = (byte)(src[i] + predictor);
            }
        }
        return output;
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour closest to a + b - c, ties going to a, then b. With a = 10, b = 20,
        // c = 12 the estimate is 18, the distances are 8, 2 and 6, and b wins.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static byte[] Expand(byte[] px, int channels)
    {
        // RGBA data is returned as the same array, without a copy; the other layouts repeat grey
        // into three channels and get alpha 255 where they have none.
        if (channels == 4) return px;
        int n = px.Length / channels;
        var rgba = new byte[n * 4];
        for (int i = 0; i < n; i++)
        {
            var s = px.AsSpan(i * channels, channels);
            (byte r, byte g, byte b, byte a) = channels switch
            {
                1 => (s[0], s[0], s[0], (byte)255),
                2 => (s[0], s[0], s[0], s[1]),
                _ => (s[0], s[1], s[2], (byte)255),
            };
            (rgba[i * 4], rgba[i * 4 + 1], rgba[i * 4 + 2], rgba[i * 4 + 3]) = (r, g, b, a);
        }
        return rgba;
    }
}
