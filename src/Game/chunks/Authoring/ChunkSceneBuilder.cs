/*
 * Turns a chunk source into a ChunkScene in a series of passes over its objects. Build creates a
 * builder for a single use and runs BuildAll inside Templates.BuildDetached; BuildAll registers
 * keys, creates objects, links parents, poses, configures components and finally hides. Each pass
 * relies on the ones before it, and an object's index in the source stays its record id
 * throughout. Invalid input raises a ChunkAuthoringException that starts with the chunk name.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>
/// Lays a chunk source out as detached objects, the way an author would place them in a scene: template
/// instances and empty objects, parented and posed, their components set as the source says.
/// </summary>
internal sealed partial class ChunkSceneBuilder
{
    private readonly ChunkSource _source;
    private readonly ChunkPrefabConfig _config;
    /// <summary>
    /// Maps each object's key to its index in the source, and so to its slot in the lists below.
    /// </summary>
    private readonly Dictionary<string, int> _byId = new(StringComparer.Ordinal);
    /// <summary>
    /// This list and the two after it run in parallel: entry i of each describes source object i,
    /// so they must grow together.
    /// </summary>
    private readonly List<Transform> _objects = new();
    private readonly List<string> _names = new();
    private readonly List<ushort> _prefabIds = new();

    private ChunkSceneBuilder(ChunkSource source, ChunkPrefabConfig config)
    {
        _source = source;
        _config = config;
    }

    private string ChunkName => _source.Name ?? "chunk";

    public static ChunkScene Build(ChunkSource source, ChunkPrefabConfig config)
    {
        var builder = new ChunkSceneBuilder(source, config);
        Templates.BuildDetached(() =>
        {
            builder.BuildAll();
            // Object 0 is the chunk root; it exists here because BuildAll refuses an empty source.
            return builder._objects[0].GameObject;
        });
        return new ChunkScene(builder.ChunkName, builder._objects, builder._names, builder._prefabIds);
    }

    private void BuildAll()
    {
        var objects = _source.Objects;
        if (objects.Count == 0) throw Error("the source has no objects: a chunk needs at least its root");
        // Ids run from 0 to 65535, so 65536 objects still fit and 65537 are refused.
        if (objects.Count > ushort.MaxValue + 1) throw Error($"{objects.Count} objects: record ids stop at {ushort.MaxValue}");
        for (int i = 0; i < objects.Count; i++)
        {
            var key = KeyOf(objects[i], i);
            // The key may come from the name, so two objects sharing a name clash unless ids tell
            // them apart.
            if (!_byId.TryAdd(key, i)) throw Error($"two objects have the id '{key}'");
        }
        for (int i = 0; i < objects.Count; i++) _objects.Add(Create(objects[i], i));
        // Parents are linked in a separate pass because an object may name a parent that comes
        // later in the source.
        var parents = ResolveParents();
        for (int i = 0; i < objects.Count; i++)
            if (parents[i] >= 0) _objects[i].SetParent(_objects[parents[i]], false);
        // Poses are local values, read relative to the parents just set.
        for (int i = 0; i < objects.Count; i++) Pose(objects[i], _objects[i]);
        for (int i = 0; i < objects.Count; i++) Configure(objects[i], _objects[i].GameObject);
        for (int i = 0; i < objects.Count; i++)
            if (objects[i].Hidden) _objects[i].GameObject.SetActive(false);
    }

    /// <summary>
    /// An object with neither id nor name is keyed by position: the third one becomes "#2".
    /// </summary>
    private static string KeyOf(ChunkSourceObject o, int index) => o.Id ?? o.Name ?? $"#{index}";

    private Transform Create(ChunkSourceObject o, int index)
    {
        if (o.Prefab is null)
        {
            // Prefab id 0 marks an empty object, which is why a template whose id comes back as 0
            // is refused below.
            _prefabIds.Add(0);
            _names.Add(o.Name ?? KeyOf(o, index));
            return new GameObject(o.Name ?? KeyOf(o, index)).Transform;
        }
        ushort id = _config.GetPrefabId(o.Prefab);
        if (id == 0) throw Error(o, index, $"template '{o.Prefab}' has no id in {ChunkPrefabConfig.AssetPath}");
        var template = _config.GetEntry(id)?.Prefab ?? throw Error(o, index, $"no template is registered at '{o.Prefab}'");
        var instance = GameObject.Instantiate(template);
        instance.Name = o.Name ?? o.Id ?? template.Name;
        _prefabIds.Add(id);
        _names.Add(instance.Name);
        return instance.Transform;
    }

    /// <summary>Each object's parent index (-1: none), refusing unknown parents and cycles.</summary>
    private int[] ResolveParents()
    {
        var objects = _source.Objects;
        var parents = new int[objects.Count];
        for (int i = 0; i < objects.Count; i++)
        {
            var p = objects[i].Parent;
            // A parent left out means the root, or none for the root itself; an explicit null
            // means none; anything else must be a known key.
            parents[i] = p == ChunkSourceObject.RootParent ? (i == 0 ? -1 : 0)
                : p is null ? -1
                : _byId.TryGetValue(p, out int at) ? at
                : throw Error(objects[i], i, $"parent '{p}' is not an object of this chunk");
        }
        for (int i = 0; i < objects.Count; i++)
        {
            int steps = 0;
            // The step limit catches a walk that enters a loop not containing i. With four
            // objects, 1 under 2, and 2 and 3 under each other, the walk from 1 never returns to 1
            // and stops at the fifth step.
            for (int p = parents[i]; p >= 0; p = parents[p])
                if (p == i || ++steps > objects.Count)
                    throw Error(objects[i], i, "its parents lead back to itself (a parent cycle)");
        }
        return parents;
    }

    private void Pose(ChunkSourceObject o, Transform t)
    {
        var rotation = Vec(o.Rotation, Vector3.Zero, o, "rotation");
        if (o.Around is { } around)
        {
            if (o.Position is not null) throw Error(o, "give either position or around, not both");
            if (around.Length != 3) throw Error(o, "around needs [progress, radius, height]");
            // Progress counts full turns: 0.25 gives a yaw of -90 degrees. Radius then scales the
            // outward direction and height sets Y.
            float yaw = -360f * around[0];
            var outward = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, yaw, 0));
            t.LocalPosition = outward * around[1] + new Vector3(0, around[2], 0);
            // Adds the authored turn to facing outward: 30 at progress 0.25 ends at -60.
            rotation.Y += yaw;
        }
        else t.LocalPosition = Vec(o.Position, Vector3.Zero, o, "position");
        t.LocalRotation = Rotations.Euler(rotation);
        t.LocalScale = Scale(o.Scale, Vector3.One, o, "scale");
    }

    /// <summary>
    /// Only null selects the fallback; an empty array or any length other than three is an error.
    /// </summary>
    private Vector3 Vec(float[]? v, Vector3 fallback, ChunkSourceObject o, string what) =>
        v is null ? fallback : v.Length == 3 ? new Vector3(v[0], v[1], v[2]) : throw Error(o, $"{what} needs three numbers");

    /// <summary>
    /// A single number scales all axes evenly, so [2] becomes (2, 2, 2).
    /// </summary>
    private Vector3 Scale(float[]? v, Vector3 fallback, ChunkSourceObject o, string what) =>
        v is { Length: 1 } ? new Vector3(v[0]) : Vec(v, fallback, o, what);

    private ChunkAuthoringException Error(string problem) => new($"{ChunkName}: {problem}");

    private ChunkAuthoringException Error(ChunkSourceObject o, int index, string problem) =>
        new($"{ChunkName}: object '{KeyOf(o, index)}': {problem}");

    /// <summary>
    /// Recovers the index for objects that have no id or name; the linear search runs only when an
    /// error is raised.
    /// </summary>
    private ChunkAuthoringException Error(ChunkSourceObject o, string problem) =>
        Error(o, _source.Objects.IndexOf(o), problem);
}
