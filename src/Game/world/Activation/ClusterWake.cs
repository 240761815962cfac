using System.Numerics;
using Chunkshot.Engine.Physics;

namespace Chunkshot.Game.World.Activation;

/// <summary>
/// Wakes the resting neighbours of one kind within a radius, and theirs in turn. One buffer and one queue per
/// kind, shared by every prop of it: waking never runs on two threads, and a nested wake drains the same queue.
/// At most the first ten colliders a query returns count.
/// </summary>
public static class ClusterWake<T> where T : class, IClusterMember
{
    private const int InteractionMask = (1 << Layers.HardCustomInteraction) | (1 << Layers.SoftCustomInteraction);

    // Scratch of one thread: hosts on other threads wake their own clusters.
    [ThreadStatic] private static Collider[]? t_colliders;
    [ThreadStatic] private static Queue<T>? t_queue;

    private static Collider[] TempColliders => t_colliders ??= new Collider[10];
    private static Queue<T> TempQueue => t_queue ??= new Queue<T>(10);

    public static void WakeAround(Vector3 center, float radius)
    {
        int count = Physics.OverlapSphereNonAlloc(center, radius, TempColliders, InteractionMask);
        for (int i = 0; i < count; i++)
        {
            var body = TempColliders[i].AttachedRigidbody;
            TempColliders[i] = null!;
            if (body?.GetComponent<T>() is { IsActivated: false } next) TempQueue.Enqueue(next);
        }
        while (TempQueue.Count > 0)
        {
            var next = TempQueue.Dequeue();
            if (!next.IsActivated) next.Activate();
        }
    }
}
