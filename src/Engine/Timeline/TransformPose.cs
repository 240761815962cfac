/*
 * Holds the poses a tween clip blends between and captures them from a transform in local or world
 * space.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Timeline;

/// <summary>A position, rotation and scale a tween clip moves between.</summary>
public readonly record struct TransformPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public TransformPose(Vector3 position, Quaternion rotation) : this(position, rotation, Vector3.One) { }

    public static TransformPose LocalOf(Transform t) => new(t.LocalPosition, t.LocalRotation, t.LocalScale);

    /// <summary>
    /// Scale is read locally here too, matching TweenTrack, which writes LocalScale even for world
    /// clips.
    /// </summary>
    public static TransformPose WorldOf(Transform t) => new(t.Position, t.Rotation, t.LocalScale);
}
