using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>Path following for one agent: which corner to head for, how fast, and the move itself.</summary>
internal static class NavAgentMotor
{
    /// <summary>Re-plans a stale path and returns the velocity the agent wants, before avoidance.</summary>
    public static Vector3 Desired(NavAgent a)
    {
        if (a.AutoRepath && a.HasPath && a.World!.Changes.Crosses(a.Path))
        {
            var stopped = a.IsStopped;
            a.SetDestination(a.Destination);
            a.IsStopped = stopped;
        }
        if (!a.HasPath) return Vector3.Zero;
        Advance(a);
        var remaining = a.RemainingDistance;
        if (a.IsStopped || remaining <= a.StoppingDistance) return Vector3.Zero;
        var to = Flat(a.SteeringTarget - a.Position);
        var len = to.Length();
        if (len < 1e-5f) return Vector3.Zero;
        var speed = a.Speed;
        if (a.AutoBraking && a.Acceleration > 0)
            speed = MathF.Min(speed, MathF.Sqrt(2f * a.Acceleration * remaining));
        return to / len * speed;
    }

    /// <summary>Accelerates toward the wanted velocity, turns, and walks the agent across the cells.</summary>
    public static void Integrate(NavAgent a, Vector3 wanted, float dt)
    {
        var v = Flat(a.Velocity);
        var change = wanted - v;
        var maxChange = a.Acceleration * dt;
        var changeLen = change.Length();
        v = changeLen <= maxChange || changeLen < 1e-6f ? wanted : v + change / changeLen * maxChange;
        var span = a.Span;
        var from = a.Position;
        var to = NavSurfaceWalk.Move(a.Data!, ref span, from, v * dt, a.AreaMask);
        a.Place(to, span);
        a.Velocity = dt > 0 ? Flat(to - from) / dt : Vector3.Zero;
        Turn(a, v, dt);
    }

    /// <summary>Distance from <paramref name="p"/> to the corner at <paramref name="next"/>, then along the rest.</summary>
    public static float Remaining(ReadOnlySpan<Vector3> corners, int next, Vector3 p)
    {
        var k = Math.Min(next, corners.Length - 1);
        var sum = Vector3.Distance(p, corners[k]);
        for (var i = k + 1; i < corners.Length; i++) sum += Vector3.Distance(corners[i - 1], corners[i]);
        return sum;
    }

    /// <summary>Index of the corner ending the path segment closest to <paramref name="p"/>.</summary>
    public static int NearestSegmentEnd(ReadOnlySpan<Vector3> corners, Vector3 p)
    {
        if (corners.Length < 2) return 0;
        var best = 1;
        var bestDist = float.MaxValue;
        for (var i = 1; i < corners.Length; i++)
        {
            var d = DistanceToSegment(Flat(p), Flat(corners[i - 1]), Flat(corners[i]));
            if (d < bestDist - 1e-4f) { bestDist = d; best = i; }
        }
        return best;
    }

    // A corner counts as reached when close, or when the agent is already past it along the next leg.
    private static void Advance(NavAgent a)
    {
        var corners = a.Path.Corners;
        var reach = MathF.Max(0.05f, a.Radius * 0.25f);
        while (a.Corner < corners.Length - 1)
        {
            var c = corners[a.Corner];
            var rel = Flat(a.Position - c);
            var passed = Vector3.Dot(rel, Flat(corners[a.Corner + 1] - c)) > 0f && rel.Length() < a.Radius * 2f;
            if (rel.Length() > reach && !passed) break;
            a.Corner++;
        }
    }

    private static void Turn(NavAgent a, Vector3 v, float dt)
    {
        if (v.LengthSquared() < 1e-4f) return;
        var target = MathF.Atan2(v.X, v.Z);
        var forward = Vector3.Transform(Vector3.UnitZ, a.Rotation);
        var current = MathF.Atan2(forward.X, forward.Z);
        var delta = MathF.IEEERemainder(target - current, 2f * MathF.PI);
        var step = a.AngularSpeed * MathF.PI / 180f * dt;
        var yaw = current + Math.Clamp(delta, -step, step);
        a.Rotation = Quaternion.CreateFromYawPitchRoll(yaw, 0f, 0f);
    }

    private static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        var t = len2 < 1e-9f ? 0f : Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return Vector3.Distance(p, a + ab * t);
    }

    public static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
