/*
 * Turns a move, rotation or scale of a transform into a Tweens.To call whose lambdas read and
 * write the live property. Single-axis moves share Axis, and rotations given as Euler angles share
 * Rotate, which picks what is interpolated: a quaternion, raw angles or an added offset. Rotations
 * given as a quaternion skip that choice and go straight to Tweens.To.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tweening;

/// <summary>
/// Tween shortcuts for transforms. Every one has the transform as target, so <c>Tweens.Kill(transform)</c>
/// stops them and destroying the object ends them.
/// </summary>
public static partial class TransformTweens
{
    public static Tweener<Vector3> TweenMove(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.Position, v => t.Position = v, end, duration).SetTarget(t);

    public static Tweener<Vector3> TweenLocalMove(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.LocalPosition, v => t.LocalPosition = v, end, duration).SetTarget(t);

    public static Tweener<float> TweenMoveX(this Transform t, float end, float duration) => Axis(t, false, 0, end, duration);
    public static Tweener<float> TweenMoveY(this Transform t, float end, float duration) => Axis(t, false, 1, end, duration);
    public static Tweener<float> TweenMoveZ(this Transform t, float end, float duration) => Axis(t, false, 2, end, duration);
    public static Tweener<float> TweenLocalMoveX(this Transform t, float end, float duration) => Axis(t, true, 0, end, duration);
    public static Tweener<float> TweenLocalMoveY(this Transform t, float end, float duration) => Axis(t, true, 1, end, duration);
    public static Tweener<float> TweenLocalMoveZ(this Transform t, float end, float duration) => Axis(t, true, 2, end, duration);

    /// <summary>World rotation to Euler angles (degrees), travelling as the mode says.</summary>
    public static Tween TweenRotate(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotate(t, () => t.Rotation, q => t.Rotation = q, euler, duration, mode);

    public static Tweener<Quaternion> TweenRotate(this Transform t, Quaternion end, float duration) =>
        Tweens.To(() => t.Rotation, q => t.Rotation = q, end, duration).SetTarget(t);

    /// <summary>Local rotation to Euler angles (degrees); the axis-add modes turn about the parent's or own axes.</summary>
    public static Tween TweenLocalRotate(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotate(t, () => t.LocalRotation, q => t.LocalRotation = q, euler, duration, mode);

    public static Tweener<Quaternion> TweenLocalRotate(this Transform t, Quaternion end, float duration) =>
        Tweens.To(() => t.LocalRotation, q => t.LocalRotation = q, end, duration).SetTarget(t);

    public static Tweener<Vector3> TweenScale(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.LocalScale, v => t.LocalScale = v, end, duration).SetTarget(t);

    public static Tweener<Vector3> TweenScale(this Transform t, float end, float duration) => t.TweenScale(new Vector3(end), duration);

    /// <summary>
    /// Tweens one component, with axis 0, 1 or 2 for X, Y or Z, in local or world space.
    /// </summary>
    private static Tweener<float> Axis(Transform t, bool local, int axis, float end, float duration) =>
        Tweens.To(() => (local ? t.LocalPosition : t.Position)[axis], x =>
        {
            // The vector is read again at each write, so the other two components keep whatever
            // they hold now. That lets an X and a Z tween run together on one transform; a vector
            // captured at the start would undo the other's progress.
            var p = local ? t.LocalPosition : t.Position;
            p[axis] = x;
            if (local) t.LocalPosition = p; else t.Position = p;
        }, end, duration).SetTarget(t);

    /// <summary>
    /// Returns the base Tween because the modes interpolate different types, Vector3 or Quaternion.
    /// The caller's get and set decide whether this works on world or local rotation.
    /// </summary>
    private static Tween Rotate(Transform t, Func<Quaternion> get, Action<Quaternion> set, Vector3 euler, float duration, RotateMode mode)
    {
        switch (mode)
        {
            case RotateMode.FastBeyond360:
                // Interpolating the angles themselves keeps whole turns: from 0 to 720 about one
                // axis, the halfway value is 360, so the transform spins twice.
                return Tweens.To(() => Rotations.ToEuler(get()), e => set(Rotations.Euler(e)), euler, duration).SetTarget(t);
            case RotateMode.WorldAxisAdd:
            case RotateMode.LocalAxisAdd:
                // The getter runs once, when the tween starts: keep the rotation it starts from.
                var start = Quaternion.Identity;
                // In the axis-add modes euler is an amount to add, not a final orientation:
                // starting at 30 degrees about Y, a Y of 90 ends at 120. Multiplying with start on
                // the left turns about the object's own axes; with start on the right, about the
                // axes of the space that get and set work in.
                var local = mode == RotateMode.LocalAxisAdd;
                return Tweens.To(() => { start = get(); return Vector3.Zero; },
                    e => set(local ? start * Rotations.Euler(e) : Rotations.Euler(e) * start), euler, duration).SetTarget(t);
            default:
                // The angles become one orientation first, so full turns are lost: 360 asks for
                // the same orientation as 0.
                return Tweens.To(get, set, Rotations.Euler(euler), duration).SetTarget(t);
        }
    }
}
