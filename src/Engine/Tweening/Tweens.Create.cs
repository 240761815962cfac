using System.Numerics;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Tweening;

// Factories. Every tween starts playing at once (after its delay) in scaled time with the default ease.
public static partial class Tweens
{
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Register(new Tweener<float>(getter, setter, endValue, duration, LinearOps.Instance));

    public static Tweener<int> To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        Register(new Tweener<int>(getter, setter, endValue, duration, IntOps.Instance));

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Register(new Tweener<Vector2>(getter, setter, endValue, duration, LinearOps.Instance));

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Register(new Tweener<Vector3>(getter, setter, endValue, duration, LinearOps.Instance));

    /// <summary>Also for colours held as RGBA vectors.</summary>
    public static Tweener<Vector4> To(Func<Vector4> getter, Action<Vector4> setter, Vector4 endValue, float duration) =>
        Register(new Tweener<Vector4>(getter, setter, endValue, duration, LinearOps.Instance));

    /// <summary>Slerps the short way.</summary>
    public static Tweener<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion endValue, float duration) =>
        Register(new Tweener<Quaternion>(getter, setter, endValue, duration, QuaternionOps.Instance));

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Register(new Tweener<Color>(getter, setter, endValue, duration, ColorOps.Instance));

    /// <summary>A float from one value to another, handed to onValue every step.</summary>
    public static Tweener<float> Value(float from, float to, float duration, Action<float> onValue) =>
        To(() => from, onValue, to, duration);

    public static Tweener<Vector3> Value(Vector3 from, Vector3 to, float duration, Action<Vector3> onValue) =>
        To(() => from, onValue, to, duration);

    public static Sequence Sequence() => Register(new Sequence());

    /// <summary>Calls back after the given seconds of scaled (or unscaled) time; pause, play and kill it like any tween.</summary>
    public static Sequence DelayedCall(float seconds, Action callback, bool unscaled = false)
    {
        var s = Sequence().AppendInterval(seconds).AppendCallback(callback);
        s.Unscaled = unscaled;
        return s;
    }

    /// <summary>
    /// Shakes a value around its start and back to it. Strength is the largest offset per axis, vibrato the
    /// shakes per second, randomness (0..180 degrees) how far each shake turns from the reverse of the last.
    /// The same seed gives the same shake; without one it comes from <see cref="SharedRandom"/>.
    /// </summary>
    public static Tween Shake(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true, int? seed = null)
    {
        var path = VibrationPaths.Shake(duration, strength, vibrato, randomness, fadeOut, seed ?? SharedRandom.Next());
        return Register(new VibrationTween(getter, setter, path, duration, smooth: false));
    }

    public static Tween Shake(Func<Vector3> getter, Action<Vector3> setter, float duration, float strength = 1f,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true, int? seed = null) =>
        Shake(getter, setter, duration, new Vector3(strength), vibrato, randomness, fadeOut, seed);

    /// <summary>
    /// Pushes a value out by punch and lets it swing back to the start like a spring: vibrato swings over
    /// the duration, elasticity (0..1) how far they go past the start.
    /// </summary>
    public static Tween Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration,
        int vibrato = 10, float elasticity = 1f) =>
        Register(new VibrationTween(getter, setter, VibrationPaths.Punch(punch, vibrato, elasticity), duration, smooth: true));
}
