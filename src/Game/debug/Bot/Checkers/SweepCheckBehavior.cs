using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Debug.Bot.Checkers;

/// <summary>
/// A check that sweeps a sphere ahead of the carrier and handles what it touched, what the sphere already held at
/// its start included (a sweep leaves those out). Only the hits of this check are handled: the buffers are made
/// once and reused, so their entries past this check's count still hold older hits.
/// </summary>
public abstract class SweepCheckBehavior : IBotBehaviour
{
    public const int BufferSize = 100;

    private readonly RaycastHit[] _tempHits = new RaycastHit[BufferSize];
    private readonly Collider[] _startOverlaps = new Collider[BufferSize];

    public int Shots { get; protected set; }

    public void Action(GameObject carrier)
    {
        if (!carrier.ActiveInHierarchy || Camera.Main is not { } camera) return;
        var origin = carrier.Transform.Position;
        int count = Math.Min(Physics.SphereCastNonAlloc(origin, Radius, carrier.Transform.Forward, _tempHits, MaxDistance,
            LayerMask, QueryTriggerInteraction.Ignore), BufferSize);
        count = AddStartOverlaps(origin, count);
        if (count > 0) ProcessContacts(new ReadOnlySpan<RaycastHit>(_tempHits, 0, count), camera);
    }

    private int AddStartOverlaps(System.Numerics.Vector3 origin, int count)
    {
        int overlaps = Physics.OverlapSphereNonAlloc(origin, Radius, _startOverlaps, LayerMask, QueryTriggerInteraction.Ignore);
        int swept = count;
        for (int i = 0; i < overlaps && count < BufferSize; i++)
        {
            var collider = _startOverlaps[i];
            if (Holds(swept, collider)) continue;
            _tempHits[count++] = new RaycastHit(collider.Bounds.Center, System.Numerics.Vector3.Zero, 0f, collider);
        }
        return count;
    }

    private bool Holds(int count, Collider collider)
    {
        for (int i = 0; i < count; i++)
            if (_tempHits[i].Collider == collider) return true;
        return false;
    }

    protected virtual int LayerMask => 1;

    protected virtual float Radius => 1f;

    protected virtual float MaxDistance => 1f;

    protected abstract void ProcessContacts(ReadOnlySpan<RaycastHit> hits, Camera camera);
}
