using System.Numerics;

namespace Chunkshot.Game.Chunks.Bindings;

/// <summary>A camera-rig path waypoint in the path object's local space: position, explicit Bezier tangent, roll in degrees.</summary>
public readonly record struct RigWaypoint(Vector3 Position, Vector3 Tangent, float Roll);
