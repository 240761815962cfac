/*
 * Copies the prop settings of a chunk source onto an object that its template has already built.
 * The sections are independent, and an absent one changes nothing. Elevator, bridge impulse and
 * annihilator need their component from the template and throw without it, while an explosion
 * handler is added on demand.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.Authoring;
using Chunkshot.Game.World.ChunkElements;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The cover props of a chunk source: elevator timings, bridge impulses, annihilators and explosion handlers.</summary>
internal static class CoverPropSourceBuilder
{
    public static void Configure(GameObject go, CoverSource s, Func<string, Transform> lookup)
    {
        if (s.Elevator is { } e)
        {
            var elevator = go.GetComponent<ObstacleLogicElevator>() ?? throw new ArgumentException("an elevator needs the elevator template");
            // A time left out of the source keeps the value the template set, such as 0.8 for
            // entering.
            elevator._enterTime = e.EnterTime ?? elevator._enterTime;
            elevator._elevateTime = e.ElevateTime ?? elevator._elevateTime;
            elevator._exitTime = e.ExitTime ?? elevator._exitTime;
            elevator._hostagePathPoint = e.PathPoint >= 0 ? e.PathPoint : throw new ArgumentException("an elevator's path point is a waypoint index, 0 or more");
        }
        if (s.BridgeImpulse is { } b)
        {
            var bridge = go.GetComponent<BridgeImpulse>() ?? throw new ArgumentException("a bridge impulse needs a template with a BridgeImpulse");
            bridge._impulse = b.Impulse;
            // No direction means straight up. Three numbers are taken as given, without
            // normalising, and any other length throws.
            bridge._direction = b.Direction is null ? Vector3.UnitY
                : b.Direction.Length == 3 ? new Vector3(b.Direction[0], b.Direction[1], b.Direction[2]) : throw new ArgumentException("a bridge impulse direction needs three numbers");
        }
        if (s.Annihilator is { } a)
        {
            (go.GetComponent<Annihilator>() ?? throw new ArgumentException("an annihilator needs the annihilator template"))._distance = a.Distance;
        }
        if (s.ExplosionHandler is { } h)
        {
            var handler = go.GetComponent<ExplosionHandler>() ?? go.AddComponent<ExplosionHandler>();
            // Targets and activated elements are named by id and resolved here. AddRange appends,
            // so entries the template already holds stay.
            handler._explosionTargets.AddRange(h.Targets.Select(id => lookup(id).GameObject));
            handler._activateElements.AddRange(h.Activate.Select(id => lookup(id).GameObject));
        }
    }
}
