using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Engine.UI.Animation;

/// <summary>
/// One animated property of one object below (or on) the animator's object, found by
/// <see cref="Path"/> ("" for the animator's own object, "Panel/Title" for a descendant). Values come
/// from eased keys, or from a keyframed <see cref="AnimationCurve"/> when one is given. Before the
/// first key the first value holds, after the last the last.
/// </summary>
public sealed class UiTrack
{
    private readonly UiKey[] _keys;

    public UiTrack(string path, UiProperty property, params UiKey[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one key.", nameof(keys));
        Path = path;
        Property = property;
        _keys = keys.OrderBy(k => k.Time).ToArray();
    }

    public UiTrack(string path, UiProperty property, AnimationCurve curve)
    {
        Path = path;
        Property = property;
        Curve = curve;
        _keys = curve.Length > 0 ? [new UiKey(curve[0].Time, curve[0].Value), new UiKey(curve[curve.Length - 1].Time, curve[curve.Length - 1].Value)] : [new UiKey(0, 0)];
    }

    public string Path { get; }
    public UiProperty Property { get; }
    public AnimationCurve? Curve { get; }
    public IReadOnlyList<UiKey> Keys => _keys;
    /// <summary>Time of the last key.</summary>
    public float End => _keys[^1].Time;

    public float Evaluate(float time)
    {
        if (Curve is not null) return Curve.Evaluate(time);
        if (time <= _keys[0].Time) return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            var k = _keys[i];
            if (time > k.Time) continue;
            var a = _keys[i - 1];
            var span = k.Time - a.Time;
            var u = span > 0f ? (time - a.Time) / span : 1f;
            return a.Value + (k.Value - a.Value) * Easing.Evaluate(k.Ease, u);
        }
        return _keys[^1].Value;
    }
}
