/*
 * Looks up components by type on one object, down its subtree or up its parent chain. Matching
 * uses the is operator, so a base class or interface finds its implementers, and components
 * flagged Removed are skipped. The downward searches run depth first, taking an object before its
 * children.
 */
namespace Chunkshot.Engine.Scene;

public sealed partial class GameObject
{
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in Components)
            if (c is T t && !c.Removed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (var c in Components)
            if (c is T t && !c.Removed) results.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object in a scene ends the search for its whole subtree; a detached one,
        // with SceneRef null, is searched whatever its active flag says.
        if (!includeInactive && !ActiveInHierarchyCache && SceneRef is not null) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        // Cleared here rather than in the recursive helper, where it would wipe the matches
        // already gathered from parents and earlier siblings.
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    private void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchyCache && SceneRef is not null) return;
        foreach (var c in Components)
            if (c is T t && !c.Removed) results.Add(t);
        foreach (var child in Transform.Children)
            child.GameObject.CollectInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at the object's own transform, so its own match wins over an ancestor's; active
        // state is not checked.
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;
}
