/*
 * Holds the parameters and layers that are read by the animators using this controller. A
 * parameter is found by the hash of its name, and its place in the list is also its index in each
 * animator's value array, so the list is only appended to. An animator sizes its values and layer
 * playbacks from the counts it finds when it binds, so add parameters and layers before that.
 */
namespace Chunkshot.Engine.Animation;

/// <summary>
/// A controller asset: parameters and layers of state machines. Shared by every animator that uses it; the
/// animators keep their own parameter values and playback.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorControllerParameter> _parameters = new();
    private readonly Dictionary<int, int> _parameterIndex = new();
    private readonly List<AnimatorControllerLayer> _layers = new();

    public AnimatorController(string name = "Controller")
    {
        Name = name;
        // Layer 0 exists from the start, so BaseLayer can index without a check.
        AddLayer("Base Layer");
    }

    public string Name { get; }
    public IReadOnlyList<AnimatorControllerParameter> Parameters => _parameters;
    public IReadOnlyList<AnimatorControllerLayer> Layers => _layers;
    public AnimatorControllerLayer BaseLayer => _layers[0];

    public AnimatorControllerParameter AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        var p = new AnimatorControllerParameter(name, type, defaultValue);
        // Compares hashes, so two different names that hash alike are refused too. Throwing before
        // either collection changes keeps them in step.
        if (_parameterIndex.ContainsKey(p.NameHash)) throw new ArgumentException($"controller '{Name}' already has a parameter '{name}'");
        // Count is read before the add, so it is the index the parameter is about to take: the
        // third one gets 2.
        _parameterIndex[p.NameHash] = _parameters.Count;
        _parameters.Add(p);
        return p;
    }

    public AnimatorController Float(string name, float defaultValue = 0f) => Add(name, AnimatorParameterType.Float, defaultValue);
    public AnimatorController Int(string name, int defaultValue = 0) => Add(name, AnimatorParameterType.Int, defaultValue);
    public AnimatorController Bool(string name, bool defaultValue = false) => Add(name, AnimatorParameterType.Bool, defaultValue ? 1f : 0f);
    public AnimatorController Trigger(string name) => Add(name, AnimatorParameterType.Trigger);

    public AnimatorControllerLayer AddLayer(string name, float defaultWeight = 1f, AnimatorLayerBlending blending = AnimatorLayerBlending.Override)
    {
        var layer = new AnimatorControllerLayer(name, defaultWeight, blending);
        _layers.Add(layer);
        return layer;
    }

    /// <summary>Index of a parameter by name hash, or -1.</summary>
    public int IndexOfParameter(int nameHash) => _parameterIndex.TryGetValue(nameHash, out var i) ? i : -1;

    /// <summary>
    /// Gives -1 when no layer matches; names may repeat, and then the first wins.
    /// </summary>
    public int IndexOfLayer(string name) => _layers.FindIndex(l => l.Name == name);

    private AnimatorController Add(string name, AnimatorParameterType type, float value = 0f)
    {
        AddParameter(name, type, value);
        return this;
    }

    public override string ToString() => Name;
}
