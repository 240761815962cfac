using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Killing;

namespace Chunkshot.Game.Modes;

/// <summary>
/// The killing bodies and explosion handlers the cover-mode and boss-mode blocks share: captured from a laid-out
/// object and applied to the read chunk's objects. Each block finds its objects (and names its failures) itself.
/// </summary>
public static class ModeChunkParts
{
    public static void Capture(ChunkCapture capture, ushort at, GameObject go,
        List<KillingRigidbodyData> killing, List<KillingRigidbodyAnimatedData> animated, List<ExplosionHandlerData> handlers)
    {
        if (go.GetComponent<KillingRigidbody>() is { } k)
            killing.Add(new KillingRigidbodyData { Id = at, Impulse = k._impulse, Damage = k._damage, StartVelocity = k.StartVelocity, Annihilation = k._enemyAnnihilation });
        if (go.GetComponent<KillingRigidbodyAnimated>() is { } ka)
            animated.Add(new KillingRigidbodyAnimatedData
            {
                Id = at, Impulse = ka._impulse, Damage = ka._damage, TargetPosition = ka._targetPosition,
                TargetRotation = ka._targetRotation, Speed = ka._speed, Acceleration = ka._acceleration, Annihilation = ka._enemyAnnihilation,
            });
        if (go.GetComponent<ExplosionHandler>() is { } handler)
            handlers.Add(new ExplosionHandlerData
            {
                Id = at,
                ExplosionTargetIds = Positions(capture, handler._explosionTargets.Select(g => g?.Transform)),
                ActivateElementIds = Positions(capture, handler._activateElements.Select(g => g?.Transform)),
            });
    }

    /// <summary>List positions of the objects that belong to the chunk, in order; others are left out.</summary>
    public static List<ushort> Positions(ChunkCapture capture, IEnumerable<Transform?> objects) =>
        objects.Select(capture.IndexOf).Where(i => i >= 0).Select(i => (ushort)i).ToList();

    public static void ApplyKilling(IEnumerable<KillingRigidbodyData> killing, Func<ushort, KillingRigidbody> body)
    {
        foreach (var k in killing)
        {
            var b = body(k.Id);
            b._impulse = k.Impulse;
            b._damage = k.Damage;
            b.StartVelocity = k.StartVelocity;
            b._enemyAnnihilation = k.Annihilation;
        }
    }

    public static void ApplyAnimated(IEnumerable<KillingRigidbodyAnimatedData> animated, Func<ushort, KillingRigidbodyAnimated> body)
    {
        foreach (var k in animated)
        {
            var b = body(k.Id);
            b._impulse = k.Impulse;
            b._damage = k.Damage;
            b._targetPosition = k.TargetPosition;
            b._targetRotation = k.TargetRotation;
            b._speed = k.Speed;
            b._acceleration = k.Acceleration;
            b._enemyAnnihilation = k.Annihilation;
        }
    }

    /// <param name="handler">The handler on an object (added when there is none).</param>
    /// <param name="target">An object named by a handler entry.</param>
    public static void ApplyHandlers(IEnumerable<ExplosionHandlerData> handlers, Func<ushort, ExplosionHandler> handler, Func<ushort, string, GameObject> target)
    {
        foreach (var e in handlers)
        {
            var h = handler(e.Id);
            foreach (var id in e.ExplosionTargetIds) h._explosionTargets.Add(target(id, "ExplosionTargetIds"));
            foreach (var id in e.ActivateElementIds) h._activateElements.Add(target(id, "ActivateElementIds"));
        }
    }
}
