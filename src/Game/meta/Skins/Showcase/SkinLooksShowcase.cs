/*
 * Sets up six posed figures through SkinLineup and then plays a reaction on five of them, leaving
 * the first untouched for comparison. Build must run before Act, which takes its list and picks
 * the figures by position, so the order of the entries and the indices in Act have to change
 * together.
 */
using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.Meta.Skins.Showcase;

/// <summary>
/// The skins' looks side by side, close up: standing, stunned (rim glow), shot (blood), dissolving from the
/// hit point, and fading to the dead colour after an ordinary kill.
/// </summary>
public static class SkinLooksShowcase
{
    private const string E = "Prefabs/Characters/Enemies/";

    public static List<SkinContainer> Build()
    {
        Content.SkinContent.Register();
        PoolManager.SetPoolConfig(Assets.Load<PoolConfig>(PoolConfig.AssetPath));
        // Constructed for its effect alone, as the instance is not kept here; the pool config is
        // set before the constructor runs.
        _ = new PoolManager(GlobalSettings.PerformanceLowEffects);
        var skins = SkinLineup.Build(
        [
            new(E + "default") { Pose = SkinLineup.Idle(EnemyIdleState.StayAutomate) },
            new(E + "Robot") { Pose = SkinLineup.Idle(EnemyIdleState.Stay) },
            new(E + "Terrorist", "suit") { Pose = SkinLineup.Idle(EnemyIdleState.Stay2) },
            new(E + "Zombie"), new(E + "Alien") { Pose = SkinLineup.Idle(EnemyIdleState.Stay) },
            new(E + "Bean", "Bean"),
        ], perRow: 3, spacing: 1.9f);
        // SkinLineup.Build has just made the main camera; it is moved closer here, as there are
        // only two rows to show.
        var camera = Camera.Main!;
        camera.Transform.Position = new Vector3(0, 7.5f, -8.5f);
        camera.Transform.LookAt(new Vector3(0, 0.9f, 1.4f));
        return skins;
    }

    /// <summary>Stuns the second, shoots the third, dissolves the fourth and kills the fifth and sixth.</summary>
    public static void Act(List<SkinContainer> skins, float dissolveTime)
    {
        // The indices need all six skins: if one could not be made, the list is shorter and the
        // later figures have moved up.
        SkinReactions.Stun(skins[1], 0.3f);
        // Points mainly along positive Z, away from the camera, as if the shots came from the
        // viewer's side.
        var shooter = Vector3.Normalize(new Vector3(0.2f, -0.1f, 1f));
        // The hit point lies 0.5 below the head and 0.1 towards the camera.
        SkinReactions.Hit(skins[2], PlayerBulletEffect.GetDefault(), skins[2].Body.HeadTransform.Position - new Vector3(0, 0.5f, 0.1f), shooter);
        // The caller's dissolveTime becomes the death time; the custom-death flag sets this kill
        // apart from the two below, which use the default effect.
        var dissolve = new PlayerBulletEffect { _isCustomDeath = true, _deathTime = dissolveTime, _targetColor = Color.FromHex("#3BE8FF") };
        SkinReactions.Kill(skins[3], dissolve, skins[3].Body.HeadTransform.Position, shooter, isHeadTarget: true, impulse: 30f);
        SkinReactions.Kill(skins[4], PlayerBulletEffect.GetDefault(), skins[4].Body.HeadTransform.Position, shooter, isHeadTarget: false, impulse: 60f);
        SkinReactions.Kill(skins[5], PlayerBulletEffect.GetDefault(), skins[5].Body.HeadTransform.Position, shooter, isHeadTarget: false, impulse: 40f);
    }
}
