/*
 * Assembles the player template by passing one new rig through the SkinAssembly helpers, which add
 * each component to the rig's root and, apart from the skin source, record it on the rig's
 * container.
 */
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;
using static Chunkshot.Game.Meta.Skins.Content.SkinAssembly;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>The player figure in the selected outfit, and the cockroach of the cover swarms.</summary>
internal static class PlayerTemplates
{
    public const string PlayerSkin = "Prefabs/Characters/Player/PlayerSkin";

    public static GameObject Player()
    {
        var rig = SkinRig.Create("PlayerSkin", OutfitLooks.Skeleton, SkinControllers.PlayerController, SkinRig.Bodies.HipsAndHead);
        rig.Body<BaseSkinBody>();
        Renderer<PlayerSkinMeshRenderer>(rig)._skinSource = Source<PlayerSkinSourcePlayer>(rig);
        Effects<PlayerSkinEffects>(rig)._bloodEffect = new GameObjectLink("assets/Content/" + EffectTemplates.Folder + "PlayerBlood.prefab");
        Animator<PlayerSkinAnimator>(rig);
        Ragdoll<PlayerSkinRagdoll>(rig);
        // Settle turns the bone colliders into triggers and puts the rig on the player layer, so
        // the figure stands animated.
        Settle(rig, Layers.Player);
        return rig.Root;
    }
}
