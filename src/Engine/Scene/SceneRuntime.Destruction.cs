/*
 * Destroys objects and components, at the end of the frame or at once. ScheduleDestroy puts a
 * target in the queue or, with a delay, in the timed list; ProcessDestroyQueue moves due entries
 * to the queue and drains it. DestroyNow deactivates an active subtree first, so OnDisable comes
 * before OnDestroy, then walks it children first and unlinks its top from the parent or scene. A
 * single component goes through RemoveComponentNow instead.
 */
using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Scene;

internal sealed partial class SceneRuntime
{
    private readonly List<(object target, double at)> _delayed = new();
    private readonly List<object> _destroyQueue = new();

    public int PendingDestroyCount => _destroyQueue.Count + _delayed.Count;

    public void ScheduleDestroy(object? target, float delay)
    {
        switch (target)
        {
            case null:
                return;
            case Transform:
                EngineDiagnostics.Error("A transform cannot be destroyed on its own; destroy its object");
                return;
            case GameObject { IsDestroyed: true } or Component { IsDestroyed: true }:
                return;
        }
        if (delay > 0f)
        {
            // The delay counts in scaled time. The object is not marked yet, so an undelayed
            // destroy can still overtake this entry.
            _delayed.Add((target, Host.TimeState.ScaledTime + delay));
            return;
        }
        if (target is GameObject go)
        {
            // The mark keeps an object from entering the queue twice.
            if (go.MarkedForDestroy) return;
            go.MarkedForDestroy = true;
        }
        _destroyQueue.Add(target);
    }

    /// <summary>End of frame: destroys what was marked this frame and what has waited out its delay.</summary>
    public void ProcessDestroyQueue()
    {
        // Walking backwards lets RemoveAt shift only entries already visited. Entries due in the
        // same frame are therefore queued in reverse order of their scheduling.
        for (var i = _delayed.Count - 1; i >= 0; i--)
        {
            if (_delayed[i].at > Host.TimeState.ScaledTime) continue;
            var target = _delayed[i].target;
            _delayed.RemoveAt(i);
            // Going through ScheduleDestroy again drops a target that was destroyed while it
            // waited.
            ScheduleDestroy(target, 0f);
        }
        // Destruction callbacks may destroy more: keep going until the queue is empty.
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            switch (_destroyQueue[i])
            {
                case GameObject go: DestroyNow(go); break;
                case Component c: RemoveComponentNow(c); break;
            }
        }
        _destroyQueue.Clear();
    }

    public static void DestroyNow(GameObject? go)
    {
        if (go is null || go.IsDestroyed) return;
        var rt = go.Runtime;
        if (go.ActiveInHierarchyCache) rt?.Deactivate(go);
        DestroyTree(go, rt);
        var t = go.Transform;
        // Only the top of the tree is unlinked; its descendants keep their links to each other.
        if (t.ParentRef is not null) t.ParentRef.ChildList.Remove(t);
        else go.SceneRef?.RemoveRoot(go);
        t.ParentRef = null;
    }

    // The children as they were when their parent went: destruction callbacks may move or destroy them. One list per
    // depth of the walk, kept, so destroying an object with children in play makes no garbage.
    [ThreadStatic] private static List<List<Transform>>? _childrenByDepth;
    [ThreadStatic] private static int _treeDepth;

    private static void DestroyTree(GameObject go, SceneRuntime? rt)
    {
        // Set before any OnDestroy runs, so a callback that calls DestroyNow on this object
        // returns at once.
        go.IsDestroyed = true;
        if (go.Transform.ChildList.Count > 0) DestroyChildren(go, rt);
        // Deactivate has already done this for active objects; this call also covers inactive
        // ones, which it skips.
        rt?.Host.Routines.StopOwnedByObject(go);
        foreach (var c in go.Components)
        {
            // A behaviour that never awoke, such as one on an object that was never activated,
            // gets no OnDestroy.
            if (c is Behaviour { Awoken: true } b)
            {
                try { b.OnDestroy(); }
                catch (Exception e) { EngineDiagnostics.Exception(e, $"{b.GetType().Name}.OnDestroy on '{go.Name}'"); }
            }
            c.Removed = true;
        }
    }

    private static void DestroyChildren(GameObject go, SceneRuntime? rt)
    {
        var lists = _childrenByDepth ??= new List<List<Transform>>();
        // Each level uses its own list: the top's children fill list 0, and a child's children
        // fill list 1 while list 0 is still being enumerated. A destroy started inside a callback
        // also continues at the current depth. Depth grows by one at a time, so adding one list is
        // enough.
        if (lists.Count <= _treeDepth) lists.Add(new List<Transform>());
        var children = lists[_treeDepth];
        children.AddRange(go.Transform.ChildList);
        _treeDepth++;
        try
        {
            foreach (var child in children) DestroyTree(child.GameObject, rt);
        }
        finally
        {
            _treeDepth--;
            children.Clear();
        }
    }

    private static void RemoveComponentNow(Component c)
    {
        if (c.IsDestroyed || c.Owner is null) return;
        var go = c.Owner;
        if (c is Behaviour b)
        {
            // Runs first so that OnDisable precedes OnDestroy and the update lists let go of the
            // behaviour.
            go.Runtime?.DisableBehaviour(b);
            go.Runtime?.Host.Routines.StopOwnedBy(b);
            if (b.Awoken)
            {
                try { b.OnDestroy(); }
                catch (Exception e) { EngineDiagnostics.Exception(e, $"{b.GetType().Name}.OnDestroy on '{go.Name}'"); }
            }
        }
        c.Removed = true;
        go.Components.Remove(c);
        go.ComponentsVersion++;
    }
}
