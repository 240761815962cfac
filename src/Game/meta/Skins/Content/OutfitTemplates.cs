using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// The player's outfit parts under "Prefabs/Outfits/{set}/Head", "Body", "Legs", and the set materials
/// "Materials/Outfits/{set}" (their names are the set names the catalogue groups parts by).
/// </summary>
internal static class OutfitTemplates
{
    public const string Folder = "Prefabs/Outfits/";
    public const string MaterialFolder = "Materials/Outfits/";

    public static void Register()
    {
        var p = FigureProportions.For(OutfitLooks.Skeleton);
        foreach (var (name, look) in OutfitLooks.All)
        {
            PartTemplates.One(Folder + name + "/Head", look, p, PartBuilder.HeadBones);
            PartTemplates.One(Folder + name + "/Body", look, p, PartBuilder.BodyBones);
            PartTemplates.One(Folder + name + "/Legs", look, p, PartBuilder.LegBones);
        }
    }

    /// <summary>In memory, so they survive nothing but an asset reset: registered again on every content registration.</summary>
    public static void RegisterMaterials()
    {
        foreach (var (name, _) in OutfitLooks.All)
        {
            Assets.RegisterMemory(MaterialFolder + name, Material(name));
            Assets.RegisterMemory(MaterialFolder + name + "_UiMasked", Material(name + "_UiMasked"));
        }
    }

    private static Material Material(string name)
    {
        var m = new Material(SkinMaterials.Body) { Name = name };
        return m;
    }
}
