/*
 * Plays a row of motions as one, weighted by a float parameter that is read from the sampler anew
 * for each length, pose or dominant clip asked of it. All three go through GetWeights, which looks
 * for the pair of neighbours around the value and so relies on Add keeping the children sorted. A
 * child may itself be a tree: calls pass down with the sampler, and in Sample the weights multiply
 * on the way.
 */
namespace Chunkshot.Engine.Animation;

/// <summary>
/// Blends motions by one float parameter: between two neighbouring thresholds the weights fall off linearly;
/// outside the range the end motion plays alone. Children play in step, sharing one normalised time.
/// </summary>
public sealed class BlendTree1D : Motion
{
    private readonly List<BlendTreeChild> _children = new();

    public BlendTree1D(string name, string parameter) : base(name)
    {
        Parameter = parameter;
        ParameterHash = Animator.StringToHash(parameter);
    }

    public string Parameter { get; }
    public int ParameterHash { get; }
    /// <summary>Sorted by threshold.</summary>
    public IReadOnlyList<BlendTreeChild> Children => _children;

    public override bool IsLooping => _children.Exists(c => c.Motion.IsLooping);

    public BlendTree1D Add(Motion motion, float threshold, float timeScale = 1f)
    {
        // Looks for a strictly greater threshold, so a child with an equal one goes after those
        // already there.
        var at = _children.FindIndex(c => c.Threshold > threshold);
        // A time scale of zero or less becomes 1, because GetLength divides by it.
        var child = new BlendTreeChild(motion, threshold, timeScale <= 0f ? 1f : timeScale);
        if (at < 0) _children.Add(child);
        else _children.Insert(at, child);
        return this;
    }

    /// <summary>Each child's weight at a parameter value; the weights sum to 1.</summary>
    public void GetWeights(float value, Span<float> weights)
    {
        // At most two entries are written below, so stale values must go first; the span needs
        // room for every child. With no children it stays all zero.
        weights.Clear();
        var n = _children.Count;
        if (n == 0) return;
        if (value <= _children[0].Threshold) { weights[0] = 1f; return; }
        if (value >= _children[n - 1].Threshold) { weights[n - 1] = 1f; return; }
        for (var i = 0; i < n - 1; i++)
        {
            float lo = _children[i].Threshold, hi = _children[i + 1].Threshold;
            if (value < lo || value > hi) continue;
            // With thresholds 0, 2 and 6, a value of 3 skips the first pair and gives s = (3 - 2)
            // / (6 - 2) = 0.25, so the weights are 0, 0.75, 0.25. Thresholds that nearly coincide
            // give the upper child everything instead of dividing by almost nothing.
            var s = hi - lo <= 1e-6f ? 1f : (value - lo) / (hi - lo);
            weights[i] = 1f - s;
            weights[i + 1] = s;
            return;
        }
    }

    public float[] GetWeights(float value)
    {
        var w = new float[_children.Count];
        GetWeights(value, w);
        return w;
    }

    internal override float GetLength(PoseSampler sampler)
    {
        Span<float> w = stackalloc float[_children.Count];
        GetWeights(sampler.Parameters.GetFloat(ParameterHash), w);
        // Averages the children's scaled lengths by weight: 0.75 of a 1 s motion and 0.25 of a 0.6
        // s motion at time scale 2 make 0.75 + 0.25 * 0.3 = 0.825 s.
        var length = 0f;
        for (var i = 0; i < w.Length; i++)
            if (w[i] > 0f) length += w[i] * _children[i].Motion.GetLength(sampler) / _children[i].TimeScale;
        // An empty tree, or one whose motions have no length, reports 1 and not 0.
        return length > 0f ? length : 1f;
    }

    internal override void Sample(float normalizedTime, float weight, PoseSampler sampler)
    {
        Span<float> w = stackalloc float[_children.Count];
        GetWeights(sampler.Parameters.GetFloat(ParameterHash), w);
        for (var i = 0; i < w.Length; i++)
            if (w[i] > 0f) _children[i].Motion.Sample(normalizedTime, weight * w[i], sampler);
    }

    internal override Motion? DominantClip(PoseSampler sampler)
    {
        if (_children.Count == 0) return null;
        Span<float> w = stackalloc float[_children.Count];
        GetWeights(sampler.Parameters.GetFloat(ParameterHash), w);
        // Only a strictly larger weight takes over, so on a tie the child with the lower threshold
        // wins.
        var best = 0;
        for (var i = 1; i < w.Length; i++)
            if (w[i] > w[best]) best = i;
        return _children[best].Motion.DominantClip(sampler);
    }

    internal override void CollectClips(List<AnimationClip> clips)
    {
        foreach (var c in _children) c.Motion.CollectClips(clips);
    }
}
