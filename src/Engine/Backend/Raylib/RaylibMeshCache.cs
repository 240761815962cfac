/*
 * Uploads meshes to the GPU on first use and hands out their pieces per sub-mesh. Get compares the
 * stored version with the mesh's and, on a difference, unloads the old pieces before uploading new
 * ones through Upload and ToGpu. Release drops one entry by id, and Sweep finds entries whose
 * owner is collected or released. GL calls are made throughout, so the window must be open, also
 * for Dispose.
 */
using Chunkshot.Engine.Rendering;
using RlMesh = Raylib_cs.Mesh;
using RL = Raylib_cs.Raylib;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// GPU copies of our meshes, keyed by id and refreshed when the version moves. Entries whose mesh the
/// garbage collector took (or that were released) are unloaded by <see cref="Sweep"/>.
/// </summary>
internal sealed unsafe class RaylibMeshCache : IDisposable
{
    private sealed class Entry
    {
        /// <summary>
        /// Weak, so the cache does not keep a mesh alive and Sweep can notice that it was
        /// collected.
        /// </summary>
        public required WeakReference<Mesh> Owner;
        public int Version;
        public RlMesh[][] Parts = [];
    }

    private readonly Dictionary<int, Entry> _entries = new();
    private readonly HashSet<int> _reported = new();

    public int Count => _entries.Count;

    /// <summary>The uploaded pieces of one sub-mesh (empty for broken meshes, which are reported once).</summary>
    public ReadOnlySpan<RlMesh> Get(Mesh mesh, int subMesh)
    {
        if (!_entries.TryGetValue(mesh.Id, out var e))
        {
            e = new Entry { Owner = new WeakReference<Mesh>(mesh), Version = -1 };
            _entries[mesh.Id] = e;
        }
        if (e.Version != mesh.Version)
        {
            Unload(e);
            // Stored for broken meshes too, so a failed validation is not repeated until the
            // version changes.
            e.Version = mesh.Version;
            e.Parts = Upload(mesh);
        }
        // The unsigned compare also turns a negative index into an empty result.
        return (uint)subMesh < (uint)e.Parts.Length ? e.Parts[subMesh] : [];
    }

    private RlMesh[][] Upload(Mesh mesh)
    {
        var error = mesh.Validate();
        if (error != null)
        {
            if (_reported.Add(mesh.Id)) Console.Error.WriteLine($"Mesh '{mesh.Name}' not drawn: {error}");
            return [];
        }
        var parts = new RlMesh[mesh.SubMeshCount][];
        for (int s = 0; s < parts.Length; s++)
            parts[s] = MeshChunker.Build(mesh, s).Select(ToGpu).ToArray();
        return parts;
    }

    /// <summary>
    /// Indices are stored as ushort, so a chunk can address at most 65536 vertices. The arrays
    /// allocated here belong to the raylib mesh, and UnloadMesh frees them together with the GPU
    /// buffers.
    /// </summary>
    private static RlMesh ToGpu(MeshChunk c)
    {
        var m = new RlMesh(c.VertexCount, c.Indices.Length / 3);
        m.AllocVertices();
        c.Positions.CopyTo(m.VerticesAs<float>());
        m.AllocNormals();
        c.Normals.CopyTo(m.NormalsAs<float>());
        if (c.Uvs != null) { m.AllocTexCoords(); c.Uvs.CopyTo(m.TexCoordsAs<float>()); }
        if (c.Colors != null) { m.AllocColors(); c.Colors.CopyTo(m.ColorsAs<byte>()); }
        m.AllocIndices();
        c.Indices.CopyTo(m.IndicesAs<ushort>());
        RL.UploadMesh(ref m, false);
        return m;
    }

    public void Release(int id)
    {
        if (_entries.Remove(id, out var e)) Unload(e);
    }

    /// <summary>Frees entries whose mesh is gone.</summary>
    public void Sweep()
    {
        // Iterates over a copy because Release removes entries from the dictionary.
        foreach (var (id, e) in _entries.ToArray())
            if (!e.Owner.TryGetTarget(out var m) || m.IsReleased) Release(id);
    }

    private static void Unload(Entry e)
    {
        foreach (var part in e.Parts)
            foreach (var m in part) RL.UnloadMesh(m);
        e.Parts = [];
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) Unload(e);
        _entries.Clear();
    }
}
