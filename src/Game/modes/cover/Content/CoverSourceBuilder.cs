/*
 * Turns the sections of a CoverSource into components and field values on one game object.
 * Configure takes them in a fixed order and skips those that are null or false; spawners and rails
 * have their own methods, and CoverPropSourceBuilder gets the object last. Some sections need
 * components the template must have supplied and throw without them, others add what they need.
 * Links to other objects are resolved through lookup during the call. Nothing is rolled back, so
 * sections applied before a throw stay on the object.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.Authoring;
using Chunkshot.Game.Gameplay.Cameras;
using Chunkshot.Game.World.Dressing;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// Lays the cover parts of a chunk source onto its objects the way an author would set them in a scene, so the
/// block 10 capture finds them. Bad values are argument errors; the chunk builder names the object.
/// </summary>
public sealed class CoverSourceBuilder : ICoverSourceBuilder
{
    public void Configure(GameObject go, CoverSource s, Func<string, Transform> lookup, Func<CurveSource, AnimationCurve> curve)
    {
        if (s.Controller is { } c)
        {
            var controller = go.AddComponent<CoverPatternController>();
            controller._cameraOffset = Vec(c.CameraOffset, new Vector3(0, 4, -8), "camera offset");
            // A missing glass distance takes the controller's own default constant, so an explicit
            // 0 is kept as 0.
            controller.DistanceToDisableGlass = c.Glass ?? CoverPatternController.DefaultDistanceToDisableGlass;
            // None named: the cover mode builds its own camera rig.
            controller._cameraPrefab = c.Cameras is null ? null : Template(c.Cameras);
        }
        if (s.Agent is { } a)
        {
            // Both components must come from the template, and both are checked before the agent
            // is changed or waypoints are added.
            var agent = go.GetComponent<NavMeshAgent>() ?? throw new ArgumentException("a hostage needs a template with a navigation agent");
            if (go.GetComponent<AgentRunnerController>() is null) throw new ArgumentException("a hostage needs a template with an AgentRunnerController");
            agent.Speed = a.Speed;
            agent.Enabled = a.Enabled;
            // ToArray runs the conversion at once, so a waypoint without exactly three numbers
            // throws here and not when the array is first read.
            go.AddComponent<RunnerWaypoints>()._waypoints = a.Waypoints.Select(w => Vec(w, default, "run waypoint")).ToArray();
        }
        if (s.Finish is { } f)
        {
            go.AddComponent<LevelFinish>()._isCrowding = f.Crowding;
            // Box reuses a collider already on the object, so with both a finish and a trigger
            // section there is one box and the trigger's size, applied later, wins.
            Box(go, f.Size);
        }
        if (s.NavMesh) go.AddComponent<NavMeshSurface>();
        if (s.Trigger is { } t)
        {
            // A spawner configured earlier may already have added this component through
            // TriggerOf; the check keeps it to one, the same one the spawner refers to.
            if (go.GetComponent<SpawnTrigger>() is null) go.AddComponent<SpawnTrigger>();
            Box(go, t.Size);
        }
        if (s.Spawner is { } sp) ConfigureSpawner(go, sp, lookup);
        if (s.Rail is { } rail) ConfigureRail(go, rail, curve);
        if (s.Checkpoint is { } number)
        {
            var checkpoint = go.GetComponent<CoverModeCheckpoint>() ?? throw new ArgumentException("a checkpoint needs the checkpoint template");
            checkpoint._checkpointIndex = number;
        }
        if (s.SecondaryHostage is { } h)
        {
            var spawner = go.AddComponent<SecondaryHostageSpawner>();
            spawner._hostagePrefab = Template(h.Hostage ?? CoverChunkPrefabs.SecondaryHostage);
            // No trigger id leaves the field null; otherwise the named object gets a SpawnTrigger
            // if it has none yet.
            spawner._runTrigger = h.Trigger is null ? null : TriggerOf(lookup(h.Trigger));
            spawner._initialSpeed = h.Speed;
            spawner._distanceForEqualSpeed = h.EqualDistance;
            spawner._spawnerId = h.SpawnerId;
            spawner._waypointIndex = h.Waypoint;
        }
        if (s.MotionCameras) go.AddComponent<MotionCameras>();
        if (s.GeneratedBuilding is { } g)
        {
            var building = go.GetComponent<GeneratedBuilding>() ?? go.AddComponent<GeneratedBuilding>();
            building._colliderCenter = Vec(g.Center, Vector3.Zero, "building collider centre");
            building._colliderSize = Vec(g.Size, Vector3.One, "building collider size");
        }
        if (s.Optimizer is { } o)
        {
            var optimizer = go.GetComponent<CoverModeChunkOptimizer>() ?? go.AddComponent<CoverModeChunkOptimizer>();
            // Appends to the list, so anything the component already hides is kept.
            optimizer._invisiblePrefabs.AddRange(o.Hide.Select(lookup));
        }
        CoverPropSourceBuilder.Configure(go, s, lookup);
    }

    private static void ConfigureSpawner(GameObject go, CoverSpawnerSource s, Func<string, Transform> lookup)
    {
        // Any health value, even 0, selects the armoured spawner; only a missing one gives the
        // plain Spawner. The same test picks the default enemy below, and an enemy path named in
        // the source overrides it in both cases.
        Spawner spawner = s.ArmoredHealth is { } health ? Armored(go, health) : go.AddComponent<Spawner>();
        spawner._enemyPrefab = Template(s.Enemy ?? (s.ArmoredHealth is null ? CoverChunkPrefabs.Enemy : CoverChunkPrefabs.EnemyArmored));
        // Count, period, speed range and enemies per spawn keep the component's own defaults when
        // the source leaves them out.
        spawner._spawnCount = s.Count ?? spawner._spawnCount;
        spawner._spawnPeriodSeconds = s.Period ?? spawner._spawnPeriodSeconds;
        // Two numbers become the range as X lowest and Y highest, so [2, 3.5] gives (2, 3.5).
        spawner._enemySpeedRange = s.Speed is null ? spawner._enemySpeedRange
            : s.Speed.Length == 2 ? new Vector2(s.Speed[0], s.Speed[1]) : throw new ArgumentException("spawner speed needs [lowest, highest]");
        spawner._spawnEnemiesCount = s.PerSpawn ?? spawner._spawnEnemiesCount;
        spawner._ignoreDifficultySettings = s.IgnoreDifficulty;
        spawner._spawnTrigger = s.Trigger is null ? null : TriggerOf(lookup(s.Trigger));
        if (s.Path) go.AddComponent<SpawnerPath>();
    }

    private static SpawnerArmored Armored(GameObject go, int health)
    {
        var armored = go.AddComponent<SpawnerArmored>();
        armored._healthPoints = health;
        return armored;
    }

    /// <summary>
    /// Fills in a rail built by the camera rail template: waypoints first, then one timed curve per
    /// stretch between them, then the optional framing. Only the camera is checked for; the path,
    /// its animator, the look-at and the composer are taken as present because that template
    /// creates them together.
    /// </summary>
    private static void ConfigureRail(GameObject go, CoverRailSource rail, Func<CurveSource, AnimationCurve> curve)
    {
        var camera = CoverSubtree.First<VirtualCamera>(go.Transform) ?? throw new ArgumentException("a camera rail needs the camera-rail template");
        var path = CoverSubtree.First<SmoothPath>(go.Transform)!;
        path.Waypoints = rail.Waypoints.Select(w => w.Length == 4
            ? new PathWaypoint(new Vector3(w[0], w[1], w[2]), w[3])
            : throw new ArgumentException("a rail waypoint needs [x, y, z, roll]")).ToArray();
        // Segments lie between neighbouring waypoints, so 4 waypoints need 3 segments. Max covers
        // an empty rail, where 0 - 1 would ask for -1; none or one waypoint needs 0 segments.
        if (rail.Segments.Length != Math.Max(0, path.Waypoints.Length - 1))
            throw new ArgumentException($"{path.Waypoints.Length} rail waypoints need {Math.Max(0, path.Waypoints.Length - 1)} segments, not {rail.Segments.Length}");
        // A segment without a curve moves evenly from 0 to 1; its time comes from the source
        // either way.
        path.GameObject.GetComponent<CameraRigPathAnimator>()!._curves = rail.Segments
            .Select(seg => new PathCurve { Curve = seg.Curve is null ? AnimationCurve.Linear(0, 0, 1, 1) : curve(seg.Curve), Time = seg.Time })
            .ToArray();
        if (rail.LookAt is { } l)
        {
            if (l.Length != 5) throw new ArgumentException("rail lookAt needs [smoothing, left, right, up, down]");
            var lookAt = camera.GameObject.GetComponent<CameraLookAt>()!;
            (lookAt._smoothing, lookAt.offsetLeft, lookAt.offsetRight, lookAt.offsetUp, lookAt.offsetDown) = (l[0], l[1], l[2], l[3], l[4]);
        }
        var composer = camera.GameObject.GetComponent<Composer>()!;
        // Each zone is width then height; without such a pair the composer keeps its current
        // values.
        if (rail.DeadZone is { Length: 2 } dz) (composer.DeadZoneWidth, composer.DeadZoneHeight) = (dz[0], dz[1]);
        if (rail.SoftZone is { Length: 2 } sz) (composer.SoftZoneWidth, composer.SoftZoneHeight) = (sz[0], sz[1]);
    }

    // A trigger named before its own object is configured still gets its component.
    private static SpawnTrigger TriggerOf(Transform t) => t.GameObject.GetComponent<SpawnTrigger>() ?? t.GameObject.AddComponent<SpawnTrigger>();

    /// <summary>
    /// Makes the object's box collider a trigger, adding one if there is none. A missing size gives
    /// 4 by 3 by 1, which also replaces the size of a box already there.
    /// </summary>
    private static void Box(GameObject go, float[]? size)
    {
        var box = go.GetComponent<BoxCollider>() ?? go.AddComponent<BoxCollider>();
        box.Size = Vec(size, new Vector3(4, 3, 1), "box size");
        box.IsTrigger = true;
    }

    /// <summary>
    /// Checks the path first, so a mistyped template fails while the chunk is configured, with the
    /// path in the message.
    /// </summary>
    private static GameObject Template(string path) =>
        Templates.Has(path) ? Templates.Get(path)! : throw new ArgumentException($"no template is registered at '{path}'");

    /// <summary>
    /// Only a missing array takes the fallback. One that is present must hold exactly three
    /// numbers, so [1, 2] throws, with the given name in the message.
    /// </summary>
    private static Vector3 Vec(float[]? v, Vector3 fallback, string what) =>
        v is null ? fallback : v.Length == 3 ? new Vector3(v[0], v[1], v[2]) : throw new ArgumentException($"{what} needs three numbers");
}
