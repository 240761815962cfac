using System.Collections;
using System.Numerics;
using System.Reflection;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Merges the geometry of a built subtree (a chunk) that can never move, change or vanish into one mesh per
/// layer, with one sub-mesh per material, drawn by one renderer under the root; the merged renderers are
/// switched off and their objects (and colliders) stay. A renderer stays apart when its object or a parent
/// below the root carries anything but renderers and colliders (a behaviour may move, break or hide it, and
/// a body moves it), when a behaviour in the subtree holds a reference to it or to a parent (it may switch it
/// to its broken pieces), when it has its own material properties, or when its material is see-through or
/// dissolves. Run once the subtree is built and placed.
/// </summary>
public static class StaticMeshMerge
{
    public const string MergedName = "Merged static geometry";

    /// <summary>
    /// Merges what can be merged under root and returns how many renderers were merged. Behaviours that
    /// <paramref name="buildTimeOnly"/> accepts only act while the subtree is built: neither they nor their references keep a piece apart.
    /// </summary>
    public static int Combine(GameObject root, Func<Behaviour, bool>? buildTimeOnly = null)
    {
        var renderers = new List<MeshRenderer>();
        root.GetComponentsInChildren(renderers);
        var live = ReferencedObjects(root, buildTimeOnly);
        var byLayer = new SortedDictionary<int, List<(MeshRenderer Renderer, int Sub, Material Material)>>();
        int merged = 0;
        foreach (var r in renderers)
        {
            if (!CanMerge(r, root, live, buildTimeOnly)) continue;
            merged++;
            if (!byLayer.TryGetValue(r.GameObject.Layer, out var list)) byLayer[r.GameObject.Layer] = list = new();
            int n = Math.Min(r.MaterialCount, r.Mesh!.SubMeshCount);
            for (int i = 0; i < n; i++)
                if (r.MaterialAt(i) is { } m) list.Add((r, i, m));
        }
        if (merged == 0) return 0;
        var toRoot = root.Transform.WorldToLocalMatrix;
        foreach (var (layer, pieces) in byLayer) Build(root, layer, pieces, toRoot);
        foreach (var (_, pieces) in byLayer)
            foreach (var (r, _, _) in pieces) r.Enabled = false;
        return merged;
    }

    private static void Build(GameObject root, int layer, List<(MeshRenderer Renderer, int Sub, Material Material)> pieces, Matrix4x4 toRoot)
    {
        var builder = new MeshBuilder();
        var materials = new List<Material>();
        foreach (var group in pieces.GroupBy(p => p.Material))
        {
            if (materials.Count > 0) builder.NextSubMesh();
            materials.Add(group.Key);
            foreach (var (r, sub, _) in group) builder.AddSubMesh(r.Mesh!, sub, r.Transform.LocalToWorldMatrix * toRoot);
        }
        var go = new GameObject(MergedName) { Layer = layer };
        go.Transform.SetParent(root.Transform, false);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = builder.ToMesh($"{root.Name} static");
        renderer.SharedMaterials = materials.ToArray();
    }

    private static bool CanMerge(MeshRenderer r, GameObject root, HashSet<GameObject> live, Func<Behaviour, bool>? buildTimeOnly)
    {
        if (!r.Enabled || !r.GameObject.ActiveInHierarchy && root.ActiveInHierarchy) return false;
        if (r.Mesh is not { IsReleased: false, Normals: not null } || r.HasPropertyBlock || r.MaterialCount == 0) return false;
        for (int i = 0; i < r.MaterialCount; i++)
            if (r.MaterialAt(i) is { } m && (m.IsTransparent || m.Shader is not (ShaderKind.Lit or ShaderKind.Unlit))) return false;
        for (var t = r.Transform; t != root.Transform; t = t.Parent!)
        {
            if (t == null || !t.GameObject.ActiveSelf || live.Contains(t.GameObject)) return false;
            foreach (var c in t.GameObject.Components)
                if (c is not (Transform or MeshRenderer or Collider) && !(c is Behaviour b && buildTimeOnly?.Invoke(b) == true)) return false;
        }
        return true;
    }

    /// <summary>Objects under the root that a behaviour in the subtree holds in a field (the root itself does not count).</summary>
    private static HashSet<GameObject> ReferencedObjects(GameObject root, Func<Behaviour, bool>? buildTimeOnly)
    {
        var live = new HashSet<GameObject>();
        var behaviours = new List<Behaviour>();
        root.GetComponentsInChildren(behaviours, includeInactive: true);
        var fieldsOf = new Dictionary<Type, FieldInfo[]>();
        foreach (var b in behaviours)
        {
            if (b is Renderer or Collider || buildTimeOnly?.Invoke(b) == true) continue;
            if (!fieldsOf.TryGetValue(b.GetType(), out var fields)) fieldsOf[b.GetType()] = fields = ReferenceFields(b.GetType());
            foreach (var f in fields)
                switch (f.GetValue(b))
                {
                    case GameObject go: Note(go); break;
                    case Component c when !c.IsDestroyed: Note(c.GameObject); break;
                    case IEnumerable many and not string:
                        foreach (var item in many)
                            if (item is GameObject g) Note(g);
                            else if (item is Component { IsDestroyed: false } ic) Note(ic.GameObject);
                        break;
                }
        }
        return live;

        void Note(GameObject go)
        {
            if (go != root) live.Add(go);
        }
    }

    private static FieldInfo[] ReferenceFields(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t != null && t != typeof(Behaviour); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (HoldsObjects(f.FieldType)) fields.Add(f);
        return fields.ToArray();
    }

    private static bool HoldsObjects(Type t)
    {
        // An interface or object field may hold a component.
        if (t == typeof(object) || t.IsInterface && !typeof(IEnumerable).IsAssignableFrom(t) || typeof(GameObject).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t)) return true;
        if (t == typeof(string) || !typeof(IEnumerable).IsAssignableFrom(t)) return false;
        if (t.IsArray) return HoldsObjects(t.GetElementType()!);
        return t.IsGenericType && t.GetGenericArguments().Any(HoldsObjects);
    }
}
