using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Something drawn while it is enabled and its object active: materials, a per-renderer property block,
/// and two hooks the render collector calls each frame (prepare once, then collect per camera).
/// </summary>
public abstract class Renderer : Behaviour
{
    private RenderWorld? _world;
    // Shared by a copy and its original until either sets a material in it.
    [SharedWithCopies] private Material?[] _materials = [];
    private bool _materialsShared;
    private MaterialPropertyBlock? _block;
    private bool _ownsMaterials;

    /// <summary>The first material; shared with every renderer that uses it.</summary>
    public Material? SharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set
        {
            if (_materials.Length == 0) _materials = [value];
            else
            {
                if (_materialsShared) _materials = (Material?[])_materials.Clone();
                _materials[0] = value;
            }
            _materialsShared = false;
            _ownsMaterials = false;
        }
    }

    /// <summary>One material per sub-mesh. The array is copied both ways.</summary>
    public Material?[] SharedMaterials
    {
        get => (Material?[])_materials.Clone();
        set
        {
            _materials = (Material?[])value.Clone();
            _materialsShared = false;
            _ownsMaterials = false;
        }
    }

    /// <summary>This renderer's own copy of its first material, made on first use, so edits stay local.</summary>
    public Material? Material
    {
        get { OwnMaterials(); return SharedMaterial; }
        set => SharedMaterial = value;
    }

    public int MaterialCount => _materials.Length;
    internal Material? MaterialAt(int i) => _materials[i];

    /// <summary>Ignored: the renderer draws no shadows; kept so content can set it.</summary>
    public bool CastShadows { get; set; }
    public bool ReceiveShadows { get; set; }

    public bool HasPropertyBlock => _block is { IsEmpty: false };

    /// <summary>The overrides this renderer draws with (null when none); read-only by convention.</summary>
    public MaterialPropertyBlock? PropertyBlock => HasPropertyBlock ? _block : null;

    /// <summary>Copies this renderer's overrides into <paramref name="into"/> (cleared first).</summary>
    public void GetPropertyBlock(MaterialPropertyBlock into)
    {
        if (_block != null) into.Assign(_block);
        else into.Clear();
    }

    /// <summary>Copies the overrides in (null removes them all).</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? block)
    {
        // An emptied block is kept, cleared: overrides that come and go (fades, flashes) make no garbage.
        if (block == null || block.IsEmpty)
        {
            _block?.Clear();
            return;
        }
        (_block ??= new MaterialPropertyBlock()).Assign(block);
    }

    /// <summary>Makes the override block now, with room for the given values, so the first overrides in play cost nothing.</summary>
    public void ReservePropertyBlock(int floats, int vectors, int textures) =>
        (_block ??= new MaterialPropertyBlock()).Reserve(floats, vectors, textures);

    private void OwnMaterials()
    {
        if (_ownsMaterials) return;
        _materials = _materials.Select(m => m == null ? null : new Material(m) { Name = m.Name + " (Instance)" }).ToArray();
        _materialsShared = false;
        _ownsMaterials = true;
    }

    /// <summary>Called once per frame before any camera collects; false skips this renderer this frame.</summary>
    internal abstract bool Prepare();

    /// <summary>Adds this renderer's draws to a camera that sees its layer.</summary>
    internal abstract void Collect(RenderCamera camera, in Frustum frustum);

    protected internal override void OnEnable()
    {
        _world = RenderWorld.Of(GameObject);
        _world.Renderers.Add(this);
    }

    protected internal override void OnDisable()
    {
        _world?.Renderers.Remove(this);
        _world = null;
    }

    /// <summary>Position in the world's renderer list, for constant-time removal.</summary>
    internal int Slot = -1;

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        // A copy must not share the original's override block; the material array is copied by whichever side
        // first sets a material in it.
        if (_materials.Length > 0) _materialsShared = ((Renderer)original)._materialsShared = true;
        if (_block is { IsEmpty: false }) { var b = new MaterialPropertyBlock(); b.CopyFrom(_block); _block = b; }
        else _block = null;
        _world = null;
        _ownsMaterials = false;
        Slot = -1;
    }
}
