/*
 * Checks PngImage.Read and PictureCheck on PNGs built in memory. Encode asks a pixel function for
 * each pixel's bytes, filters and compresses the rows, and wraps the result with Chunk. The
 * decoding test then compares the image with the same pixel function, expanded to RGBA.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Chunkshot.Tools.PngCheck;

namespace Chunkshot.Engine.Tests.Tools;

public class PngImageTests
{
    /// <summary>Writes a PNG using a different row filter on each row, so every filter is undone once.</summary>
    private static byte[] Encode(int w, int h, int channels, Func<int, int, byte[]> pixel)
    {
        // PNG colour types: 0 is grey, 4 grey with alpha, 2 RGB and 6 RGBA.
        int colourType = channels switch { 1 => 0, 2 => 4, 3 => 2, _ => 6 };
        var rows = new byte[h][];
        for (int y = 0; y < h; y++) rows[y] = Enumerable.Range(0, w).SelectMany(x => pixel(x, y)).ToArray();
        using var raw = new MemoryStream();
        for (int y = 0; y < h; y++)
        {
            // Filters 0 to 4 take turns, so a picture needs at least five rows to use them all.
            int filter = y % 5;
            raw.WriteByte((byte)filter);
            for (int i = 0; i < rows[y].Length; i++)
            {
                // The left, upper and upper-left bytes of the same channel, taken from the
                // unfiltered rows, with 0 beyond the edges.
                int a = i >= channels ? rows[y][i - channels] : 0, b = y > 0 ? rows[y - 1][i] : 0, c = y > 0 && i >= channels ? rows[y - 1][i - channels] : 0;
                int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
                // The last case is Paeth: the neighbour nearest to p wins, with ties going to a,
                // then b. For a = 10, b = 20, c = 15, p is 15 and c is chosen.
                int predictor = filter switch { 0 => 0, 1 => a, 2 => b, 3 => (a + b) / 2, _ => pa <= pb && pa <= pc ? a : pb <= pc ? b : c };
                // The cast keeps the low eight bits: 5 - 10 is stored as 251, and adding 10 modulo
                // 256 gives 5 again.
                raw.WriteByte((byte)(rows[y][i] - predictor));
            }
        }
        using var z = new MemoryStream();
        // The compressor must be disposed before z is read, because that writes the end of the
        // stream; leaveOpen keeps z usable.
        using (var zs = new ZLibStream(z, CompressionLevel.Fastest, leaveOpen: true)) raw.WriteTo(zs);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, w);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), h);
        // Eight bits per channel. The last three header bytes stay 0: standard compression and
        // filtering, no interlacing.
        header[8] = 8;
        header[9] = (byte)colourType;
        using var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", z.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        // The length is big-endian and counts the data alone, without type or checksum.
        BinaryPrimitives.WriteInt32BigEndian(len, data.Length);
        s.Write(len);
        s.Write(System.Text.Encoding.ASCII.GetBytes(type));
        s.Write(data);
        s.Write(new byte[4]); // the reader does not check CRCs
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_row_filter_and_colour_layout_decodes_to_the_original_pixels(int channels)
    {
        // Large factors make values wrap: x = 6, y = 9, c = 0 gives 1041, stored as 17.
        // Neighbouring bytes thus differ widely and test the filters' modulo arithmetic.
        byte[] Px(int x, int y) => Enumerable.Range(0, channels).Select(c => (byte)(x * 37 + y * 91 + c * 53)).ToArray();
        var image = PngImage.Read(Encode(7, 10, channels, Px));
        Assert.Equal((7, 10), (image.Width, image.Height));
        for (int y = 0; y < 10; y++)
            for (int x = 0; x < 7; x++)
            {
                var src = Px(x, y);
                var rgba = image.Rgba.AsSpan((y * 7 + x) * 4, 4).ToArray();
                byte[] expected = channels switch
                {
                    1 => [src[0], src[0], src[0], 255],
                    2 => [src[0], src[0], src[0], src[1]],
                    3 => [src[0], src[1], src[2], 255],
                    _ => src,
                };
                Assert.Equal(expected, rgba);
            }
    }

    [Theory]
    [InlineData("flat", false)]
    [InlineData("speck", false)]
    [InlineData("split", true)]
    public void Blank_pictures_are_told_from_drawn_ones(string kind, bool drawn)
    {
        // The speck is one white pixel in a hundred and still counts as blank, so a picture needs
        // more than a single differing pixel to look drawn.
        byte[] Px(int x, int y) => kind switch
        {
            "speck" => x == 0 && y == 0 ? [255, 255, 255] : [0, 0, 0],
            "split" => x < 5 ? [200, 40, 40] : [40, 40, 200],
            _ => [10, 20, 30],
        };
        var check = PictureCheck.Of(PngImage.Read(Encode(10, 10, 3, Px)));
        Assert.Equal(drawn, check.LooksDrawn);
    }

    [Fact]
    public void Files_that_are_not_pngs_are_refused()
    {
        Assert.Throws<InvalidDataException>(() => PngImage.Read([1, 2, 3, 4, 5, 6, 7, 8, 9]));
    }
}
