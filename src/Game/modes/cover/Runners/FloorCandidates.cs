using System.Numerics;
using Chunkshot.Engine.Physics;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The static floor boxes around a runner, gathered by one overlap query and then swept by the fall probe
/// itself: the physics library's own sweep walks its whole tree for every cast, which was most of a runner's
/// physics step. A place with any other floor (a mesh, a moving body, too many pieces) is left to the library.
/// The boxes are gathered again when the probe leaves the place, one of them changes, a collider joins the world,
/// or after <see cref="FloorProbe.MaxAge"/> of game time; when none of them is under the probe, the library
/// sweeps, so a floor moved in since (a drawbridge coming down) still holds a runner.
/// </summary>
internal sealed class FloorCandidates
{
    /// <summary>How far around the probe's own sweep the gathered place reaches, sideways.</summary>
    public const float Margin = 0.5f;
    private const int MaxBoxes = 16;
    // Physics gives a flat box this much thickness at least.
    private const float SmallestHalf = 0.5e-4f;

    private readonly Collider[] _found = new Collider[MaxBoxes + 1];
    private readonly List<BoxCollider> _boxes = new();
    private readonly List<int> _versions = new();
    private Vector3 _min, _max;
    private int _mask, _joined;
    private PhysicsWorld? _world;
    private bool _gathered, _onlyBoxes;
    private float _age;

    /// <summary>
    /// Answers the probe from the gathered boxes: true with the hit when one of them is found, false when the
    /// place is left to the library's sweep or none is found (a fall is decided by the library's own sweep: a floor
    /// swung or slid in since the boxes were gathered still holds the runner).
    /// </summary>
    public bool TryCast(Vector3 origin, float radius, float distance, int mask, float step, out RaycastHit hit)
    {
        hit = default;
        var min = new Vector3(origin.X - radius, origin.Y - distance - radius, origin.Z - radius);
        var max = new Vector3(origin.X + radius, origin.Y + radius, origin.Z + radius);
        if (!Holds(min, max, mask, step)) Gather(min, max, mask);
        if (!_onlyBoxes) return false;
        var found = false;
        var best = float.PositiveInfinity;
        foreach (var box in _boxes)
        {
            var t = box.Transform;
            var half = Vector3.Max(Vector3.Abs(box.Size * t.LossyScale) * 0.5f, new Vector3(SmallestHalf));
            if (!SphereBoxSweep.Cast(origin, radius, -Vector3.UnitY, distance, t.TransformPoint(box.Center), t.Rotation, half,
                    out var lambda, out var point, out var normal) || lambda >= best) continue;
            best = lambda;
            hit = new RaycastHit(point, normal, lambda, box);
            found = true;
        }
        return found;
    }

    private bool Holds(Vector3 min, Vector3 max, int mask, float step)
    {
        if (!_gathered || mask != _mask || _age + step > FloorProbe.MaxAge) return false;
        if (_world is null || _world.IsDisposed || _world != PhysicsWorld.Obtain() || _world.CollidersJoined != _joined) return false;
        if (Vector3.Min(min, _min) != _min || Vector3.Max(max, _max) != _max) return false;
        for (var i = 0; i < _boxes.Count; i++)
        {
            var box = _boxes[i];
            if (box.IsDestroyed || !box.IsInWorld || box.AttachedRigidbody != null || box.IsTrigger
                || box.Transform.Version != _versions[i] || (mask & (1 << box.GameObject.Layer)) == 0) return false;
        }
        _age += step;
        return true;
    }

    private void Gather(Vector3 min, Vector3 max, int mask)
    {
        _boxes.Clear();
        _versions.Clear();
        _min = min - new Vector3(Margin, 0.1f, Margin);
        _max = max + new Vector3(Margin, 0.1f, Margin);
        _mask = mask;
        _gathered = true;
        _age = 0f;
        _world = PhysicsWorld.Obtain();
        _joined = _world?.CollidersJoined ?? 0;
        var count = Physics.OverlapBoxNonAlloc((_min + _max) * 0.5f, (_max - _min) * 0.5f, Quaternion.Identity, _found, mask, QueryTriggerInteraction.Ignore);
        _onlyBoxes = count <= MaxBoxes;
        for (var i = 0; i < count && _onlyBoxes; i++)
        {
            if (_found[i] is BoxCollider { AttachedRigidbody: null } box)
            {
                _boxes.Add(box);
                _versions.Add(box.Transform.Version);
            }
            else _onlyBoxes = false;
        }
        Array.Clear(_found);
    }
}
