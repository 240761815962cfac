using System.Reflection;

namespace Chunkshot.Engine.Scene;

/// <summary>
/// How a copied component of one type has its reference fields pointed at the copies: worked out once per type,
/// so copying a figure of a hundred parts costs no reflection per object. Fields whose type can hold nothing
/// that needs remapping (strings, meshes, clips, settings) are left out and stay shared, as before.
/// </summary>
internal sealed class CopyPlan
{
    private enum Kind { Drop, Object, List, Any }

    private readonly (FieldAccess Access, Kind Kind, Func<object, Dictionary<object, object>, object>? Copy)[] _steps;

    private CopyPlan(Type type)
    {
        var steps = new List<(FieldAccess, Kind, Func<object, Dictionary<object, object>, object>?)>();
        for (var x = type; x is not null && x != typeof(Component) && x != typeof(Behaviour); x = x.BaseType)
            foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (KindOf(f.FieldType) is { } kind)
                    steps.Add((new FieldAccess(f), kind, kind == Kind.List ? ListCopier(f.FieldType) : null));
        _steps = steps.ToArray();
    }

    private static readonly Dictionary<Type, CopyPlan> Plans = new();

    public static CopyPlan For(Type type)
    {
        lock (Plans)
        {
            if (!Plans.TryGetValue(type, out var plan)) Plans[type] = plan = new CopyPlan(type);
            return plan;
        }
    }

    public int StepCount => _steps.Length;

    public void Remap(Component c, Dictionary<object, object> map)
    {
        foreach (var (access, kind, copy) in _steps)
        {
            var v = access.Get(c);
            if (v is null) continue;
            var nv = kind switch
            {
                Kind.Drop => null,
                Kind.Object => map.TryGetValue(v, out var m) ? m : v,
                Kind.List => copy!(v, map),
                _ => ObjectCloner.RemapValue(v, map),
            };
            if (!ReferenceEquals(nv, v)) access.Set(c, nv);
        }
    }

    // Null: a field of this type can never hold an object, component, delegate, list or array.
    private static Kind? KindOf(Type t)
    {
        if (t.IsValueType || t == typeof(string)) return null;
        if (typeof(Delegate).IsAssignableFrom(t)) return Kind.Drop;
        if (typeof(GameObject).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t)) return Kind.Object;
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) return Kind.List;
        if (t.IsInterface || t.IsArray || t == typeof(object) || t == typeof(Array) || t.IsAssignableFrom(typeof(Component))
            || t.IsAssignableFrom(typeof(GameObject)) || t.IsAssignableFrom(typeof(Delegate)))
            return Kind.Any;
        return null;
    }

    private static Func<object, Dictionary<object, object>, object> ListCopier(Type listType) =>
        typeof(CopyPlan).GetMethod(nameof(CopyList), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(listType.GetGenericArguments()[0])
            .CreateDelegate<Func<object, Dictionary<object, object>, object>>();

    // Lists are copied so a copy never shares its original's; their objects and components point at the copies.
    private static object CopyList<T>(object v, Dictionary<object, object> map)
    {
        if (v.GetType() != typeof(List<T>)) return ObjectCloner.RemapValue(v, map) ?? v;
        var copy = new List<T>((List<T>)v);
        if (typeof(T).IsValueType || typeof(T) == typeof(string)) return copy;
        for (var i = 0; i < copy.Count; i++)
            if (copy[i] is (GameObject or Component) and var e && map.TryGetValue(e, out var m)) copy[i] = (T)m;
        return copy;
    }
}
