/*
 * Assembles a playable cover level entirely in code: scenery, a hostage with its route, trigger
 * boxes and two enemy waves, all under one root object. Build creates these parts first, then adds
 * the pattern controller and hands it the hostage and the finish. The street runs along +X, so the
 * hostage meets the first wave's trigger at x = -9, the checkpoint at 2, the second trigger at 4
 * and the finish at 14. Both waves copy one shared, inactive enemy template. A change to one
 * position has to be checked against the others and against the walkable floor.
 */
using System.Numerics;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Scenes;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Debug.Scripted;

/// <summary>
/// A small cover set-piece built in code, for tools and tests: a street between two rows of buildings, the
/// hostage running its waypoints to a finish at the far end, two waves of enemies from side alleys and one
/// checkpoint half-way.
/// </summary>
public static class CoverTestChunk
{
    public const string Name = "Cover_Test_Street";
    public static readonly Vector3 HostageStart = new(-14f, 0f, 0f);
    public static readonly Vector3 FinishAt = new(14f, 0f, 0f);
    /// <summary>
    /// Must stay below FinishAt: static initialisers run in text order, so a FinishAt declared
    /// later would still be (0, 0, 0) when it is copied in here as the last waypoint.
    /// </summary>
    public static readonly Vector3[] Waypoints = [new(-6f, 0f, 1.5f), new(2f, 0f, -1f), new(10f, 0f, 0f), FinishAt];
    /// <summary>
    /// The route from HostageStart through the waypoints is about 28.6 units long, so an unhindered
    /// run takes about 13 seconds. The waves move at 2.4 to 3, fast enough to catch up with the
    /// hostage.
    /// </summary>
    public const float HostageSpeed = 2.2f;

    /// <summary>Builds the chunk under <paramref name="parent"/> with its two waves of the given sizes.</summary>
    public static CoverPatternController Build(Transform parent, int firstWave = 4, int secondWave = 4)
    {
        var root = new GameObject(Name);
        // Passing false keeps local coordinates, so the positions below are relative to the parent
        // and the street can be placed anywhere.
        root.Transform.SetParent(parent, false);
        var palette = new WorldPalette();
        // One white material serves the ground, the street and the buildings; their colours go to
        // the mesh builders instead.
        var material = new Material(Color.White, name: "CoverTest");
        Ground(root.Transform, material, palette);
        for (var i = 0; i < 6; i++)
        {
            // Centres run from x = -15 to 15 in steps of 6 and buildings are 5 wide, which leaves
            // gaps of 1. The opposite row gets i + 1, so facing buildings differ in both height
            // and main colour.
            Building(root.Transform, material, palette, new Vector3(-15f + i * 6f, 0f, 9f), i);
            Building(root.Transform, material, palette, new Vector3(-15f + i * 6f, 0f, -9f), i + 1);
        }

        var hostage = Hostage(root.Transform);
        // The box spans x = 13 to 15, so a hostage that stops 0.3 short of FinishAt, at x = 13.7,
        // is already inside it.
        var finish = Box(root.Transform, "Finish", FinishAt + Vector3.UnitY, new Vector3(2f, 2f, 6f)).AddComponent<LevelFinish>();
        var checkpoint = Box(root.Transform, "Checkpoint", new Vector3(2f, 1f, 0f), new Vector3(1f, 2f, 8f)).AddComponent<CoverModeCheckpoint>();
        checkpoint.CheckpointIndex = 1;

        var template = EnemyTemplate(root.Transform);
        Wave(root.Transform, template, "Wave1", new Vector3(-9f, 1f, 0f), new Vector3(-2f, 0f, 7f), firstWave);
        Wave(root.Transform, template, "Wave2", new Vector3(4f, 1f, 0f), new Vector3(9f, 0f, -7f), secondWave);

        // Agent and Finish are assigned only after AddComponent returns, so code the controller
        // runs while being added can't count on them.
        var pattern = root.AddComponent<CoverPatternController>();
        pattern.Agent = hostage;
        pattern.Finish = finish;
        return pattern;
    }

    /// <summary>The chunk's walkable street.</summary>
    public static NavMeshData Navigation() => NavMeshBuilder.Build(new NavGeometry().AddFloor(-18f, -8f, 18f, 8f));

    private static void Ground(Transform root, Material material, WorldPalette palette)
    {
        var ground = new GameObject("Ground") { Layer = Layers.Hard, Tag = "Floor" };
        ground.Transform.SetParent(root, false);
        // The collider is 1 thick, so a centre at -0.5 puts its top at height 0, where the figures
        // stand and the walkable floor lies.
        ground.Transform.LocalPosition = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(80f, 1f, 60f);
        var surface = new GameObject("Surface");
        surface.Transform.SetParent(ground.Transform, false);
        surface.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        Render(surface, MeshFactory.Plane(80f, 60f, 1, palette.ground), material);
        var street = new GameObject("Street");
        street.Transform.SetParent(ground.Transform, false);
        // Lies 0.01 above the surface plane; at equal height the two would flicker through each
        // other.
        street.Transform.LocalPosition = new Vector3(0f, 0.51f, 0f);
        Render(street, MeshFactory.Plane(36f, 10f, 1, new Color(0.42f, 0.42f, 0.46f)), material);
        // Owned by the ground, so the street's walkable space goes with the chunk instead of outliving its level.
        ground.AddComponent<NavMeshSurface>().Data = Navigation();
    }

    private static void Building(Transform root, Material material, WorldPalette palette, Vector3 at, int i)
    {
        // The index cycles through 2, 3 and 4 floors: i = 0 gives 2, i = 2 gives 4 and i = 3 gives
        // 2 again.
        var size = new Vector3(5f, (2 + i % 3) * PlaceholderStage.FloorHeight, 5f);
        var go = new GameObject("Building") { Layer = Layers.Hard };
        go.Transform.SetParent(root, false);
        go.Transform.LocalPosition = at;
        Render(go, StageMeshes.Building(size, i % 2 == 0 ? palette.buildingMain : palette.buildingAccent, palette.buildingAccent), material);
    }

    private static AgentRunnerController Hostage(Transform root)
    {
        var go = new GameObject("Hostage") { Tag = LevelFinish.RunningAgentTag, Layer = Layers.Hostage };
        go.Transform.SetParent(root, false);
        go.Transform.LocalPosition = HostageStart;
        go.Transform.Rotation = Engine.Mathx.Rotations.LookRotation(Vector3.UnitX);
        var body = go.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        var capsule = go.AddComponent<CapsuleCollider>();
        // Half the height, so the capsule reaches from the feet at 0 to 1.8; change the two
        // together.
        capsule.Center = new Vector3(0f, 0.9f, 0f);
        capsule.Radius = 0.35f;
        capsule.Height = 1.8f;
        var agent = go.AddComponent<NavMeshAgent>();
        agent.Speed = HostageSpeed;
        agent.StoppingDistance = 0.3f;
        agent.AvoidancePriority = 0;
        // Slim agents: two of them touch well inside an enemy's kill distance.
        agent.Radius = 0.3f;
        go.AddComponent<RunnerWaypoints>().Waypoints = Waypoints;
        var hostage = go.AddComponent<Hostage>();
        hostage._healthType = HealthType.Hostage;
        go.AddComponent<AgentAnimationsController>();
        // Added last, so whatever the controller looks up on its own object (agent, waypoints,
        // hostage body) is already there.
        return go.AddComponent<AgentRunnerController>();
    }

    // An inactive enemy the spawners copy: an agent, a cover body and the simple runner.
    private static GameObject EnemyTemplate(Transform root)
    {
        var go = new GameObject("EnemyTemplate") { Layer = Layers.Enemy };
        // Switched off before any component is added, so the template itself doesn't start to run
        // as an enemy while it is put together.
        go.SetActive(false);
        go.Transform.SetParent(root, false);
        var agent = go.AddComponent<NavMeshAgent>();
        agent.Speed = 3f;
        agent.StoppingDistance = 0.2f;
        agent.AvoidancePriority = 50;
        agent.Radius = 0.3f;
        var body = go.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        go.AddComponent<CoverEnemy>()._healthType = HealthType.Simple;
        go.AddComponent<EnemySimpleRunnerController>();
        return go;
    }

    /// <summary>
    /// Ties one spawner to one trigger box across the street. The trigger and the spawn point are
    /// placed separately, so the wave can start from the side while the hostage crosses the middle.
    /// </summary>
    private static void Wave(Transform root, GameObject template, string name, Vector3 triggerAt, Vector3 spawnAt, int count)
    {
        var trigger = Box(root, name + "Trigger", triggerAt, new Vector3(1f, 2f, 8f)).AddComponent<SpawnTrigger>();
        var point = new GameObject(name + "Spawner");
        point.Transform.SetParent(root, false);
        point.Transform.LocalPosition = spawnAt;
        var spawner = point.AddComponent<Spawner>();
        spawner.EnemyPrefab = template;
        spawner.Trigger = trigger;
        spawner.SetupSpawnCount(count, 1);
        spawner.SpawnPeriodSeconds = 0.6f;
        spawner.EnemySpeedRange = new Vector2(2.4f, 3f);
    }

    /// <summary>
    /// Sizes are full extents: 8 along Z reaches 4 to either side of the centre. Being a trigger,
    /// the box detects the hostage without blocking it, and aiming rays that ignore triggers pass
    /// through.
    /// </summary>
    private static GameObject Box(Transform root, string name, Vector3 at, Vector3 size)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(root, false);
        go.Transform.LocalPosition = at;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        return go;
    }

    private static void Render(GameObject go, Mesh mesh, Material material)
    {
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
    }
}
