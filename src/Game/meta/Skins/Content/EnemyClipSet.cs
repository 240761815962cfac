/*
 * Builds the blend trees an armed enemy plays from two tables that pair an upper-body and a
 * lower-body key set with each state. Every tree method walks its table, gets a clip for each row
 * through Clip, and places it at the blend value EnemySkinAnimator gives for that state. Finished
 * clips live in SkinContentState.Current.Clips, so trees built against the same store share clip
 * objects instead of making their own.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Game.Core;
using static Chunkshot.Game.Meta.Skins.Content.SkinPoses;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// The pose trees of armed enemies: one clip per idle pose and per aim pose, placed on the trees at the pose
/// steps the enemy animator writes (k/11 for idles, k/8 for aims).
/// </summary>
internal static class EnemyClipSet
{
    /// <summary>
    /// Only states listed here get an idle clip. Rows may share a half: Stay and Sit both use
    /// Relaxed above and differ only in the legs.
    /// </summary>
    private static readonly Dictionary<EnemyIdleState, (Key[] Upper, Key[] Lower)> Idles = new()
    {
        [EnemyIdleState.Stay] = (Relaxed, Stand),
        [EnemyIdleState.Stay2] = (HandsOnHips, StandWide),
        [EnemyIdleState.Sit] = (Relaxed, Sit),
        [EnemyIdleState.SitOn] = (Relaxed, SitOnEdge),
        [EnemyIdleState.StayAutomate] = (RifleReady, Stand),
        [EnemyIdleState.StayMiniGun] = (MinigunHold, StandWide),
        [EnemyIdleState.SitLow] = (RifleReady, Crouch),
        [EnemyIdleState.AimHostage] = (AimHostage, StandWide),
        [EnemyIdleState.Thinking] = (Thinking, Stand),
        [EnemyIdleState.DoubleHanded] = (DualReady, StandWide),
        [EnemyIdleState.Sniper] = (RifleReady, Kneel),
        [EnemyIdleState.Shotgun] = (ShotgunReady, StandWide),
    };

    /// <summary>
    /// Read by both AimTree and ShootTree, so one new row adds an aim clip and a matching shot
    /// clip.
    /// </summary>
    private static readonly Dictionary<EnemyAimShootState, (Key[] Upper, Key[] Lower)> Aims = new()
    {
        [EnemyAimShootState.Stay] = (Aim, Stand),
        [EnemyAimShootState.StayHandUp] = (AimOneHand, StandWide),
        [EnemyAimShootState.SitHandUp] = (AimOneHand, Sit),
        [EnemyAimShootState.StayAutomate] = (AimRifle, StandWide),
        [EnemyAimShootState.StayMiniGun] = (AimHip, StandWide),
        [EnemyAimShootState.SittingAim] = (Aim, Crouch),
        [EnemyAimShootState.DoubleHanded] = (AimDual, StandWide),
        [EnemyAimShootState.Sniper] = (AimRifle, Kneel),
        [EnemyAimShootState.Shotgun] = (AimShotgun, StandWide),
    };

    public static BlendTree1D IdleTree(string name, string parameter)
    {
        var tree = new BlendTree1D(name, parameter);
        foreach (var (state, (upper, lower)) in Idles)
            tree.Add(Clip("idle-" + state, () => SkinClips.Hold("idle-" + state, upper, lower)), EnemySkinAnimator.IdleBlendOf(state));
        return tree;
    }

    public static BlendTree1D AimTree()
    {
        var tree = new BlendTree1D("Aim Blend Tree", "AimShootBlend");
        foreach (var (state, (upper, lower)) in Aims)
            tree.Add(Clip("aim-" + state, () => SkinClips.Hold("aim-" + state, upper, lower, 1.6f)), EnemySkinAnimator.AimBlendOf(state));
        return tree;
    }

    /// <summary>
    /// Uses the same parameter and the same positions as AimTree, so one AimShootBlend value picks
    /// the same stance in both trees.
    /// </summary>
    public static BlendTree1D ShootTree()
    {
        var tree = new BlendTree1D("Shoot Blend Tree", "AimShootBlend");
        foreach (var (state, (upper, lower)) in Aims)
            tree.Add(Clip("shoot-" + state, () => SkinClips.Shot("shoot-" + state, upper, lower)), EnemySkinAnimator.AimBlendOf(state));
        return tree;
    }

    /// <summary>
    /// The name alone is the cache key, and make runs only on a miss. The prefixes matter because
    /// state names repeat across the enums: "idle-Stay" and "aim-Stay" must not collide.
    /// </summary>
    private static AnimationClip Clip(string name, Func<AnimationClip> make)
    {
        var built = SkinContentState.Current.Clips;
        // Lookup and creation share one lock, so two threads asking for the same name cannot both
        // build it.
        lock (built)
        {
            if (!built.TryGetValue(name, out var clip)) built[name] = clip = make();
            return clip;
        }
    }
}
