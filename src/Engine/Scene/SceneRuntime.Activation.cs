using Chunkshot.Engine.Scenes;

namespace Chunkshot.Engine.Scene;

internal sealed partial class SceneRuntime
{
    /// <summary>
    /// Marks the subtree active, then runs Awake and OnEnable object by object, depth first, in
    /// component order.
    /// </summary>
    public void Activate(GameObject root)
    {
        if (root.SceneRef is null) return;
        var parent = root.Transform.ParentRef;
        if (!root.ActiveSelf || (parent is not null && !parent.GameObject.ActiveInHierarchyCache)) return;
        var changed = _objectBuffers.Rent();
        var snapshot = _componentBuffers.Rent();
        try
        {
            MarkActive(root, changed);
            foreach (var go in changed)
            {
                // Bones and empty holders carry only their transform: nothing to wake.
                if (go.IsDestroyed || !go.ActiveInHierarchyCache || go.Components.Count == 1) continue;
                Snapshot(go, snapshot);
                foreach (var c in snapshot)
                    if (c is Behaviour b && !b.Removed) AwakeAndEnable(b);
            }
        }
        finally
        {
            _componentBuffers.Return(snapshot);
            _objectBuffers.Return(changed);
        }
    }

    private static void MarkActive(GameObject go, List<GameObject> changed)
    {
        if (!go.ActiveSelf || go.ActiveInHierarchyCache) return;
        go.ActiveInHierarchyCache = true;
        changed.Add(go);
        foreach (var child in go.Transform.ChildList) MarkActive(child.GameObject, changed);
    }

    public void Deactivate(GameObject root)
    {
        if (!root.ActiveInHierarchyCache) return;
        var changed = _objectBuffers.Rent();
        var snapshot = _componentBuffers.Rent();
        try
        {
            MarkInactive(root, changed);
            foreach (var go in changed)
            {
                Host.Routines.StopOwnedByObject(go);
                Snapshot(go, snapshot);
                foreach (var c in snapshot)
                    if (c is Behaviour b) DisableBehaviour(b);
            }
        }
        finally
        {
            _componentBuffers.Return(snapshot);
            _objectBuffers.Return(changed);
        }
    }

    private static void MarkInactive(GameObject go, List<GameObject> changed)
    {
        if (!go.ActiveInHierarchyCache) return;
        go.ActiveInHierarchyCache = false;
        changed.Add(go);
        foreach (var child in go.Transform.ChildList) MarkInactive(child.GameObject, changed);
    }

    // Callbacks may add components or activate other objects: iterate over a copy. The copies and the
    // lists of changed objects are reused (a callback that toggles another object rents its own pair),
    // so pooled objects switching on and off every frame allocate nothing.
    private readonly ListBuffers<GameObject> _objectBuffers = new();
    private readonly ListBuffers<Component> _componentBuffers = new();

    private static void Snapshot(GameObject go, List<Component> into)
    {
        into.Clear();
        into.AddRange(go.Components);
    }

    /// <summary>After a reparent: brings the active flags in line with the new parent.</summary>
    public static void RefreshActivation(GameObject go)
    {
        var rt = go.Runtime;
        if (rt is null) return;
        var parent = go.Transform.ParentRef;
        var shouldBeActive = go.ActiveSelf && (parent is null || parent.GameObject.ActiveInHierarchyCache);
        if (shouldBeActive && !go.ActiveInHierarchyCache) rt.Activate(go);
        else if (!shouldBeActive && go.ActiveInHierarchyCache) rt.Deactivate(go);
    }

    /// <summary>Moves a subtree into a scene (or out of all scenes when null).</summary>
    public static void SetSceneRecursive(GameObject go, Scenes.Scene? scene)
    {
        var old = go.SceneRef;
        if (old is not null && old.Runtime is { } oldRt && scene is null && go.ActiveInHierarchyCache)
            oldRt.Deactivate(go);
        Assign(go, scene);
    }

    private static void Assign(GameObject go, Scenes.Scene? scene)
    {
        go.SceneRef = scene;
        foreach (var child in go.Transform.ChildList) Assign(child.GameObject, scene);
    }

    public GameObject? FindActive(string name)
    {
        foreach (var scene in LoadedScenesWithPersistent())
            foreach (var root in scene.Roots)
            {
                if (!root.ActiveInHierarchyCache) continue;
                if (root.Name == name) return root;
                var t = FindActiveDeep(root.Transform, name);
                if (t is not null) return t;
            }
        return null;
    }

    private static GameObject? FindActiveDeep(Transform t, string name)
    {
        foreach (var c in t.ChildList)
        {
            if (!c.GameObject.ActiveInHierarchyCache) continue;
            if (c.GameObject.Name == name) return c.GameObject;
            var d = FindActiveDeep(c, name);
            if (d is not null) return d;
        }
        return null;
    }

    /// <summary>Every active and enabled behaviour of the loaded scenes that is a <typeparamref name="T"/>, in hierarchy order.</summary>
    public void CollectActive<T>(List<T> into) where T : class
    {
        foreach (var scene in LoadedScenesWithPersistent())
            foreach (var root in scene.Roots) CollectActive(root, into);
    }

    private static void CollectActive<T>(GameObject go, List<T> into) where T : class
    {
        if (!go.ActiveInHierarchyCache) return;
        foreach (var c in go.Components)
            if (c is Behaviour { Enabled: true } and T handler) into.Add(handler);
        foreach (var child in go.Transform.ChildList) CollectActive(child.GameObject, into);
    }
}
