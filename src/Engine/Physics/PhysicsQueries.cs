using System.Numerics;
using Chunkshot.Engine.Mathx;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// Rays, sweeps and overlaps against the world's tree. Filters are made once; the per-query state
/// lives in fields, so no query allocates. Not reentrant (queries from the main thread only).
/// </summary>
internal sealed partial class PhysicsQueries
{
    private readonly PhysicsWorld _world;
    private readonly DynamicTree.RayCastFilterPre _rayPre;
    private readonly DynamicTree.RayCastFilterPost _rayNearest, _rayAll;
    private readonly DynamicTree.SweepCastFilterPre _sweepPre;
    private readonly DynamicTree.SweepCastFilterPost _sweepNearest, _sweepAll;
    // Room for a crowded spot: an overlap test in combat (a figure's footing, every frame) grows nothing.
    private readonly List<IDynamicTreeProxy> _candidates = new(64);
    private int _mask;
    private bool _triggers;
    private float _maxDistance;
    private Vector3 _origin, _direction;
    private HitBuffer _hits;

    public PhysicsQueries(PhysicsWorld world)
    {
        _world = world;
        _rayPre = Accept;
        _sweepPre = Accept;
        _rayNearest = static r => !(r.Lambda <= 0f && r.Normal == JVector.Zero); // origin inside: not a hit
        _rayAll = CollectRay;
        _sweepNearest = static r => r.Lambda > 0f; // already overlapping at the start: not a hit
        _sweepAll = CollectSweep;
    }

    private DynamicTree Tree => _world.World.DynamicTree;

    private void Begin(int mask, QueryTriggerInteraction triggers, Vector3 origin, Vector3 direction, float maxDistance)
    {
        _mask = mask;
        _triggers = triggers switch
        {
            QueryTriggerInteraction.Ignore => false,
            QueryTriggerInteraction.Collide => true,
            _ => _world.QueriesHitTriggers,
        };
        _origin = origin;
        _direction = direction;
        _maxDistance = float.IsNaN(maxDistance) ? 0f : MathF.Max(0f, maxDistance);
    }

    private bool Accept(IDynamicTreeProxy proxy)
    {
        if (proxy is not IColliderShape { Collider: var c } || c.State?.Body is null) return false;
        return (_mask & (1 << c.Owner!.Layer)) != 0 && (_triggers || !c.IsTrigger);
    }

    public bool Raycast(Ray ray, float maxDistance, int mask, QueryTriggerInteraction qti, out RaycastHit hit)
    {
        Begin(mask, qti, ray.Origin, ray.Direction, maxDistance);
        if (!Tree.RayCast(ray.Origin.ToJ(), ray.Direction.ToJ(), _maxDistance, _rayPre, _rayNearest, out var proxy, out var normal, out var lambda))
        {
            hit = default;
            return false;
        }
        hit = new RaycastHit(ray.GetPoint(lambda), normal.ToNumerics(), lambda, ((IColliderShape)proxy!).Collider);
        return true;
    }

    public int RaycastAll(Ray ray, RaycastHit[] results, float maxDistance, int mask, QueryTriggerInteraction qti)
    {
        Begin(mask, qti, ray.Origin, ray.Direction, maxDistance);
        _hits = new HitBuffer(results);
        Tree.RayCast(ray.Origin.ToJ(), ray.Direction.ToJ(), _maxDistance, _rayPre, _rayAll, out _, out _, out _);
        return _hits.Finish();
    }

    private bool CollectRay(DynamicTree.RayCastResult r)
    {
        if (_rayNearest(r) && r.Lambda < _maxDistance)
            _hits.Add(new RaycastHit(_origin + _direction * r.Lambda, r.Normal.ToNumerics(), r.Lambda, ((IColliderShape)r.Entity!).Collider));
        return false; // keep walking: every hit is wanted
    }

    private bool CollectSweep(DynamicTree.SweepCastResult r)
    {
        if (_sweepNearest(r) && r.Lambda < _maxDistance) _hits.Add(SweepHit(r.Entity!, r.PointB, r.Normal, r.Lambda));
        return false;
    }

    /// <summary>The library's sweep normal points from the caster into the hit shape; ours points back out.</summary>
    private RaycastHit SweepHit(IDynamicTreeProxy proxy, JVector point, JVector normal, float lambda)
    {
        var n = normal.ToNumerics();
        n = n.LengthSquared() > 1e-12f ? -Vector3.Normalize(n) : -_direction;
        return new RaycastHit(point.ToNumerics(), n, lambda, ((IColliderShape)proxy!).Collider);
    }
}
