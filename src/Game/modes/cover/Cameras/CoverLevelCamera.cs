using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// A level camera for a chunk that brings none: a smooth path that follows the hostage's route at the chunk's
/// camera offset, timed to the hostage's speed, and a dolly camera on it that looks at the hostage.
/// </summary>
public static class CoverLevelCamera
{
    public static readonly Vector3 DefaultOffset = new(0f, 7f, -10f);

    public static void Ensure(CoverPatternController pattern)
    {
        if (pattern.LevelCamera != null && pattern.CameraRigPathAnimator != null) return;
        var hostage = pattern.Agent;
        if (hostage == null) return;
        var offset = pattern.CameraOffset == Vector3.Zero ? DefaultOffset : pattern.CameraOffset;
        var route = Route(hostage, pattern.Finish);
        var root = new GameObject("LevelCamera");
        root.Transform.SetParent(pattern.Transform, false);

        var pathObject = new GameObject("Path");
        pathObject.Transform.SetParent(root.Transform, false);
        var path = pathObject.AddComponent<SmoothPath>();
        path.Waypoints = route.Select(p => new PathWaypoint(p + offset - pattern.Transform.Position)).ToArray();
        var animator = pathObject.AddComponent<CameraRigPathAnimator>();
        var speed = MathF.Max(1f, hostage.NavMeshAgent?.Speed ?? 3f);
        animator.Curves = Enumerable.Range(0, Math.Max(1, route.Count - 1))
            .Select(i => new PathCurve
            {
                Curve = AnimationCurve.Linear(0f, 0f, 1f, 1f),
                Time = route.Count > 1 ? MathF.Max(0.5f, Vector3.Distance(route[i], route[i + 1]) / speed) : 1f,
            })
            .ToArray();

        var cameraObject = new GameObject("VirtualCamera");
        cameraObject.Transform.SetParent(root.Transform, false);
        var camera = cameraObject.AddComponent<VirtualCamera>();
        camera.FieldOfView = 55f;
        camera.LookAt = hostage.Transform;
        cameraObject.AddComponent<TrackedDolly>().Path = path;
        cameraObject.AddComponent<Composer>();
        animator.Dolly = camera.Dolly;
        pattern.UseLevelCamera(camera, animator);
    }

    /// <summary>The hostage's start, its waypoints and the finish, as far as they differ.</summary>
    public static List<Vector3> Route(AgentRunnerController hostage, LevelFinish? finish)
    {
        var route = new List<Vector3> { hostage.Transform.Position };
        if (hostage.GetComponent<RunnerWaypoints>() is { } waypoints) route.AddRange(waypoints.Waypoints);
        if (finish != null) route.Add(finish.Transform.Position);
        for (var i = route.Count - 1; i > 0; i--)
            if (Vector3.DistanceSquared(route[i], route[i - 1]) < 0.01f) route.RemoveAt(i);
        return route;
    }
}
