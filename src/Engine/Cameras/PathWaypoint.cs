using System.Numerics;

namespace Chunkshot.Engine.Cameras;

/// <summary>
/// A point of a smooth path, in the path object's local space. Tangent is the Bezier handle: the curve
/// leaves toward Position + Tangent and arrives from Position - Tangent. Roll is in degrees about the
/// path's direction.
/// </summary>
public record struct PathWaypoint(Vector3 Position, Vector3 Tangent, float Roll)
{
    public PathWaypoint(Vector3 position, float roll = 0f) : this(position, Vector3.Zero, roll) { }
}
