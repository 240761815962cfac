using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.Utils;

public static class Vector3Extensions
{
    /// <summary>
    /// A uniform point of the box's size around its transform's origin (the box's own centre offset is not
    /// added), in world space.
    /// </summary>
    public static Vector3 GetRandomPointInCollider(this BoxCollider box) => box.Transform.GetRandomPointInBox(box.Size);

    /// <summary>A uniform point of a box of this size around the transform's origin, in its local space, returned in world space.</summary>
    public static Vector3 GetRandomPointInBox(this Transform transform, Vector3 size)
    {
        var local = new Vector3(
            SharedRandom.Range(-size.X / 2f, size.X / 2f),
            SharedRandom.Range(-size.Y / 2f, size.Y / 2f),
            SharedRandom.Range(-size.Z / 2f, size.Z / 2f));
        return transform.TransformPoint(local);
    }

    /// <summary>x × y × z of a size in whole cells.</summary>
    public static int Area(this (int X, int Y, int Z) v) => v.X * v.Y * v.Z;

    public static Vector3 Divide(this Vector3 a, Vector3 b) => a / b;

    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    /// <summary>Component-wise interpolation with t clamped to [0, 1].</summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Math.Clamp(t, 0f, 1f));
}
