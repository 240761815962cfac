namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// Registers every skin, part, gun and effect template under its path. Idempotent; templates build on
/// first use. The loading scene calls it once before the first level.
/// </summary>
public static class SkinContent
{
    private static bool _registered;

    public static void Register()
    {
        OutfitTemplates.RegisterMaterials();
        SkinTextures.Register();
        if (_registered) return;
        _registered = true;
        PartTemplates.Register();
        OutfitTemplates.Register();
        ConfiguredTemplates.RegisterRecordParts();
        HeroicTemplates.RegisterParts();
        WeaponTemplates.Register();
        SkinTemplates.Register();
    }
}
