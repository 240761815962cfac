/*
 * Keeps its keys sorted by time and never empty, so that Evaluate can scan them in order and read
 * the first and last without checks.
 */
namespace Chunkshot.Engine.Rendering;

/// <summary>Colours blended linearly between keys along 0..1 (clamped at both ends).</summary>
public sealed class Gradient
{
    private GradientKey[] _keys;

    public Gradient(params GradientKey[] keys)
    {
        _keys = [];
        SetKeys(keys);
    }

    public static Gradient Constant(Color c) => new(new GradientKey(0, c));

    public static Gradient Between(Color start, Color end) => new(new GradientKey(0, start), new GradientKey(1, end));

    public IReadOnlyList<GradientKey> Keys => _keys;

    public void SetKeys(params GradientKey[] keys)
    {
        // The sort is stable, so two keys at the same time keep their given order and make a hard
        // step between their colours.
        _keys = keys.Length == 0 ? [new GradientKey(0, Color.White)] : keys.OrderBy(k => k.Time).ToArray();
    }

    public Color Evaluate(float t)
    {
        var k = _keys;
        if (t <= k[0].Time) return k[0].Color;
        for (int i = 1; i < k.Length; i++)
        {
            if (t > k[i].Time) continue;
            float span = k[i].Time - k[i - 1].Time;
            // With keys at 0.2 and 0.6, t = 0.3 gives the weight 0.1 / 0.4 = 0.25.
            return Color.LerpUnclamped(k[i - 1].Color, k[i].Color, span > 0 ? (t - k[i - 1].Time) / span : 1f);
        }
        return k[^1].Color;
    }
}
