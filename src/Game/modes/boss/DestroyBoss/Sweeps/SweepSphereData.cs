using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>A sweep sphere as the sweep service tracks it: where it was last swept from, and its radius when added.</summary>
public sealed class SweepSphereData(Transform transform, float radius)
{
    public Transform Transform { get; } = transform;
    public Vector3 OldPosition { get; set; } = transform.Position;
    public float Radius { get; } = radius;
}
