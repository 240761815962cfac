using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Cameras;

/// <summary>A member of a target group: its weight in the framing (0 leaves it out) and the radius it needs.</summary>
public readonly record struct TargetGroupMember(Transform Target, float Weight, float Radius);
