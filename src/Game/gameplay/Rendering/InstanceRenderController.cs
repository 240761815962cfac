using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.Gameplay.Rendering;

/// <summary>
/// Hands the mesh renderers below its object to the level's instanced drawing while enabled (their own
/// drawing is switched off), and keeps their matrices and materials current every frame. Where instancing
/// is not supported, or no level draws instances, the renderers draw themselves and follow this
/// component's enabled state.
/// </summary>
public sealed class InstanceRenderController : Behaviour
{
    public bool _isStatic;
    public bool _isSupportInstancing = true;
    public List<MeshRenderer> _renderers = new();
    private readonly List<InstanceRenderData> _renderDataList = new();
    // The renderer of each record, same order.
    private readonly List<MeshRenderer> _recordRenderers = new();
    // Records whose property values were given by SetMaterialProps rather than taken from their renderer.
    private readonly List<bool> _ownProps = new();
    private bool _created;
    private InstanceRenderingService? _addedTo;

    public bool IsSupportInstancing => _isSupportInstancing;

    /// <summary>The renderers this controller draws; before its first frame, every mesh renderer below the object.</summary>
    public List<MeshRenderer> GetRenderers()
    {
        if (_renderers.Count == 0) GetComponentsInChildren(_renderers, includeInactive: true);
        return _renderers;
    }

    public IReadOnlyList<InstanceRenderData> RenderData => _renderDataList;

    protected override void Awake() => EnsureCreated();

    private void EnsureCreated()
    {
        if (_created) return;
        _created = true;
        _isSupportInstancing = Graphics.SupportsInstancing;
        _renderDataList.Clear();
        _recordRenderers.Clear();
        _ownProps.Clear();
        foreach (var r in GetRenderers())
        {
            if (r.Mesh == null || r.SharedMaterial == null) continue;
            _renderDataList.Add(new InstanceRenderData(InstanceIds.Of(r), r.Mesh, r.SharedMaterial, r.PropertyBlock, r.Transform));
            _recordRenderers.Add(r);
            _ownProps.Add(false);
        }
    }

    protected override void OnEnable()
    {
        EnsureCreated();
        if (_isSupportInstancing) AddAll(Service);
        else SetRenderers(true);
    }

    // Handed over, the renderers go off at once (not only from the first frame) so nothing draws twice; with
    // no level drawing them (a showcase, a lobby), they draw themselves. A later service takes them over.
    private void AddAll(InstanceRenderingService? service)
    {
        _addedTo = service;
        SetRenderers(service == null);
        if (service == null) return;
        foreach (var data in _renderDataList) service.Add(data, _isStatic);
    }

    protected override void OnDisable()
    {
        if (!_isSupportInstancing || _addedTo == null)
        {
            SetRenderers(false);
            _addedTo = null;
            return;
        }
        if (_addedTo is { } service)
            foreach (var data in _renderDataList) service.Remove(data, _isStatic);
        _addedTo = null;
    }

    protected override void Update()
    {
        if (!_isSupportInstancing) return;
        if (Service != _addedTo) AddAll(Service);
        if (_addedTo is not { } service) return;
        for (int i = 0; i < _renderDataList.Count; i++)
        {
            var data = _renderDataList[i];
            if (RendererAt(i) is not { SharedMaterial: { } current } renderer) continue;
            // A renderer's own override values (a hit flash, a stun rim) follow it into its instance.
            var props = _ownProps[i] ? data.MaterialProps : renderer.PropertyBlock;
            if (ReferenceEquals(current, data.Material) && ReferenceEquals(props, data.MaterialProps)) continue;
            service.Remove(data, _isStatic);
            _renderDataList[i] = data = new InstanceRenderData(data.ID, data.Mesh, current, props, data.Transform);
            service.Add(data, _isStatic);
        }
        foreach (var data in _renderDataList) service.Update(data, _isStatic);
    }

    /// <summary>Gives the instances drawn with one material their own property values (a group of their own).</summary>
    public void SetMaterialProps(int materialId, MaterialPropertyBlock? materialProps)
    {
        if (_addedTo is not { } service) return;
        for (int i = 0; i < _renderDataList.Count; i++)
        {
            var data = _renderDataList[i];
            if (InstanceIds.Of(data.Material) != materialId) continue;
            service.Remove(data, _isStatic);
            var material = RendererAt(i)?.SharedMaterial ?? data.Material;
            _renderDataList[i] = data = new InstanceRenderData(data.ID, data.Mesh, material, materialProps, data.Transform);
            _ownProps[i] = materialProps != null;
            service.Add(data, _isStatic);
        }
    }

    private static InstanceRenderingService? Service => LevelServices.IsActive ? LevelServices.InstanceRendering : null;

    private MeshRenderer? RendererAt(int index) => _recordRenderers[index].IsAlive() ? _recordRenderers[index] : null;

    private void SetRenderers(bool enabled)
    {
        foreach (var r in GetRenderers())
            if (r.IsAlive()) r.Enabled = enabled;
    }
}
