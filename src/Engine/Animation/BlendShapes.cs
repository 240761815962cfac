using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// Named shape weights (0 to 100) for the mesh on this object, addressed by name or by index in the order
/// added (the destroy boss keeps its mouth at 0 and its eyes at 1). Shapes added with target vertex positions
/// morph the object's <see cref="MeshRenderer"/>: it then draws its own copy of the mesh with every shape's
/// offset from the base mixed in by weight. Shapes without targets are weights only, for whoever reads them.
/// </summary>
public sealed class BlendShapes : Component
{
    private List<string> _names = new();
    private List<float> _weights = new();
    private List<Vector3[]?> _offsets = new();
    private Mesh? _base;
    private Mesh? _morphed;

    public int Count => _names.Count;
    /// <summary>Bumps on every weight change.</summary>
    public int Version { get; private set; }

    public string GetName(int index) => _names[index];
    public int IndexOf(string name) => _names.IndexOf(name);
    public float GetWeight(int index) => _weights[index];
    public float GetWeight(string name) => IndexOf(name) is >= 0 and var i ? _weights[i] : 0f;

    /// <summary>Adds a shape; targets are the base mesh's vertex positions with the shape fully applied.</summary>
    public int AddShape(string name, Vector3[]? targetPositions = null)
    {
        Vector3[]? offsets = null;
        if (targetPositions is not null)
        {
            _base ??= GetComponent<MeshRenderer>()?.Mesh ?? throw new InvalidOperationException("blend shape targets need a mesh renderer with a mesh");
            var v = _base.Vertices;
            if (targetPositions.Length != v.Length) throw new ArgumentException($"{targetPositions.Length} targets for {v.Length} vertices");
            offsets = new Vector3[v.Length];
            for (var i = 0; i < v.Length; i++) offsets[i] = targetPositions[i] - v[i];
        }
        _names.Add(name);
        _weights.Add(0f);
        _offsets.Add(offsets);
        return _names.Count - 1;
    }

    public void SetWeight(string name, float weight)
    {
        var i = IndexOf(name);
        if (i >= 0) SetWeight(i, weight);
    }

    public void SetWeight(int index, float weight)
    {
        weight = Math.Clamp(weight, 0f, 100f);
        if (_weights[index] == weight) return;
        _weights[index] = weight;
        Version++;
        if (_offsets[index] is not null) Morph();
    }

    private void Morph()
    {
        if (_base is null || GetComponent<MeshRenderer>() is not { } renderer) return;
        var v = (Vector3[])_base.Vertices.Clone();
        for (var s = 0; s < _offsets.Count; s++)
        {
            var w = _weights[s] / 100f;
            if (_offsets[s] is not { } off || w <= 0f) continue;
            for (var i = 0; i < v.Length; i++) v[i] += off[i] * w;
        }
        _morphed ??= CopyOf(_base);
        _morphed.Vertices = v;
        _morphed.RecalculateNormals();
        _morphed.RecalculateBounds();
        renderer.Mesh = _morphed;
    }

    private static Mesh CopyOf(Mesh m)
    {
        var copy = new Mesh(m.Name + " (Morphed)") { Vertices = (Vector3[])m.Vertices.Clone(), IndexFormat = m.IndexFormat };
        copy.SetUvs(m.Uvs);
        copy.SetColors(m.Colors);
        var parts = new List<int[]>();
        for (var s = 0; s < m.SubMeshCount; s++) parts.Add(m.GetIndices(s).ToArray());
        copy.SetSubMeshes(parts);
        return copy;
    }

    protected internal override void OnCloned(Component original)
    {
        // The copy must never write into the original's morphed mesh.
        _morphed = null;
        Morph();
    }
}
