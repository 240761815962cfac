namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// Registers every skin, part, gun and effect template under its path. Idempotent; templates build on
/// first use. The loading scene calls it once before the first level.
/// </summary>
public static class SkinContent
{
    public static void Register()
    {
        OutfitTemplates.RegisterMaterials();
        SkinTextures.Register();
        var state = SkinContentState.Current;
        if (state.Registered) return;
        state.Registered = true;
        PartTemplates.Register();
        OutfitTemplates.Register();
        CharacterPreviewTemplates.Register();
        ConfiguredTemplates.RegisterRecordParts();
        HeroicTemplates.RegisterParts();
        WeaponTemplates.Register();
        SkinTemplates.Register();
    }
}
