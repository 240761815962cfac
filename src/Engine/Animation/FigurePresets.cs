using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// Starting specs by family, told apart by silhouette and colour at a glance: enemies in strong dark or red
/// clothing, hostages bright and small, bosses huge and saturated.
/// </summary>
public static class FigurePresets
{
    public static FigureRecipe Player => new()
    {
        Colors = FigureColors.Default with { Shirt = Color.FromHex("#3C78C8"), Trousers = Color.FromHex("#2B3A55") },
    };

    public static FigureRecipe Enemy => new()
    {
        Bulk = 1.1f,
        Headwear = Headwear.Cap,
        Colors = new FigureColors(Color.FromHex("#E0AC85"), Color.FromHex("#B3261E"), Color.FromHex("#23232B"),
            Color.FromHex("#141418"), Color.FromHex("#1C1C22"), Color.FromHex("#5A5A60")),
    };

    public static FigureRecipe Hostage => new()
    {
        Height = 1.55f,
        Bulk = 0.9f,
        HeadSize = 1.1f,
        HeadShape = HeadShape.Round,
        Colors = new FigureColors(Color.FromHex("#F6D2B0"), Color.FromHex("#FFFFFF"), Color.FromHex("#F2C230"),
            Color.FromHex("#8A5A3C"), Color.FromHex("#E8B040"), Color.FromHex("#FF8FB0")),
    };

    public static FigureRecipe Boss => new()
    {
        Height = 4.5f,
        Bulk = 1.6f,
        HeadSize = 0.9f,
        HeadShape = HeadShape.Bean,
        Headwear = Headwear.Helmet,
        Colors = new FigureColors(Color.FromHex("#7FD14B"), Color.FromHex("#7A2BD9"), Color.FromHex("#2A1450"),
            Color.FromHex("#150A28"), Color.FromHex("#FF6A00"), Color.FromHex("#FFD400")),
    };
}
