using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using static Chunkshot.Game.Meta.Skins.Content.SkinAssembly;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// Heroic enemies: one skin whose model, gun, poses and size come from the heroic record of the world's
/// heroic skin (the record parts live under "Characters/Parts/Heroic/").
/// </summary>
internal static class HeroicTemplates
{
    public const string PartFolder = "Characters/Parts/Heroic/";

    public static void RegisterParts()
    {
        var p = Chunkshot.Engine.Animation.FigureProportions.For(TerroristLooks.Skeleton);
        foreach (var look in HeroicLooks.All) PartTemplates.One(PartFolder + look.Name, look, p, stunRim: 0.8f);
        foreach (var (id, look) in ConfiguredLooks.Bosses().Where(b => b.Id is "Kaiju" or "KaijuLava"))
            PartTemplates.One(PartFolder + id, look, p, stunRim: 0.9f);
    }

    public static GameObject Build(string name, bool cover)
    {
        var rig = SkinRig.Create(name, TerroristLooks.Skeleton, SkinControllers.Enemy, SkinRig.Bodies.HipsAndHead);
        rig.Body<BaseSkinBody>();
        var renderer = cover ? Renderer<HeroicCoverSkinMeshRenderer>(rig, 0.8f) : Renderer<HeroicSkinMeshRenderer>(rig, 0.8f);
        // The record sizes the character: the object above the skin.
        renderer._skinParent = rig.Root.Transform;
        Effects<HeroicSkinEffects>(rig);
        Animator<HeroicSkinAnimator>(rig);
        Ragdoll<PlayerSkinRagdoll>(rig);
        if (cover) Weapon<HeroicCoverSkinWeapon>(rig, "Rifle");
        else Weapon<HeroicSkinWeapon>(rig, "Rifle");
        Settle(rig, Layers.Enemy);
        return rig.Root;
    }
}
