using System.Numerics;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>Small walkable floors for runners: navigation data and a floor collider on the Hard layer.</summary>
internal static class CoverArena
{
    /// <summary>A floor from (minX, minZ) to (maxX, maxZ) at height 0, walkable and solid.</summary>
    public static GameObject Floor(float minX, float minZ, float maxX, float maxZ)
    {
        NavMesh.Add(NavMeshBuilder.Build(new NavGeometry().AddFloor(minX, minZ, maxX, maxZ)));
        var floor = new GameObject("Floor") { Layer = Layers.Hard, Tag = "Floor" };
        floor.Transform.Position = new Vector3((minX + maxX) / 2f, -0.5f, (minZ + maxZ) / 2f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(maxX - minX, 1f, maxZ - minZ);
        return floor;
    }

    /// <summary>A hostage runner at <paramref name="at"/> with an agent of the given speed and, when given, its waypoints.</summary>
    public static AgentRunnerController Hostage(Vector3 at, float speed = 4f, params Vector3[] waypoints)
    {
        var go = new GameObject("Hostage") { Tag = LevelFinish.RunningAgentTag, Layer = Layers.Hostage };
        go.Transform.Position = at;
        var agent = go.AddComponent<NavMeshAgent>();
        agent.Speed = speed;
        agent.StoppingDistance = 0.3f;
        if (waypoints.Length > 0) go.AddComponent<RunnerWaypoints>().Waypoints = waypoints;
        return go.AddComponent<AgentRunnerController>();
    }

    /// <summary>An enemy runner at <paramref name="at"/> facing +Z, not yet chasing anyone.</summary>
    public static EnemyRunnerController Enemy(Vector3 at, float speed = 3f)
    {
        var go = new GameObject("Enemy") { Layer = Layers.Enemy };
        go.Transform.Position = at;
        var agent = go.AddComponent<NavMeshAgent>();
        agent.Speed = speed;
        return go.AddComponent<EnemySimpleRunnerController>();
    }
}
