using Chunkshot.Game.Core.Context;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Config.Worlds;

namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>
/// One shared material per <see cref="PrefabRole"/>. Templates draw their surfaces with these, so
/// handing over a world's palette recolours every facade, floor, roof and ground of the level at once.
/// Each game has its own set, as each host builds its own templates.
/// </summary>
public static class ChunkMaterials
{
    private static Material[] Materials => GameContext.Current.State<ChunkMaterialSet>().Materials;

    public static Material Get(PrefabRole role) => Materials[(int)role];

    /// <summary>Recolours the palette roles from a world's colours; the fixed roles keep theirs.</summary>
    public static void ApplyPalette(WorldPalette palette) => ApplyPalette(palette, Materials);

    internal static Material[] Create()
    {
        var roles = Enum.GetValues<PrefabRole>();
        var materials = new Material[roles.Length];
        foreach (var role in roles) materials[(int)role] = new Material(Fixed(role), name: "Chunk " + role);
        var glass = materials[(int)PrefabRole.Glass];
        glass.Shader = ShaderKind.Transparent;
        glass.SetFloat(ShaderProperties.Opacity, 0.24f);
        glass.DoubleSided = true;
        materials[(int)PrefabRole.Lamp].EmissionColor = Color.FromHex("#7A5A20");
        ApplyPalette(new WorldPalette(), materials);
        return materials;
    }

    private static void ApplyPalette(WorldPalette palette, Material[] into)
    {
        into[(int)PrefabRole.Main].Color = palette.buildingMain;
        into[(int)PrefabRole.Accent].Color = palette.buildingAccent;
        into[(int)PrefabRole.Trim].Color = Color.Lerp(palette.buildingMain, Color.FromHex("#3D405B"), 0.72f);
        into[(int)PrefabRole.Floor].Color = Color.Lerp(palette.buildingMain, Color.FromHex("#8C8478"), 0.55f);
        into[(int)PrefabRole.Roof].Color = Color.Lerp(palette.buildingAccent, Color.FromHex("#4A3B36"), 0.45f);
        into[(int)PrefabRole.Ground].Color = palette.ground;
    }

    private static Color Fixed(PrefabRole role) => role switch
    {
        PrefabRole.Glass => Color.FromHex("#BFE6F5"),
        PrefabRole.Wood => Color.FromHex("#C08A4F"),
        PrefabRole.WoodDark => Color.FromHex("#7A5230"),
        PrefabRole.Metal => Color.FromHex("#9AA5B1"),
        PrefabRole.MetalDark => Color.FromHex("#4B5563"),
        PrefabRole.Fabric => Color.FromHex("#4F6FA8"),
        PrefabRole.Foliage => Color.FromHex("#4F9D69"),
        PrefabRole.Danger => Color.FromHex("#D1362B"),
        PrefabRole.Hazard => Color.FromHex("#F2B233"),
        PrefabRole.Light => Color.FromHex("#F4F1E6"),
        PrefabRole.Lamp => Color.FromHex("#FFD98E"),
        PrefabRole.Dark => Color.FromHex("#2A2C38"),
        _ => Color.White,
    };
}
