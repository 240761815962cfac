/*
 * Keeps detect spheres in a list of slots and tests each occupied one per Update. DetectSphere
 * registers when enabled and unregisters when disabled, and contacts go back to it through
 * OnTriggered. Emptied slots stay in the list and their indexes are stacked for reuse, so indexes
 * hold steady while spheres come and go.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// Sweeps every registered detect sphere from its last place to its current one against its own layers (or,
/// resting, tests the overlap where it is) and reports at most one contact per sphere and frame.
/// </summary>
public sealed class DetectorService : IDestroyBossModeService
{
    private readonly List<DetectorData> _detectors = new();
    private readonly Stack<int> _recycled = new();
    private readonly Collider[] _tempColliders = new Collider[1];
    private readonly RaycastHit[] _tempRaycastHits = new RaycastHit[1];

    public int Used => _detectors.Count(d => !d.IsEmpty);
    public int Slots => _detectors.Count;

    public void Init() { }

    public void DeInit()
    {
        _detectors.Clear();
        _recycled.Clear();
        _tempColliders[0] = null!;
    }

    public void Register(DetectSphere owner)
    {
        DetectorData slot;
        if (_recycled.TryPop(out int index) && index < _detectors.Count) slot = _detectors[index];
        else _detectors.Add(slot = new DetectorData());
        slot.IsEmpty = false;
        slot.Owner = owner;
        slot.Transform = owner.Transform;
        // Radius and mask are copied here, so a later change of the sphere's scale or layers
        // counts only after it registers again.
        slot.Radius = owner.Radius;
        slot.Mask = owner.LayerMask;
        // Starting at the present place keeps the first sweep from running from the origin or from
        // where the slot's former owner stood.
        slot.OldPosition = owner.Transform.Position;
    }

    public void Unregister(DetectSphere owner)
    {
        int index = _detectors.FindIndex(d => !d.IsEmpty && d.Owner == owner);
        if (index < 0) return;
        var slot = _detectors[index];
        slot.IsEmpty = true;
        slot.Owner = null;
        slot.Transform = null;
        _recycled.Push(index);
    }

    public void Update()
    {
        int count = _detectors.Count;
        // A contact handler may change registrations in mid loop, as a one-shot trap does by
        // switching itself off. Slots appended meanwhile wait for the next frame, and the second
        // test ends the loop if the list was cleared.
        for (int i = 0; i < count && i < _detectors.Count; i++)
        {
            var slot = _detectors[i];
            if (slot.IsEmpty || slot.Transform == null || slot.Owner == null) continue;
            var current = slot.Transform.Position;
            var delta = current - slot.OldPosition;
            float d = delta.Length();
            // A sphere at rest has no direction to cast along, and dividing by its zero distance
            // would give NaN.
            if (d > SweepSphereService.MinimumMove)
            {
                if (Physics.SphereCastNonAlloc(slot.OldPosition, slot.Radius, delta / d, _tempRaycastHits, d, slot.Mask) > 0
                    && _tempRaycastHits[0].Collider is { } hit)
                    slot.Owner.OnTriggered(hit, _tempRaycastHits[0].Point, _tempRaycastHits[0].Normal);
            }
            else if (Physics.OverlapSphereNonAlloc(current, slot.Radius, _tempColliders, slot.Mask) > 0 && _tempColliders[0] is { } touching)
            {
                var closest = touching.ClosestPoint(current);
                var away = current - closest;
                // Points from the contact to the sphere's centre; zero when the two coincide, as
                // normalizing a zero vector gives NaN.
                slot.Owner.OnTriggered(touching, closest, away.LengthSquared() > 0f ? Vector3.Normalize(away) : Vector3.Zero);
            }
            // Moved on even after a tiny step, so slow drift is tested by overlap each frame and
            // never adds up to a sweep.
            slot.OldPosition = current;
        }
    }
}
