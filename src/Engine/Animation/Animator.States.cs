using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.Animation;

public partial class Animator
{
    /// <summary>The state the layer is in; during a blend, the one fading out.</summary>
    public AnimatorStateInfo GetCurrentStateInfo(int layer = 0) => Layer(layer)?.Current?.Info() ?? AnimatorStateInfo.None;

    /// <summary>The state fading in, or <see cref="AnimatorStateInfo.None"/> when no blend runs.</summary>
    public AnimatorStateInfo GetNextStateInfo(int layer = 0) => Layer(layer)?.Next?.Info() ?? AnimatorStateInfo.None;

    public bool IsInTransition(int layer = 0) => Layer(layer)?.InTransition ?? false;

    public bool HasState(int layer, int stateNameHash) =>
        _controller is not null && layer >= 0 && layer < _controller.Layers.Count && _controller.Layers[layer].FindState(stateNameHash) is not null;

    /// <summary>Jumps to a state with no blend. Layer -1 picks the first layer that has the state.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f) => Play(StringToHash(stateName), layer, normalizedTime, stateName);

    public void Play(int stateNameHash, int layer = -1, float normalizedTime = 0f) => Play(stateNameHash, layer, normalizedTime, null);

    /// <summary>Blends into a state over a fraction of the current state's length.</summary>
    public void CrossFade(string stateName, float normalizedDuration, int layer = -1, float normalizedOffset = 0f)
    {
        if (Find(StringToHash(stateName), layer, stateName) is not ({ } l, { } state)) return;
        var length = l.Current is { Length: > 0f } c ? c.Length : 1f;
        l.CrossFade(state, normalizedDuration * length, normalizedOffset);
    }

    /// <summary>Blends into a state over seconds.</summary>
    public void CrossFadeInFixedTime(string stateName, float seconds, int layer = -1, float normalizedOffset = 0f)
    {
        if (Find(StringToHash(stateName), layer, stateName) is ({ } l, { } state)) l.CrossFade(state, seconds, normalizedOffset);
    }

    /// <summary>
    /// Blends from wherever the bones are now (a ragdoll's last pose, say) into a state over seconds.
    /// </summary>
    public void CrossFadeFromCurrentPose(string stateName, float seconds, int layer = 0)
    {
        if (Find(StringToHash(stateName), layer, stateName) is ({ } l, { } state)) l.CrossFade(state, seconds, 0f, fromCurrentPose: true);
    }

    private void Play(int hash, int layer, float normalizedTime, string? name)
    {
        if (Find(hash, layer, name) is ({ } l, { } state)) l.Play(state, normalizedTime);
    }

    private (LayerPlayback, AnimatorState)? Find(int hash, int layer, string? name)
    {
        var rt = EnsureRuntime();
        if (rt is null) return null;
        for (var i = 0; i < rt.Layers.Length; i++)
        {
            if (layer >= 0 && i != layer) continue;
            if (rt.Layers[i].Layer.FindState(hash) is { } state) return (rt.Layers[i], state);
        }
        Log.Warning($"Animator '{Name}': no state '{name ?? hash.ToString()}' in layer {layer} of '{rt.Controller.Name}'");
        return null;
    }
}
