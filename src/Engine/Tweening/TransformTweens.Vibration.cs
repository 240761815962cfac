/*
 * Makes a transform vibrate by handing Tweens.Punch or Tweens.Shake a getter and a setter for one
 * local property. Position and scale are read and written directly, while rotation goes through
 * RotationOffset, which turns the vibration into Euler offsets around a remembered rotation. The
 * shake overloads with a single strength forward to the Vector3 ones.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tweening;

// Shakes and punches of the local position, local rotation (offsets in Euler degrees) and local scale.
public static partial class TransformTweens
{
    public static Tween TweenPunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Punch(() => t.LocalPosition, v => t.LocalPosition = v, punch, duration, vibrato, elasticity).SetTarget(t);

    public static Tween TweenPunchRotation(this Transform t, Vector3 punchDegrees, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var (get, set) = RotationOffset(t);
        return Tweens.Punch(get, set, punchDegrees, duration, vibrato, elasticity).SetTarget(t);
    }

    public static Tween TweenPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Punch(() => t.LocalScale, v => t.LocalScale = v, punch, duration, vibrato, elasticity).SetTarget(t);

    public static Tween TweenShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true, int? seed = null) =>
        Tweens.Shake(() => t.LocalPosition, v => t.LocalPosition = v, duration, strength, vibrato, randomness, fadeOut, seed).SetTarget(t);

    /// <summary>
    /// A call that gives no strength binds here, as the Vector3 overload has no default for it. The
    /// number goes to all three axes: 0.5 becomes (0.5, 0.5, 0.5).
    /// </summary>
    public static Tween TweenShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true, int? seed = null) =>
        t.TweenShakePosition(duration, new Vector3(strength), vibrato, randomness, fadeOut, seed);

    public static Tween TweenShakeRotation(this Transform t, float duration, Vector3 strengthDegrees, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true, int? seed = null)
    {
        var (get, set) = RotationOffset(t);
        return Tweens.Shake(get, set, duration, strengthDegrees, vibrato, randomness, fadeOut, seed).SetTarget(t);
    }

    public static Tween TweenShakeRotation(this Transform t, float duration, float strengthDegrees = 90f, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true, int? seed = null) =>
        t.TweenShakeRotation(duration, new Vector3(strengthDegrees), vibrato, randomness, fadeOut, seed);

    public static Tween TweenShakeScale(this Transform t, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true, int? seed = null) =>
        Tweens.Shake(() => t.LocalScale, v => t.LocalScale = v, duration, strength, vibrato, randomness, fadeOut, seed).SetTarget(t);

    public static Tween TweenShakeScale(this Transform t, float duration, float strength = 1f, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true, int? seed = null) =>
        t.TweenShakeScale(duration, new Vector3(strength), vibrato, randomness, fadeOut, seed);

    /// <summary>Euler offsets applied on top of the local rotation the tween started from.</summary>
    private static (Func<Vector3> get, Action<Vector3> set) RotationOffset(Transform t)
    {
        // Both lambdas capture this variable and each call makes a new one, so two tweens never
        // share a base. The getter has to run before the setter, or offsets would be applied to
        // identity instead of the transform's rotation.
        var start = Quaternion.Identity;
        // The start value is zero because motion is measured from the captured rotation. With
        // start on the left, offsets turn about the transform's own axes. Running the getter again
        // midway would make the already displaced rotation the new base.
        return (() => { start = t.LocalRotation; return Vector3.Zero; }, e => t.LocalRotation = start * Rotations.Euler(e));
    }
}
