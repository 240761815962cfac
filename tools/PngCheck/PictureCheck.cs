namespace Chunkshot.Tools.PngCheck;

/// <summary>Tells a drawn picture from a blank one: how many colours, and how much the commonest covers.</summary>
public readonly record struct PictureCheck(int Width, int Height, int DistinctColors, double DominantShare)
{
    /// <summary>At most this share of pixels may be one colour; a blank screen with a speck is not a picture.</summary>
    public const double MaxDominantShare = 0.98;

    public bool LooksDrawn => DistinctColors > 1 && DominantShare <= MaxDominantShare;

    public static PictureCheck Of(PngImage image)
    {
        var counts = new Dictionary<uint, int>();
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
            {
                var p = image.Pixel(x, y);
                counts[p] = counts.GetValueOrDefault(p) + 1;
            }
        int total = image.Width * image.Height;
        return new PictureCheck(image.Width, image.Height, counts.Count, (double)counts.Values.Max() / total);
    }

    public override string ToString() =>
        $"{Width}x{Height}, {DistinctColors} colours, the commonest on {DominantShare:P1} of pixels";
}
