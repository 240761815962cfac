/*
 * Holds the animator's parameters as floats keyed by name hash, whatever their declared type:
 * bools and triggers are 1 or 0. Setters go through Set, which takes only ids the controller
 * declares. Transition conditions read the same values through Get, and a transition that is taken
 * puts its triggers back to 0.
 */
using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.UI.Animation;

public sealed partial class UiAnimator
{
    private readonly Dictionary<int, float> _values = new();
    private readonly HashSet<int> _warned = new();

    public void SetTrigger(string name) => Set(StringToHash(name), 1f, name);
    public void SetTrigger(int id) => Set(id, 1f, null);
    public void ResetTrigger(string name) => Set(StringToHash(name), 0f, name);
    public void ResetTrigger(int id) => Set(id, 0f, null);

    public void SetBool(string name, bool value) => Set(StringToHash(name), value ? 1f : 0f, name);
    public void SetBool(int id, bool value) => Set(id, value ? 1f : 0f, null);
    public bool GetBool(string name) => Get(StringToHash(name)) != 0f;
    public bool GetBool(int id) => Get(id) != 0f;

    public void SetFloat(string name, float value) => Set(StringToHash(name), value, name);
    public void SetFloat(int id, float value) => Set(id, value, null);
    public float GetFloat(string name) => Get(StringToHash(name));
    public float GetFloat(int id) => Get(id);

    public void SetInteger(string name, int value) => Set(StringToHash(name), value, name);
    public void SetInteger(int id, int value) => Set(id, value, null);
    public int GetInteger(string name) => (int)Get(StringToHash(name));
    public int GetInteger(int id) => (int)Get(id);

    public bool HasParameter(string name) => _controller?.Parameters.ContainsKey(StringToHash(name)) ?? false;

    private float Get(int id) => _values.TryGetValue(id, out var v) ? v : 0f;

    private void Set(int id, float value, string? name)
    {
        if (_controller is null || !_controller.Parameters.TryGetValue(id, out var p))
        {
            // Add returns true only the first time, so a call repeated every frame logs once per
            // id.
            if (_warned.Add(id)) Log.Warning($"UiAnimator on '{Name}': no parameter '{name ?? id.ToString()}'");
            return;
        }
        // Int parameters stay whole even when set through SetFloat: 2.7 is stored as 3, and 2.5 as
        // 2 because Round takes halves to the even number.
        _values[id] = p.Type == UiParameterType.Int ? MathF.Round(value) : value;
    }

    private void ResetParameters()
    {
        // Clearing first drops values left under ids that the present controller doesn't declare.
        _values.Clear();
        if (_controller is null) return;
        foreach (var (id, p) in _controller.Parameters) _values[id] = p.Default;
    }
}
