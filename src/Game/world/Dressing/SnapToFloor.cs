using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Dressing;

/// <summary>
/// Before its first frame (or, in a chunk built with its bodies held, once they are made), drops its object onto the
/// floor below it, looking through tables and shelves on the way.
/// </summary>
public class SnapToFloor : Behaviour
{
    public const string FloorTag = "Floor";
    public const float RayLength = 10f;
    public const int MaxCasts = 10;
    public const float Clearance = 0.1f;

    // In a chunk whose bodies are still held there is no floor to find yet: it snaps once they are made.
    protected override void Start() => PhysicsHold.WhenReleased(Transform, Snap);

    private void Snap()
    {
        if (IsDestroyed) return;
        var origin = Transform.Position;
        for (int i = 0; i < MaxCasts; i++)
        {
            if (!Physics.Raycast(origin, -Vector3.UnitY, out var hit, RayLength, 1 << Layers.Hard)) continue;
            if (hit.GameObject?.Tag == FloorTag)
            {
                var p = Transform.Position;
                Transform.Position = new Vector3(p.X, hit.Point.Y + Clearance, p.Z);
                return;
            }
            // Something else on the hard layer: look again from just under it.
            origin = hit.Point - new Vector3(0f, 0.01f, 0f);
        }
    }
}
