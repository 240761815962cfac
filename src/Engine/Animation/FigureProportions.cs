/*
 * Converts a recipe's height, bulk and head size into the lengths that bones and parts are placed
 * and sized by. For computes everything at once as fractions of the height; FigureBuilder then
 * uses the result for bind positions and FigureOutfit for part sizes. Bulk widens the body without
 * lengthening it, and head size acts on the head alone.
 */
namespace Chunkshot.Engine.Animation;

/// <summary>
/// Lengths of a figure, derived from its spec. Chunky on purpose: legs reach 37% of the height, arms end
/// near the hips, and the head takes over a quarter of the height.
/// </summary>
public readonly record struct FigureProportions
{
    public float Height { get; init; }
    public float AnkleHeight { get; init; }
    public float LowerLeg { get; init; }
    public float UpperLeg { get; init; }
    /// <summary>
    /// Lies 0.03h above the top of the legs, which add up to 0.37h. BindPosition subtracts this
    /// height when it places the thighs, so changing it does not lift the feet off the ground.
    /// </summary>
    public float HipsHeight { get; init; }
    public float HipsWidth { get; init; }
    public float LegSpread { get; init; }
    public float LegThickness { get; init; }
    public float FootLength { get; init; }
    /// <summary>Hips to spine bone.</summary>
    public float SpineLength { get; init; }
    /// <summary>Spine to chest bone.</summary>
    public float LowerBack { get; init; }
    /// <summary>Chest to neck bone.</summary>
    public float ChestLength { get; init; }
    public float ChestWidth { get; init; }
    public float TorsoDepth { get; init; }
    public float NeckLength { get; init; }
    public float HeadHeight { get; init; }
    public float HeadWidth { get; init; }
    public float HeadDepth { get; init; }
    public float ShoulderHeight { get; init; }
    public float ShoulderSpread { get; init; }
    public float UpperArm { get; init; }
    public float LowerArm { get; init; }
    public float HandSize { get; init; }
    public float ArmThickness { get; init; }

    /// <summary>Top of the head above the ground.</summary>
    public float TotalHeight => HipsHeight + SpineLength + LowerBack + ChestLength + NeckLength + HeadHeight;

    /// <summary>
    /// With head size 1 the stacked lengths add up to exactly h. Another head size shifts
    /// TotalHeight: the hostage's 1.1 at height 1.55 gives 1.027 * 1.55, about 1.59.
    /// </summary>
    public static FigureProportions For(FigureRecipe spec)
    {
        // The lower limits keep zero or negative input from giving flat or inverted parts.
        var h = MathF.Max(0.1f, spec.Height);
        var bulk = MathF.Max(0.3f, spec.Bulk);
        var head = MathF.Max(0.3f, spec.HeadSize);
        var chestWidth = 0.24f * h * bulk;
        var arm = 0.075f * h * bulk;
        // The shoulder spread is half the chest plus 0.55 of an arm, which leaves a gap of 0.05
        // arm widths between arm and chest. Hands grow with the square root of bulk, so bulk 1.6
        // makes them only 1.26 times as large.
        return new FigureProportions
        {
            Height = h,
            AnkleHeight = 0.05f * h,
            LowerLeg = 0.16f * h,
            UpperLeg = 0.16f * h,
            HipsHeight = 0.40f * h,
            HipsWidth = 0.21f * h * bulk,
            LegSpread = 0.055f * h * bulk,
            LegThickness = 0.085f * h * bulk,
            FootLength = 0.13f * h,
            SpineLength = 0.05f * h,
            LowerBack = 0.10f * h,
            ChestLength = 0.15f * h,
            ChestWidth = chestWidth,
            TorsoDepth = 0.14f * h * bulk,
            NeckLength = 0.03f * h,
            HeadHeight = 0.27f * h * head,
            HeadWidth = 0.25f * h * head,
            HeadDepth = 0.23f * h * head,
            ShoulderHeight = 0.13f * h,
            ShoulderSpread = chestWidth * 0.5f + arm * 0.55f,
            UpperArm = 0.14f * h,
            LowerArm = 0.12f * h,
            HandSize = 0.055f * h * MathF.Sqrt(bulk),
            ArmThickness = arm,
        };
    }
}
