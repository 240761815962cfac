using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay.Rendering;

/// <summary>
/// Hands the mesh renderers below its object to the level's instanced drawing while enabled; disabling it
/// hides them all at once.
/// </summary>
public sealed class InstanceRenderController : Behaviour
{
    public bool _isStatic;
    public bool _isSupportInstancing = true;
    public List<MeshRenderer> _renderers = new();

    public bool IsSupportInstancing => _isSupportInstancing;

    /// <summary>Every mesh renderer below the object, inactive ones included (collected once).</summary>
    public List<MeshRenderer> GetRenderers()
    {
        if (_renderers.Count == 0) GetComponentsInChildren(_renderers, includeInactive: true);
        return _renderers;
    }

    protected override void OnEnable()
    {
        foreach (var r in GetRenderers()) r.Enabled = true;
    }

    protected override void OnDisable()
    {
        foreach (var r in GetRenderers())
            if (r.IsAlive()) r.Enabled = false;
    }
}
