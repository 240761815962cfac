/*
 * Checks that a cart covers its speed along a path, in distance or in waypoints, and wraps on a
 * loop but stops on an open path. The first test lets the host run frames under each automatic
 * update method and compares the cart with an independent odometer. The others switch to Manual
 * and call Step with a fixed time, so the end position can be worked out by hand.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tests.Cameras;

public class DollyCartTests : CameraFixture
{
    /// <summary>
    /// Adds up the straight steps between successive LateUpdate positions. The first reading only
    /// stores a position, so it adds nothing.
    /// </summary>
    private sealed class Odometer : Behaviour
    {
        public float Travelled;
        private Vector3? _last;
        protected internal override void LateUpdate()
        {
            var p = Transform.Position;
            if (_last is { } l) Travelled += Vector3.Distance(l, p);
            _last = p;
        }
    }

    [Theory]
    [InlineData(CartUpdateMethod.Update)]
    [InlineData(CartUpdateMethod.LateUpdate)]
    [InlineData(CartUpdateMethod.FixedUpdate)]
    public void TravelsItsSpeedInDistancePerSecondAlongACurve(CartUpdateMethod method)
    {
        var path = MakeCircle(10f);
        var cart = new GameObject("cart").AddComponent<DollyCart>();
        cart.Path = path;
        cart.Speed = 5f;
        cart.UpdateMethod = method;
        // Lets the cart get onto the path before the odometer exists; otherwise its jump from the
        // origin could count as 10 m of travel.
        Host.RunFrames(1);
        var odometer = cart.GameObject.AddComponent<Odometer>();
        Host.RunFrames(1); // the odometer's first reading
        var t0 = Time.TimeSinceStart;
        var p0 = cart.Position;
        Host.RunFrames(60);
        var seconds = Time.TimeSinceStart - t0;

        // The subtraction only works while the cart stays short of one lap, about 62.8, since
        // Position wraps.
        Assert.Equal(5f * seconds, cart.Position - p0, 1);
        Assert.Equal(5f * seconds, odometer.Travelled, 1); // along the curve, not across it
        AssertNear(path.EvaluatePosition(cart.Position, PathPositionUnits.Distance), cart.Transform.Position);
    }

    [Fact]
    public void WrapsOnALoopAndStopsAtTheEndOfAnOpenPath()
    {
        var loop = MakeCircle(10f);
        var cart = new GameObject("cart").AddComponent<DollyCart>();
        cart.UpdateMethod = CartUpdateMethod.Manual;
        cart.Path = loop;
        cart.Speed = 10f;
        // Starting 5 short of the end and moving 10 passes the seam by 5.
        cart.SetCartPosition(loop.PathLength - 5f);
        cart.Step(1f);
        Assert.Equal(5f, cart.Position, 2);

        cart.Path = MakeLine();
        // 8 + 10 would be 18, but the open path ends at 10, where the cart keeps the path's
        // heading.
        cart.SetCartPosition(8f);
        cart.Step(1f);
        Assert.Equal(10f, cart.Position, 3);
        AssertNear(new Vector3(0, 0, 10), cart.Transform.Position);
        AssertNear(Vector3.UnitZ, cart.Transform.Forward);
    }

    [Fact]
    public void SpeedInPathUnitsMovesWaypointsPerSecond()
    {
        var cart = new GameObject("cart").AddComponent<DollyCart>();
        cart.UpdateMethod = CartUpdateMethod.Manual;
        cart.Path = MakeCircle(10f);
        // Speed is read in the position's units, so two seconds at 1 lead from waypoint 0 to
        // waypoint 2, at -X.
        cart.PositionUnits = PathPositionUnits.PathUnits;
        cart.Speed = 1f;
        cart.Step(2f);
        AssertNear(new Vector3(-10, 0, 0), cart.Transform.Position, 0.01f);
    }
}
