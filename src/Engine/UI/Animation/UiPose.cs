using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI.Animation;

/// <summary>
/// The UI properties one animator's clips set during a step, weighed when states blend, then written
/// to the objects found by path below the animator's object (looked up once, again if destroyed).
/// </summary>
internal sealed class UiPose(Transform root, string owner) : IMotionTarget
{
    private readonly Dictionary<string, UiAnimTarget?> _targets = new();
    // Cleared every step, never removed from: the writes keep the order the tracks were sampled in.
    private readonly Dictionary<(string Path, UiProperty Property), (float Sum, float Weight)> _values = new();

    public void Begin() => _values.Clear();

    public void Add(UiTrack track, float time, float weight)
    {
        if (weight <= 0f) return;
        var key = (track.Path, track.Property);
        var value = track.Evaluate(time);
        _values[key] = _values.TryGetValue(key, out var v) ? (v.Sum + value * weight, v.Weight + weight) : (value * weight, weight);
    }

    public void Apply()
    {
        foreach (var ((path, property), (sum, weight)) in _values)
        {
            if (Target(path) is not { } target) continue;
            try { target.Apply(property, sum / weight); }
            catch (Exception e) { Log.Exception(e, $"UiAnimator on '{owner}', track {property} of '{path}'"); }
        }
        _values.Clear();
    }

    private UiAnimTarget? Target(string path)
    {
        if (_targets.TryGetValue(path, out var t) && t is { IsGone: false }) return t;
        var found = path.Length == 0 ? root : root.Find(path);
        t = found is null ? null : new UiAnimTarget(found.GameObject);
        _targets[path] = t;
        return t;
    }
}
