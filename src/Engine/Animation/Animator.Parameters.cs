/*
 * Gives callers access to the animator's parameters and layer weights. Name overloads hash the
 * name and forward to the id overloads, which go through EnsureRuntime, so even a read can bind
 * the animator. With no controller or owner to bind, setters do nothing and getters return false
 * or 0. HasParameter, LayerCount and GetLayerIndex ask the controller directly and never bind.
 */
namespace Chunkshot.Engine.Animation;

public partial class Animator
{
    public void SetTrigger(string name) => SetTrigger(StringToHash(name));
    public void SetTrigger(int id) => EnsureRuntime()?.Parameters.Set(id, AnimatorParameterType.Trigger, 1f);
    public void ResetTrigger(string name) => ResetTrigger(StringToHash(name));
    public void ResetTrigger(int id) => EnsureRuntime()?.Parameters.Set(id, AnimatorParameterType.Trigger, 0f);

    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value);
    public void SetBool(int id, bool value) => EnsureRuntime()?.Parameters.Set(id, AnimatorParameterType.Bool, value ? 1f : 0f);
    public bool GetBool(string name) => GetBool(StringToHash(name));
    /// <summary>
    /// Accepts triggers as well as bools, so a caller can see whether a trigger is still set. With
    /// no runtime the pattern fails and the result is false.
    /// </summary>
    public bool GetBool(int id) =>
        EnsureRuntime()?.Parameters.Get(id, AnimatorParameterType.Bool, AnimatorParameterType.Trigger) is { } v && v != 0f;

    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value);
    public void SetFloat(int id, float value) => EnsureRuntime()?.Parameters.Set(id, AnimatorParameterType.Float, value);
    public float GetFloat(string name) => GetFloat(StringToHash(name));
    public float GetFloat(int id) => EnsureRuntime()?.Parameters.Get(id, AnimatorParameterType.Float, AnimatorParameterType.Float) ?? 0f;

    public void SetInteger(string name, int value) => SetInteger(StringToHash(name), value);
    public void SetInteger(int id, int value) => EnsureRuntime()?.Parameters.Set(id, AnimatorParameterType.Int, value);
    public int GetInteger(string name) => GetInteger(StringToHash(name));
    /// <summary>
    /// Integers are kept as floats like the other parameter types, so they are exact only up to
    /// 16,777,216 either side of zero; 16,777,217 comes back as 16,777,216.
    /// </summary>
    public int GetInteger(int id) => (int)(EnsureRuntime()?.Parameters.Get(id, AnimatorParameterType.Int, AnimatorParameterType.Int) ?? 0f);

    public bool HasParameter(string name) => HasParameter(StringToHash(name));
    public bool HasParameter(int id) => _controller is not null && _controller.IndexOfParameter(id) >= 0;

    public int LayerCount => _controller?.Layers.Count ?? 0;

    public int GetLayerIndex(string name) => _controller?.IndexOfLayer(name) ?? -1;

    public float GetLayerWeight(int layer) => Layer(layer)?.Weight ?? 0f;

    /// <summary>The base layer always weighs 1.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        // Index 0 is skipped to keep the base layer's weight fixed, and an index out of range is
        // ignored. Weights are clamped, so 1.5 is stored as 1.
        if (layer > 0 && Layer(layer) is { } l) l.Weight = Math.Clamp(weight, 0f, 1f);
    }

    /// <summary>
    /// Binds the animator if needed and turns a bad index into null, which lets callers fall back
    /// to a default instead of throwing.
    /// </summary>
    private LayerPlayback? Layer(int layer)
    {
        var rt = EnsureRuntime();
        return rt is null || layer < 0 || layer >= rt.Layers.Length ? null : rt.Layers[layer];
    }
}
