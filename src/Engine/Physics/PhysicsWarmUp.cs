using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// The library's first step costs tens of milliseconds of compilation. One small throw-away world,
/// stepped and queried once per process when the first real world is made, moves that cost to loading.
/// </summary>
internal static class PhysicsWarmUp
{
    private static int _done;

    public static void RunOnce()
    {
        if (Interlocked.Exchange(ref _done, 1) == 1) return;
        // The real worlds' solver, so its code is the one compiled here.
        using var world = new World { SolveMode = SolveMode.Deterministic };
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(10f, 1f, 10f));
        floor.MotionType = MotionType.Static;
        var shapes = new RigidBodyShape[] { new BoxShape(1f), new SphereShape(0.5f), new CapsuleShape(0.3f, 1f) };
        for (var i = 0; i < shapes.Length; i++)
        {
            var body = world.CreateRigidBody();
            body.AddShape(new TransformedShape(shapes[i], JVector.Zero));
            body.Position = new JVector(i * 1.5f, 1f + i, 0f);
        }
        for (var i = 0; i < 3; i++) world.Step(1f / 50f, false);
        world.DynamicTree.RayCast(new JVector(0f, 5f, 0f), -JVector.UnitY, 10f, null, null, out _, out _, out _);
        var from = new JVector(0f, 5f, 0f);
        var down = -JVector.UnitY;
        world.DynamicTree.SweepCastSphere(0.2f, in from, in down, 10f, null, null, out _, out _, out _, out _, out _);
    }
}
