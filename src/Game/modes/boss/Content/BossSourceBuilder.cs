/*
 * Turns the optional sections of a BossSource into components and field values on one game object.
 * Configure handles each section only when it is present, so an absent one changes nothing. The
 * controller section adds its component and visibility adds one if missing, while the tutorial,
 * frog, drone, schedule and rail sections look for components that must already be on the object
 * or its children. A malformed value or missing component throws ArgumentException on the spot,
 * and fields written before it keep their new values.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.Authoring;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Modes.Boss.Abilities;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// Lays the boss parts of a chunk source onto its objects the way an author would set them in a scene, so the
/// block 11 and 17 captures find them. Bad values are argument errors; the chunk builder names the object.
/// </summary>
public sealed class BossSourceBuilder : IBossSourceBuilder
{
    public void Configure(GameObject go, BossSource s, Func<string, Transform> lookup)
    {
        if (s.Controller is { } c)
        {
            var controller = go.AddComponent<BossPatternController>();
            controller._cameraOffset = Vec(c.CameraOffset, Vector3.Zero, "camera offset");
            // A null distance falls back to the controller's own default, so a source can omit it.
            controller.DistanceToDisableGlass = c.Glass ?? BossPatternController.DefaultDistanceToDisableGlass;
            controller._cameraPrefab = c.Cameras is null ? null : Template(c.Cameras);
            if (c.Boss is null) throw new ArgumentException("a boss controller names its boss");
            // The lookup turns the name into a transform, and the BossEnemy must sit on that very
            // object, since children are not searched.
            controller._boss = lookup(c.Boss).GameObject.GetComponent<BossEnemy>() ?? throw new ArgumentException($"'{c.Boss}' is not a boss");
        }
        if (s.Schedule is { } schedule) ConfigureSchedule(go, schedule);
        if (s.Rail is { } rail) ConfigureRail(go, rail);
        if (s.Visibility is { } v)
        {
            if (v.Length != 2) throw new ArgumentException("visibility needs [show, hide]");
            // Reuses a controller already on the object, so configuring one that has it does not
            // add a second.
            var visibility = go.GetComponent<BossModeVisibilityController>() ?? go.AddComponent<BossModeVisibilityController>();
            visibility._trackShowPosition = v[0];
            visibility._trackHidePosition = v[1];
        }
        if (s.TutorialAt is { } at)
        {
            var tutorial = go.GetComponent<BossModeTutorial>() ?? throw new ArgumentException("a tutorial position needs a boss tutorial on the object");
            tutorial._pathPosition = at;
        }
        if (s.Frog is { } f)
        {
            var spawner = go.GetComponent<MinionSpawnerFrog>() ?? throw new ArgumentException("a frog spawner needs the frog spawner template");
            spawner._trackSpawnPosition = f.Spawn;
            spawner._trackAttackTriggerPosition = f.Attack;
            spawner._isReusable = f.Reusable;
            spawner._speed = f.Speed;
            spawner._flyCurveUp = f.CurveUp;
            spawner._flyCurveSide = f.CurveSide;
            // The attack position exists on the cover variant, so a target on a plain frog spawner
            // throws; without a target the cover spawner keeps its current value.
            if (f.Target is { } target)
                (spawner as MinionSpawnerFrogCover ?? throw new ArgumentException("a frog target needs the cover frog spawner template"))._trackAttackPosition = target;
        }
        if (s.Drones is { } d)
        {
            var spawner = go.GetComponent<MinionSpawnerDrone>() ?? throw new ArgumentException("a drone spawner needs the drone spawner template");
            spawner._trackSpawnPosition = d.Spawn;
            // Without a count the spawner keeps its range; [2, 5] becomes a Range with 2 and 5 as
            // its ends.
            if (d.Count is { } count) spawner._spawnCount = count.Length == 2 ? new Range<int>(count[0], count[1]) : throw new ArgumentException("drone count needs [fewest, most]");
            spawner._containerDistance = d.Distance;
            spawner._containerRadius = d.Radius;
            spawner._containerOffset = Vec(d.Offset, Vector3.Zero, "swarm offset");
            if (d.Sides is { } sides) spawner._minionSpawnSide = sides.Select(x => (ViewportSide)x).ToArray();
        }
    }

    // [ability position, distance] pairs over the abilities of the boss's ability controller.
    private static void ConfigureSchedule(GameObject go, float[][] schedule)
    {
        var controller = go.GetComponentInChildren<BossAbilityController>() ?? throw new ArgumentException("a schedule needs a boss with an ability controller");
        var abilities = new List<BossAbility_Base>();
        // The order in which this search fills the list defines the index that schedule entries
        // use, so reordering the abilities in the hierarchy changes what a schedule triggers.
        controller.GameObject.GetComponentsInChildren(abilities);
        // ToArray runs the lazy Select here, so a bad entry throws before _abilities is replaced.
        controller._abilities = schedule.Select(e =>
        {
            if (e.Length != 2) throw new ArgumentException("a schedule entry needs [ability, distance]");
            // The index arrives as a float and the cast drops its fraction. With three abilities,
            // [1, 40] yields a trigger at distance 40 for the second one, while [3, 40] is
            // rejected below.
            var i = (int)e[0];
            if (i < 0 || i >= abilities.Count) throw new ArgumentException($"ability {i} is not one of the boss's {abilities.Count}");
            return new AbilityTrigger(e[1], abilities[i]);
        }).ToArray();
    }

    private static void ConfigureRail(GameObject go, BossRailSource rail)
    {
        var path = go.GetComponentInChildren<SmoothPath>() ?? throw new ArgumentException("a rail needs the boss camera rail template");
        // Each waypoint is position plus roll: [0, 5, 20, 10] is the point (0, 5, 20) with roll
        // 10. One of another length throws before the path is changed.
        path.Waypoints = rail.Waypoints.Select(w => w.Length == 4
            ? new PathWaypoint(new Vector3(w[0], w[1], w[2]), w[3])
            : throw new ArgumentException("a rail waypoint needs [x, y, z, roll]")).ToArray();
        // The track must share the object that holds the SmoothPath, whereas the path and the
        // composer may be on children.
        var track = path.GameObject.GetComponent<CameraRigPathTrack>() ?? throw new ArgumentException("a rail needs a camera track");
        track._speed = rail.Speed;
        var composer = go.GetComponentInChildren<Composer>() ?? throw new ArgumentException("a rail needs its level camera");
        // A zone applies when it has exactly two numbers, width then height; otherwise the
        // composer keeps its own.
        if (rail.DeadZone is { Length: 2 } dz) (composer.DeadZoneWidth, composer.DeadZoneHeight) = (dz[0], dz[1]);
        if (rail.SoftZone is { Length: 2 } sz) (composer.SoftZoneWidth, composer.SoftZoneHeight) = (sz[0], sz[1]);
    }

    /// <summary>
    /// Checks registration first so the error can name the missing path.
    /// </summary>
    private static GameObject Template(string path) =>
        Templates.Has(path) ? Templates.Get(path)! : throw new ArgumentException($"no template is registered at '{path}'");

    /// <summary>
    /// Null selects the fallback, but an array of any length other than three throws, with the
    /// given label in the message.
    /// </summary>
    private static Vector3 Vec(float[]? v, Vector3 fallback, string what) =>
        v is null ? fallback : v.Length == 3 ? new Vector3(v[0], v[1], v[2]) : throw new ArgumentException($"{what} needs three numbers");
}
