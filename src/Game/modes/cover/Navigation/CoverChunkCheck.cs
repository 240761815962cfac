using System.Numerics;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// Whether a built cover chunk can be played: a pattern controller with its hostage and finish, and a run the
/// hostage can walk on the chunk's own navigation data, leg by leg, from where it stands to the finish (an elevator
/// carries it over the leg to its exit).
/// </summary>
public static class CoverChunkCheck
{
    /// <summary>How far off the walkable space a waypoint may be and still count as on it.</summary>
    public const float WaypointTolerance = 1.5f;

    /// <summary>What makes the chunk unplayable; empty when it is fine.</summary>
    public static List<string> Problems(GameObject chunk)
    {
        var problems = new List<string>();
        var controller = chunk.GetComponent<CoverPatternController>();
        if (controller is null)
        {
            problems.Add("no cover pattern controller on the chunk root");
            return problems;
        }
        if (controller._agent is null) problems.Add("no hostage");
        if (controller._finish is null) problems.Add("no finish");
        var surfaces = new List<NavMeshSurface>();
        chunk.GetComponentsInChildren(surfaces, includeInactive: true);
        var data = surfaces.Select(s => s.Data).FirstOrDefault(d => d is not null);
        if (data is null) problems.Add("no navigation data");
        if (problems.Count > 0) return problems;

        var stops = new List<Vector3> { controller._agent!.Transform.Position };
        if (controller._agent.GameObject.GetComponent<RunnerWaypoints>() is { } run)
            stops.AddRange(run._waypoints.Select(w => ToWorld(chunk, w)));
        stops.Add(controller._finish!.Transform.Position);
        var path = new NavMeshPath();
        var rides = new List<ObstacleLogicElevator>();
        chunk.GetComponentsInChildren(rides, includeInactive: true);
        for (int i = 0; i + 1 < stops.Count; i++)
        {
            // The leg up to an elevator's exit is ridden, not walked.
            if (rides.Any(e => e.EndHostageTransform is { } end && Vector3.Distance(end.Position, stops[i + 1]) <= WaypointTolerance)) continue;
            // On the chunk's own data: a chunk still standing beside it (one being replaced) must not decide.
            if (!NavMesh.CalculatePath(data!, stops[i], stops[i + 1], NavMesh.AllAreas, path) || path.Status != NavMeshPathStatus.Complete
                || Vector3.Distance(path.End, stops[i + 1]) > WaypointTolerance)
            {
                problems.Add($"no path from run point {i} {stops[i]} to {stops[i + 1]}");
                break;
            }
        }
        return problems;
    }

    public static bool IsPlayable(GameObject chunk) => Problems(chunk).Count == 0;

    // Run waypoints are stored in the chunk's space, as authored under its root.
    private static Vector3 ToWorld(GameObject chunk, Vector3 local) => chunk.Transform.TransformPoint(local);
}
