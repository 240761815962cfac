using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Scenes;

/// <summary>A loaded scene: a name and its root objects.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();
    internal readonly SceneRuntime Runtime;

    public string Name { get; }
    public int Handle { get; }
    public bool IsLoaded { get; internal set; } = true;
    /// <summary>
    /// Still being built over frames: its objects are awake, but none of them starts, updates or runs a routine,
    /// and no fixed step runs, until the build is complete.
    /// </summary>
    public bool IsBuilding { get; internal set; }
    public int RootCount => _roots.Count;

    internal Scene(string name, int handle, SceneRuntime runtime)
    {
        Name = name;
        Handle = handle;
        Runtime = runtime;
    }

    public void GetRootGameObjects(List<GameObject> results)
    {
        results.Clear();
        results.AddRange(_roots);
    }

    public IReadOnlyList<GameObject> Roots => _roots;

    internal void AddRoot(GameObject go)
    {
        if (!_roots.Contains(go)) _roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    internal void SetRootIndex(GameObject go, int index)
    {
        if (!_roots.Remove(go)) return;
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
    }

    internal int RootIndexOf(GameObject go) => _roots.IndexOf(go);

    public override string ToString() => Name;
}
