using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// Owns the nav data of a part of the scene: builds it from the <see cref="NavMeshSource"/> boxes below its
/// object (on the layers of <see cref="LayerMask"/>) or takes data built elsewhere, and keeps it added to
/// <see cref="NavMesh"/> while the component is on.
/// </summary>
public sealed class NavMeshSurface : Behaviour
{
    private NavMeshData? _data;
    private NavMeshHandle _handle;

    public NavBuildSettings Settings { get; set; } = NavBuildSettings.Default;
    /// <summary>Layers whose sources count; all by default.</summary>
    public int LayerMask { get; set; } = -1;

    /// <summary>The data this surface adds; setting it while on swaps the added data.</summary>
    public NavMeshData? Data
    {
        get => _data;
        set
        {
            if (ReferenceEquals(_data, value)) return;
            RemoveData();
            _data = value;
            if (IsActiveAndEnabled) AddData();
        }
    }

    /// <summary>Handle of the added data, or <see cref="NavMeshHandle.None"/>.</summary>
    public NavMeshHandle Handle => _handle;

    /// <summary>Builds nav data from the sources below this object and makes it this surface's data.</summary>
    public NavMeshData BuildNavMesh()
    {
        var geometry = new NavGeometry();
        var sources = new List<NavMeshSource>();
        GetComponentsInChildren(sources);
        foreach (var source in sources)
            if ((LayerMask & (1 << source.GameObject.Layer)) != 0) source.AddTo(geometry);
        var data = NavMeshBuilder.Build(geometry, Settings, Name);
        Data = data;
        return data;
    }

    /// <summary>Adds the data to <see cref="NavMesh"/> (done on enable); returns its handle.</summary>
    public NavMeshHandle AddData()
    {
        if (_data is not null && !_handle.IsValid) _handle = NavMesh.Add(_data);
        return _handle;
    }

    public void RemoveData()
    {
        if (_handle.IsValid) NavMesh.Remove(_handle);
        _handle = NavMeshHandle.None;
    }

    protected internal override void OnEnable() => AddData();

    protected internal override void OnDisable() => RemoveData();

    protected internal override void OnCloned(Component original) => _handle = NavMeshHandle.None;
}
