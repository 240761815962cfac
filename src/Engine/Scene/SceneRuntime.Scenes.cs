/*
 * Keeps the loaded scenes in order of creation, with the persistent scene held apart from that
 * list. CreateScene numbers and appends a scene, Unload destroys its objects and drops it, and
 * MoveToPersistent transfers a whole root hierarchy. Searches and counts walk both kinds through
 * LoadedScenesWithPersistent, which yields the persistent scene last.
 */
namespace Chunkshot.Engine.Scene;

internal sealed partial class SceneRuntime
{
    private readonly List<Scenes.Scene> _loaded = new();
    private int _nextHandle = 1;

    public Scenes.Scene ActiveScene { get; set; }
    public Scenes.Scene Persistent { get; }
    public IReadOnlyList<Scenes.Scene> LoadedScenes => _loaded;

    public Scenes.Scene CreateScene(string name)
    {
        var s = new Scenes.Scene(name, _nextHandle++, this);
        _loaded.Add(s);
        return s;
    }

    public IEnumerable<Scenes.Scene> LoadedScenesWithPersistent()
    {
        foreach (var s in _loaded) yield return s;
        yield return Persistent;
    }

    /// <summary>Destroys every object of the scene at once and forgets it.</summary>
    public void Unload(Scenes.Scene scene)
    {
        // Iterates over a copy because DestroyNow removes each root from the scene.
        foreach (var root in scene.Roots.ToArray()) DestroyNow(root);
        // A scene unloaded while still being built must give back its share of HeldScenes, or the
        // count would stay above zero.
        Release(scene);
        scene.IsLoaded = false;
        _loaded.Remove(scene);
        if (ActiveScene == scene && _loaded.Count > 0) ActiveScene = _loaded[^1];
    }

    public void MoveToPersistent(GameObject go)
    {
        // A child passed in takes its whole root hierarchy along.
        var root = go.Transform.Root.GameObject;
        if (root.SceneRef == Persistent || root.SceneRef is null) return;
        root.SceneRef.RemoveRoot(root);
        Persistent.AddRoot(root);
        SetSceneRecursive(root, Persistent);
    }

    /// <summary>Counts the live objects of every loaded scene, persistent ones included.</summary>
    public int CountObjects()
    {
        var n = 0;
        foreach (var s in LoadedScenesWithPersistent())
            foreach (var r in s.Roots) n += CountTree(r.Transform);
        return n;
    }

    private static int CountTree(Transform t)
    {
        var n = 1;
        foreach (var c in t.ChildList) n += CountTree(c);
        return n;
    }
}
