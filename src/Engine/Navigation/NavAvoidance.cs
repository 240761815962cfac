using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// Local avoidance by velocity steering: for each of the nearest neighbours the agent gives way to, predict
/// the closest approach at current velocities and, when they would touch within the look-ahead time,
/// sidestep away from it; when already touching, stop pressing on and push apart. Equal priorities share.
/// </summary>
internal static class NavAvoidance
{
    private const float Margin = 0.1f;
    private const float SeparationTime = 0.25f;
    private const int MaxNeighbours = 10;

    public static Vector3 Adjust(NavAgent a, List<NavAgent> agents, List<NavObstacle> obstacles)
    {
        var v = a.DesiredVelocity;
        if (a.Avoidance == NavAvoidanceKind.None) return v;
        var (horizon, budget) = a.Avoidance switch
        {
            NavAvoidanceKind.Low => (0.75f, 4),
            NavAvoidanceKind.Medium => (1f, 6),
            _ => (1.5f, MaxNeighbours),
        };
        Span<int> near = stackalloc int[MaxNeighbours];
        Span<float> nearDist = stackalloc float[MaxNeighbours];
        var count = Nearest(a, agents, horizon, budget, near, nearDist);

        var steer = Vector3.Zero;
        var push = Vector3.Zero;
        var result = v;
        for (var i = 0; i < count; i++)
        {
            var b = agents[near[i]];
            var share = b.AvoidancePriority < a.AvoidancePriority || b.Avoidance == NavAvoidanceKind.None ? 1f : 0.5f;
            var p = NavAgentMotor.Flat(b.Position - a.Position);
            steer += Steer(a, v, p, NavAgentMotor.Flat(b.Velocity), a.Radius + b.Radius, horizon, ref push, share);
        }
        foreach (var o in obstacles)
        {
            var p = NavAgentMotor.Flat(o.Center - a.Position);
            var radius = o.Shape == NavObstacleShape.Capsule ? o.Radius : 0.5f * MathF.Max(o.Size.X, o.Size.Z);
            steer += Steer(a, v, p, Vector3.Zero, a.Radius + radius, horizon, ref push, 1f);
        }
        result += steer;
        var len = result.Length();
        if (len > a.Speed && len > 0) result *= a.Speed / len;
        return result + push;
    }

    // The nearest neighbours in reach that this agent gives way to, closest first.
    private static int Nearest(NavAgent a, List<NavAgent> agents, float horizon, int budget, Span<int> idx, Span<float> dist)
    {
        var count = 0;
        for (var k = 0; k < agents.Count; k++)
        {
            var b = agents[k];
            var rel = b.Position - a.Position;
            var d = rel.X * rel.X + rel.Z * rel.Z;
            var reach = a.Radius + b.Radius + (a.Speed + b.Speed) * horizon;
            if (d > reach * reach || (count == budget && d >= dist[count - 1])) continue;
            if (ReferenceEquals(a, b) || !b.IsOnNavMesh || MathF.Abs(rel.Y) > a.Height) continue;
            if (b.AvoidancePriority > a.AvoidancePriority && b.Avoidance != NavAvoidanceKind.None) continue;
            var i = count < budget ? count++ : count - 1;
            for (; i > 0 && dist[i - 1] > d; i--) (idx[i], dist[i]) = (idx[i - 1], dist[i - 1]);
            (idx[i], dist[i]) = (k, d);
        }
        return count;
    }

    // p: neighbour relative to the agent; vb: its velocity; r: the two radii together.
    private static Vector3 Steer(NavAgent a, Vector3 v, Vector3 p, Vector3 vb, float r, float horizon,
        ref Vector3 push, float share)
    {
        var d = p.Length();
        if (d < r)
        {
            var away = d > 1e-4f ? -p / d : new Vector3(1, 0, 0);
            push += away * ((r - d) / SeparationTime * share);
            var pressing = -Vector3.Dot(v, away);
            return pressing > 0 ? away * pressing : Vector3.Zero; // stop walking into it
        }
        var w = v - vb;
        var ww = w.LengthSquared();
        if (ww < 1e-6f) return Vector3.Zero;
        var t = Vector3.Dot(p, w) / ww;
        if (t <= 0f || t > horizon) return Vector3.Zero;
        var closest = p - w * t;
        var cd = closest.Length();
        var reach = r + Margin;
        if (cd >= reach) return Vector3.Zero;
        // Dead ahead: pass on the right of the relative motion, which sends the other agent the other way.
        var side = cd > 1e-3f ? -closest / cd : new Vector3(w.Z, 0f, -w.X) / MathF.Sqrt(ww);
        var urgency = (reach - cd) / reach * (1f - t / horizon);
        // Equal priorities each sidestep fully (together twice what one needs); giving way alone, twice that.
        return side * (urgency * MathF.Max(a.Speed, MathF.Sqrt(ww)) * share * 2f);
    }
}
