using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>Finds and calls pointer handlers on objects: only enabled handlers on active objects answer.</summary>
public static class UiEvents
{
    /// <summary>The first object from <paramref name="start"/> up its parents with a live handler of this kind.</summary>
    public static GameObject? FindHandler<T>(GameObject? start) where T : class, IUiEventHandler
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
            if (HasHandler<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    public static bool HasHandler<T>(GameObject obj) where T : class, IUiEventHandler
    {
        if (!obj.ActiveInHierarchy) return false;
        foreach (var c in obj.Components)
            if (c is T && IsLive(c)) return true;
        return false;
    }

    /// <summary>Calls every live handler of this kind on the object; false when there was none.</summary>
    public static bool Execute<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> call)
        where T : class, IUiEventHandler
    {
        if (target is null || !target.ActiveInHierarchy) return false;
        var any = false;
        var comps = target.Components;
        // Handlers may add or remove components: walk by index over the count at the start.
        for (int i = 0, n = comps.Count; i < n && i < comps.Count; i++)
        {
            if (comps[i] is not T handler || !IsLive(comps[i])) continue;
            any = true;
            try { call(handler, data); }
            catch (Exception e) { Log.Exception(e, $"{typeof(T).Name} on '{target.Name}'"); }
        }
        return any;
    }

    private static bool IsLive(Component c) => !c.Removed && (c is not Behaviour b || b.IsActiveAndEnabled);
}
