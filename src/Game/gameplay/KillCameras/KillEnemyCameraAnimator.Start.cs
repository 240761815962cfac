/*
 * Decides whether a bullet gets the player's kill camera, and starts it. TryStart goes from cheap
 * refusals to ray casts: the line from the bullet to the touch point is cut at the first wall,
 * must meet an aim-assist collider, and then goes to the cover or default check, while boss mode
 * refuses. The check that agrees also sets the target and shortens length, which Begin divides by
 * the bullet speed for the flight time. Both checks reuse the Hits buffer in KillCameraState, so
 * its contents last only until the next cast into it.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Shooting;

namespace Chunkshot.Game.Gameplay.KillCameras;

// Whether a fired bullet gets a kill camera: pauses, chunk transit and the switch, then a check by mode.
public partial class KillEnemyCameraAnimator
{
    public const string DefaultTemplate = "Prefabs/KillEnemyCameraAnimator";
    public const string CoverTemplate = "Prefabs/KillCoverEnemyCameraAnimator";
    public const float LineOfFire = 40f;
    public const float SingleKillChance = 0.125f;

    private static RaycastHit[] Hits => S.Hits;
    private static List<IEnemy> TempEnemies => S.TempEnemies;

    private static float Roll() => GameContext.Current.Require<IKillCameraChance>().Roll();

    /// <summary>Counts finished chunks for the chunks-since rule; the level's start calls it.</summary>
    public static void Init()
    {
        var state = S;
        // The delegate is made once and kept, so removing it before adding leaves one listener
        // however often Init runs.
        state.OnChunkCompleted ??= _ => state.ActiveChunksAgo++;
        GlobalEventDispatcher.Instance.RemoveListener(state.OnChunkCompleted);
        GlobalEventDispatcher.Instance.AddListener(state.OnChunkCompleted);
    }

    public static bool TryStart(Transform bullet, Vector3 bulletDirection, Vector3 touchPoint, float bulletSpeed, int damage, int numberInBurst)
    {
        // An enemy-bullet camera in play wins over this one; in turn, its own start cancels this
        // one.
        if (instance != null || KillCameraAnimator.IsAnimation) return false;
        var mode = CombatNeighbours.Mode();
        // The pause runs on unscaled time, so slow motion does not stretch it; cover levels skip
        // it.
        if (mode != GameMode.Cover && RemoteConfigWrapper.KillCamPauseActive
            && Time.UnscaledTime < lastActiveTimestamp + RemoteConfigWrapper.KillCamPauseSeconds) return false;
        // The && binds before the ||: chunk transit refuses only in a started game, the switch
        // refuses in either case.
        if (CombatNeighbours.GameStarted() && CombatNeighbours.InChunkTransition() || !GlobalSettings.KillcamEnabled) return false;
        var origin = bullet.Position;
        var toTouch = touchPoint - origin;
        if (toTouch.LengthSquared() < 1e-10f) return false;
        var dir = Vector3.Normalize(toTouch);
        // A wall 12 units away limits the search to 12, so enemies behind it do not count; an open
        // line gives 40.
        var length = Physics.Raycast(origin, dir, out var wall, LineOfFire, LayerMaskCustom.HardAll, QueryTriggerInteraction.Ignore)
            ? wall.Distance : LineOfFire;
        if (!Physics.Raycast(origin, dir, out var first, length, LayerMaskCustom.AimAssist)) return false;
        // Marked targets have no camera of their own yet; the shot flies on as usual.
        if (first.Collider?.GetComponentInParent<KillCameraTarget>() != null) return false;
        string template;
        Vector3 target;
        switch (mode)
        {
            case GameMode.DestroyBossMode:
                return false;
            case GameMode.Cover:
                if (!CoverCheck(origin, dir, damage, ref length, out target)) return false;
                template = CoverTemplate;
                break;
            default:
                if (!DefaultCheck(origin, dir, damage, numberInBurst, ref length, out target)) return false;
                template = DefaultTemplate;
                break;
        }
        if (Take(template) is not { } animator) return false;
        animator.Begin(bullet, bulletDirection, length, bulletSpeed, target);
        return true;
    }

    /// <summary>Two kills by one bullet always; one kill by a burst's first bullet, a few chunks on, by chance.</summary>
    private static bool DefaultCheck(Vector3 origin, Vector3 dir, int damage, int numberInBurst, ref float length, out Vector3 target)
    {
        target = default;
        var count = Physics.RaycastNonAlloc(origin, dir, Hits, length, LayerMaskCustom.Enemy);
        IEnemy? counted = null;
        for (var i = 0; i < count; i++)
        {
            if (Hits[i].Collider?.GetComponentInParent<IEnemy>() is not { IsAlive: true } enemy || !enemy.CanKill(damage)) continue;
            // The first killable enemy sets target and length; a hit on a different one is then
            // enough, while a second collider of the same enemy is not.
            if (counted == null)
            {
                counted = enemy;
                target = Hits[i].Point;
                length = Hits[i].Distance;
            }
            else if (!ReferenceEquals(enemy, counted)) return true;
        }
        // Rolled whether or not the other conditions hold; 0.1 passes the 0.125 limit, 0.125
        // itself does not.
        var roll = Roll();
        return counted != null && numberInBurst == 0 && activeChunksAgo >= RemoteConfigWrapper.KillCamMinChunks && roll < SingleKillChance;
    }
}
