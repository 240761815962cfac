/*
 * Times a camera rig stepped by hand, with no host frames in between. Run builds looped paths with
 * a cart on each, a target group holding the carts, twenty virtual cameras and a brain that picks
 * and blends between them. Step moves the carts, updates all cameras and then the brain; BrainOnly
 * leaves out the hand-made camera updates, so the two results show what keeping every camera
 * current costs.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Bench;

/// <summary>
/// A camera rig under load: 10 dolly carts riding looped paths, 20 virtual cameras (tracked dollies,
/// transposers and composers watching the carts and a target group), and a brain that changes its live
/// camera every half second so that it is blending most of the time.
/// </summary>
public sealed class CamsBench : IBenchmark
{
    public string Name => "cams";
    public string Description => "20 virtual cameras + brain + 10 dolly carts stepped per frame (us per frame)";

    public void Run(string[] args)
    {
        using var host = TestHost.Create();
        var carts = new DollyCart[10];
        var paths = new SmoothPath[10];
        for (var i = 0; i < carts.Length; i++)
        {
            paths[i] = Loop($"path{i}", 20f + i, 8);
            carts[i] = new GameObject($"cart{i}").AddComponent<DollyCart>();
            carts[i].Path = paths[i];
            carts[i].Speed = 3f + i;
            // With manual update the carts move only when Step is called on them.
            carts[i].UpdateMethod = CartUpdateMethod.Manual;
        }
        var group = new GameObject("group").AddComponent<TargetGroup>();
        foreach (var c in carts) group.AddMember(c.Transform, 1f, 2f);

        var cams = new VirtualCamera[20];
        for (var i = 0; i < cams.Length; i++)
        {
            var cam = cams[i] = new GameObject($"vcam{i}").AddComponent<VirtualCamera>();
            cam.Priority = i;
            // Even cameras ride path i / 2 and odd ones follow cart i / 2, so cameras 6 and 7
            // share number 3. Each path and each cart is thus used by one camera of its kind.
            if (i % 2 == 0)
            {
                var dolly = cam.GameObject.AddComponent<TrackedDolly>();
                dolly.Path = paths[i / 2];
                dolly.PositionUnits = PathPositionUnits.Normalized;
                dolly.PathPosition = i * 0.05f;
            }
            else
            {
                var body = cam.GameObject.AddComponent<Transposer>();
                body.Damping = new Vector3(0.5f);
                cam.Follow = carts[i / 2].Transform;
            }
            cam.GameObject.AddComponent<Composer>().DeadZoneWidth = 0.1f;
            // Cameras 0, 5, 10 and 15 watch the whole group; the others watch a single cart, for
            // example camera 9 watches cart (9 + 3) % 10 = 2.
            cam.LookAt = i % 5 == 0 ? group.Transform : carts[(i + 3) % carts.Length].Transform;
        }
        var brain = new GameObject("Main Camera").AddComponent<CameraBrain>();
        // A blend of 0.4 s against a change every 30 steps, or 0.5 s, leaves the brain blending
        // for about four fifths of the time.
        brain.DefaultBlend = CameraBlendDefinition.EaseInOut(0.4f);

        const float dt = 1f / 60f;
        var frame = 0;
        void Step()
        {
            // Carts go first so that cameras see this step's positions, and the brain goes last so
            // that it blends up-to-date cameras.
            foreach (var c in carts) c.Step(dt);
            foreach (var c in cams)
                if (c.Dolly is { } d) d.PathPosition += 0.002f;
            // The priority rises with the frame number, so the newest choice beats the earlier
            // ones: camera 1 gets 130 at frame 30, camera 2 gets 160 at frame 60.
            if (++frame % 30 == 0) cams[frame / 30 % cams.Length].Priority = 100 + frame; // a new live camera
            // Every camera, not only the live ones: the cost if all twenty were kept warm.
            foreach (var c in cams) c.UpdateState(dt);
            brain.ManualUpdate(dt);
        }
        Console.WriteLine($"paths of {paths[0].WaypointCount} waypoints, length {paths[0].PathLength:0.0} m");
        Measure.Run("cams frame: 10 carts + 20 cameras + brain", 2000, 20000, Step, "us");
        void BrainOnly()
        {
            foreach (var c in carts) c.Step(dt);
            // The frame counter carries on from the first measurement, so new priorities still
            // exceed those it left behind.
            if (++frame % 30 == 0) cams[frame / 30 % cams.Length].Priority = 100 + frame;
            brain.ManualUpdate(dt);
        }
        Measure.Run("cams frame: 10 carts + brain (live cameras only)", 2000, 20000, BrainOnly, "us");
    }

    /// <summary>
    /// Lays the waypoints evenly round a circle while the height swings between 1 and 3 three times
    /// a lap. The first point is not repeated at the end, because Looped closes the path.
    /// </summary>
    private static SmoothPath Loop(string name, float radius, int points)
    {
        var path = new GameObject(name).AddComponent<SmoothPath>();
        path.Looped = true;
        path.Tangents = PathTangentMode.Auto;
        var wps = new PathWaypoint[points];
        for (var k = 0; k < points; k++)
        {
            // With 8 points, k = 2 gives a quarter turn: x is 0, z is the radius and the height is
            // 2 - 1 = 1.
            var a = k * MathF.Tau / points;
            wps[k] = new PathWaypoint(new Vector3(MathF.Cos(a) * radius, 2f + MathF.Sin(a * 3f), MathF.Sin(a) * radius), k * 5f);
        }
        path.Waypoints = wps;
        return path;
    }
}
