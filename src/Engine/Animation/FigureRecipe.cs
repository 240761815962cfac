namespace Chunkshot.Engine.Animation;

/// <summary>
/// The few numbers a figure is built from. Height is the standing height at head size 1 (about 1.8 units for
/// a grown-up); bulk widens the body and limbs; head size scales the head, which grows upward.
/// </summary>
public sealed record FigureRecipe
{
    public float Height { get; init; } = 1.8f;
    public float Bulk { get; init; } = 1f;
    public float HeadSize { get; init; } = 1f;
    public HeadShape HeadShape { get; init; } = HeadShape.Box;
    public Headwear Headwear { get; init; } = Headwear.Hair;
    public FigureColors Colors { get; init; } = FigureColors.Default;
    /// <summary>Extra parts (vests, masks, holsters) added after the body.</summary>
    public IReadOnlyList<FigurePart> Accessories { get; init; } = [];
}
