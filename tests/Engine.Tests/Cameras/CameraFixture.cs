/*
 * Gives camera tests an engine host and small factories for the objects they share. xUnit builds a
 * new instance of the test class for each test case, so each case gets its own host before its
 * body runs and disposes it afterwards. The factories return components whose settings a test can
 * still change before its first update.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Cameras;

/// <summary>A headless host with helpers to place virtual cameras, a brain and paths.</summary>
public abstract class CameraFixture : IDisposable
{
    protected TestHost Host { get; } = TestHost.Create();

    /// <summary>
    /// Receives the field of view the brain puts out. It starts at 1, unlike the cameras' values,
    /// so a lens that was never written to fails the blend test.
    /// </summary>
    protected sealed class FakeLens : Component, ICameraLens
    {
        public float FieldOfView { get; set; } = 1f;
        public float NearClip { get; set; } = 1f;
        public float FarClip { get; set; } = 1f;
    }

    protected static VirtualCamera MakeCamera(string name, Vector3 position, float yawDegrees = 0f, float fov = 60f, int priority = 10)
    {
        var go = new GameObject(name);
        // Yaw 0 looks along +Z and yaw 90 along +X.
        go.Transform.SetPositionAndRotation(position, Rotations.Euler(0f, yawDegrees, 0f));
        var cam = go.AddComponent<VirtualCamera>();
        cam.FieldOfView = fov;
        cam.Priority = priority;
        return cam;
    }

    protected static (CameraBrain brain, FakeLens lens) MakeBrain(CameraBlendDefinition blend)
    {
        var go = new GameObject("Main Camera");
        // The lens shares the brain's object and is already there when the brain is added.
        var lens = go.AddComponent<FakeLens>();
        var brain = go.AddComponent<CameraBrain>();
        brain.DefaultBlend = blend;
        return (brain, lens);
    }

    /// <summary>Four Bezier arcs close to a circle of radius r about the origin, running counter-clockwise from +X seen from above.</summary>
    protected static SmoothPath MakeCircle(float r, string name = "circle")
    {
        var path = new GameObject(name).AddComponent<SmoothPath>();
        // A cubic Bezier handle of 4/3 * (sqrt(2) - 1), about 0.5523 of the radius, brings a
        // quarter arc very close to a circle; for r = 10 it is 5.523.
        var h = 0.5523f * r;
        // Looping adds the fourth arc, from -Z back to +X, so the path spans four path units and
        // not three.
        path.Looped = true;
        path.Waypoints = new[]
        {
            new PathWaypoint(new Vector3(r, 0, 0), new Vector3(0, 0, h), 0f),
            new PathWaypoint(new Vector3(0, 0, r), new Vector3(-h, 0, 0), 0f),
            new PathWaypoint(new Vector3(-r, 0, 0), new Vector3(0, 0, -h), 0f),
            new PathWaypoint(new Vector3(0, 0, -r), new Vector3(h, 0, 0), 0f),
        };
        return path;
    }

    /// <summary>An open straight path along +Z through 0, 5 and 10, with smooth tangents.</summary>
    protected static SmoothPath MakeLine(string name = "line")
    {
        var path = new GameObject(name).AddComponent<SmoothPath>();
        // The waypoints below carry no tangents of their own, so the path has to work them out.
        path.Tangents = PathTangentMode.Auto;
        path.Waypoints = new[]
        {
            new PathWaypoint(new Vector3(0, 0, 0)),
            new PathWaypoint(new Vector3(0, 0, 5)),
            new PathWaypoint(new Vector3(0, 0, 10)),
        };
        return path;
    }

    /// <summary>
    /// The tolerance bounds the straight-line distance between the points, not each axis.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
