/*
 * Keeps one float per controller parameter, at the index the parameter has in the controller,
 * starting from its default. Get and Set go through Find, which checks the type and warns on a
 * mismatch, while GetFloat and the condition tests read the value whatever its type. AllHold
 * decides whether a transition's conditions pass, and Consume clears its triggers once it is
 * taken.
 */
using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.Animation;

/// <summary>One animator's current parameter values (ints and bools stored as whole floats).</summary>
internal sealed class AnimatorParameterValues
{
    private readonly AnimatorController _controller;
    private readonly float[] _values;
    /// <summary>
    /// Hashes already warned about, so a bad call repeated every frame logs once.
    /// </summary>
    private readonly HashSet<int> _warned = new();

    public AnimatorParameterValues(AnimatorController controller)
    {
        _controller = controller;
        _values = new float[controller.Parameters.Count];
        for (var i = 0; i < _values.Length; i++) _values[i] = controller.Parameters[i].DefaultValue;
    }

    /// <summary>
    /// A copy, so later sets do not change what was saved.
    /// </summary>
    public float[] Snapshot() => (float[])_values.Clone();

    /// <summary>Takes values saved from another animator on the same controller.</summary>
    public void Load(float[] values)
    {
        // An array of another length is ignored and the current values stay.
        if (values.Length == _values.Length) values.CopyTo(_values, 0);
    }

    public float GetFloat(int hash)
    {
        var i = _controller.IndexOfParameter(hash);
        // A missing parameter reads as 0 without a warning.
        return i < 0 ? 0f : _values[i];
    }

    /// <summary>The value when the parameter exists and has one of the given types; else a warning and 0.</summary>
    public float Get(int hash, AnimatorParameterType type, AnimatorParameterType alt)
    {
        var i = Find(hash, type, alt);
        return i < 0 ? 0f : _values[i];
    }

    public void Set(int hash, AnimatorParameterType type, float value, AnimatorParameterType? alt = null)
    {
        // Without an alternative the type fills both places, so only an exact match is accepted.
        var i = Find(hash, type, alt ?? type);
        // Stored as given, with no rounding here: callers pass whole numbers for ints and 1 or 0
        // for bools.
        if (i >= 0) _values[i] = value;
    }

    public bool Has(int hash) => _controller.IndexOfParameter(hash) >= 0;

    /// <summary>Clears the triggers a taken transition tested, so each trigger is used once.</summary>
    public void Consume(List<AnimatorCondition> conditions)
    {
        for (var k = 0; k < conditions.Count; k++)
        {
            var c = conditions[k];
            var i = c.IndexIn(_controller);
            if (i >= 0 && _controller.Parameters[i].Type == AnimatorParameterType.Trigger) _values[i] = 0f;
        }
    }

    public bool AllHold(List<AnimatorCondition> conditions)
    {
        for (var k = 0; k < conditions.Count; k++)
        {
            var c = conditions[k];
            var i = c.IndexIn(_controller);
            // A missing parameter fails the whole test, even for IfNot, which would pass on a 0.
            if (i < 0 || !c.Holds(_values[i])) return false;
        }
        // An empty list also ends here, so a transition with only an exit time passes.
        return true;
    }

    private int Find(int hash, AnimatorParameterType type, AnimatorParameterType alt)
    {
        var i = _controller.IndexOfParameter(hash);
        if (i >= 0)
        {
            var actual = _controller.Parameters[i].Type;
            if (actual == type || actual == alt) return i;
            WarnOnce(hash, $"Animator parameter '{_controller.Parameters[i].Name}' is a {actual}, not a {type} ({_controller.Name})");
            return -1;
        }
        WarnOnce(hash, $"Animator parameter with hash {hash} does not exist in '{_controller.Name}'");
        return -1;
    }

    private void WarnOnce(int hash, string message)
    {
        if (_warned.Add(hash)) Log.Warning(message);
    }
}
