/*
 * Assembles a boss on the shared boss skeleton: the rig gets its body, anchors for the three
 * attack types, the baked look, then renderer, effects, animator and ragdoll, and is settled on
 * the enemy layer. Callers vary the effects type, the look and the scale.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using static Chunkshot.Game.Meta.Skins.Content.SkinAssembly;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>The boss-mode giants: the kaiju, its lava twin and Stitchy, their looks built into the skin itself.</summary>
internal static class BossTemplates
{
    public static GameObject Build<TEffects>(string name, Look look, float scale) where TEffects : BossSkinEffects, new()
    {
        var rig = SkinRig.Create(name, BossLooks.Skeleton, SkinControllers.BossController, SkinRig.Bodies.All);
        var body = rig.Body<BossSkinBody>();
        body.AddAttackLink(BossAttackType.OneHand, rig.Hand(FigureBones.RightHand));
        body.AddAttackLink(BossAttackType.OneHandTwice, rig.Hand(FigureBones.LeftHand));
        // A two-handed attack has no single hand to follow, so it gets an anchor on the chest
        // bone, one chest length up and 1.5 torso depths forward.
        var both = new GameObject("TwoHandsAnchor").Transform;
        both.SetParent(rig.Rig.Bone(FigureBones.Chest), false);
        both.LocalPosition = new Vector3(0, rig.P.ChestLength, rig.P.TorsoDepth * 1.5f);
        body.AddAttackLink(BossAttackType.TwoHands, both);
        rig.Bake(look);
        Renderer<KaijuSkinMeshRenderer>(rig, 0.9f, "#FF5050");
        Effects<TEffects>(rig);
        Animator<BossSkinAnimator>(rig);
        Ragdoll<PlayerSkinRagdoll>(rig);
        Settle(rig, Layers.Enemy);
        rig.Root.Transform.LocalScale = Vector3.One * scale;
        return rig.Root;
    }
}
