using System.Numerics;
using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Scene;

/// <summary>
/// Deep copies of object hierarchies. Components are copied member by member; references to objects
/// and components inside the copied hierarchy are pointed at the copies, collections and arrays are copied,
/// and delegates are dropped so a copy never shares its original's listeners.
/// </summary>
internal static class ObjectCloner
{
    public static GameObject Instantiate(GameObject original, Transform? parent, Vector3? position, Quaternion? rotation)
    {
        var maps = HostLocal<CloneMaps>.Current;
        var map = maps.Rent();
        var copied = maps.RentComponents();
        GameObject copy;
        try
        {
            copy = CopyTree(original, map, copied);
            foreach (var (_, c) in copied) c.Plan!.Remap(c, map);
            foreach (var (from, c) in copied)
            {
                try { c.OnCloned(from); }
                catch (Exception e) { EngineDiagnostics.Exception(e, $"{c.GetType().Name}.OnCloned"); }
            }
        }
        finally
        {
            maps.Return(map);
            maps.Return(copied);
        }
        copy.Name = original.Name + "(Clone)";

        var t = copy.Transform;
        if (position is { } p) t.LocalPosition = p;
        if (rotation is { } r) t.LocalRotation = r;
        var scene = parent?.GameObject.SceneRef ?? SceneRuntime.CreationScene();
        if (parent is not null)
        {
            var (lp, lr) = (t.LocalPosition, t.LocalRotation);
            t.ParentRef = parent;
            parent.ChildList.Add(t);
            // Explicit pose means world pose; no pose keeps the template's local pose under the parent.
            if (position is not null) t.Position = lp;
            if (rotation is not null) t.Rotation = lr;
        }
        else scene?.AddRoot(copy);
        SceneRuntime.SetSceneRecursive(copy, scene);
        scene?.Runtime.Activate(copy);
        return copy;
    }

    // Fills the map with every original and its copy, and lists the copied components other than transforms in
    // hierarchy order: the order their references are remapped and their OnCloned hooks run.
    private static GameObject CopyTree(GameObject src, Dictionary<object, object> map, List<(Component From, Component To)> copied)
    {
        var dst = new GameObject(src.Name, src.Components.Count) { Tag = src.Tag, Layer = src.Layer };
        if (!src.ActiveSelf) dst.SetActive(false);
        map[src] = dst;
        map[src.Transform] = dst.Transform;
        var st = src.Transform;
        dst.Transform.CopyLocalPose(st);
        foreach (var c in src.Components)
        {
            if (c is Transform || c.Removed) continue;
            // Looked up once for the original; its copies inherit it with the rest of its fields.
            c.Plan ??= CopyPlan.For(c.GetType());
            var cc = c.ShallowCopy();
            cc.ResetRuntimeState();
            cc.Owner = dst;
            dst.Components.Add(cc);
            dst.ComponentsVersion++;
            map[c] = cc;
            copied.Add((c, cc));
        }
        if (st.ChildList.Count > 0) dst.Transform.ChildList.Capacity = st.ChildList.Count;
        foreach (var child in st.ChildList)
        {
            var cd = CopyTree(child.GameObject, map, copied);
            cd.Transform.ParentRef = dst.Transform;
            dst.Transform.ChildList.Add(cd.Transform);
        }
        return dst;
    }

    /// <summary>Any value a field may hold: delegates dropped, collections and arrays copied, objects and components mapped.</summary>
    internal static object? RemapValue(object v, Dictionary<object, object> map)
    {
        switch (v)
        {
            case Delegate:
                return null;
            case GameObject or Component:
                return map.TryGetValue(v, out var m) ? m : v;
            case string:
                return v;
            // Arrays of one dimension go with the collections below; others are rare enough to go element by element.
            case Array a when !a.GetType().IsSZArray:
            {
                var copy = (Array)a.Clone();
                var element = a.GetType().GetElementType()!;
                if (element.IsValueType && RecordCopies.For(element) is null) return copy;
                var index = new int[copy.Rank];
                for (var d = 0; d < index.Length; d++) index[d] = copy.GetLowerBound(d);
                foreach (var e in a)
                {
                    if (e is not null) copy.SetValue(RecordCopies.Remap(e, map), index);
                    Next(copy, index);
                }
                return copy;
            }
            default:
                return CollectionCopies.For(v.GetType()) is { } copier ? copier(v, map) : v;
        }
    }

    // Steps the index in the order an array's enumerator visits it: the last dimension fastest.
    private static void Next(Array array, int[] index)
    {
        for (var d = index.Length - 1; d >= 0; d--)
        {
            if (++index[d] <= array.GetUpperBound(d)) return;
            index[d] = array.GetLowerBound(d);
        }
    }
}
