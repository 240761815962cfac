using System.Collections.Concurrent;
using System.Reflection;

namespace Chunkshot.Engine.Scene;

/// <summary>
/// How a copied component of one type has its reference fields pointed at the copies: worked out once per type,
/// so copying a figure of a hundred parts costs no reflection per object. Mutable collections are copied; fields
/// whose type can hold nothing that needs remapping (strings, meshes, clips, settings) are left out and stay shared,
/// as are fields marked <see cref="SharedWithCopiesAttribute"/>, which their component copies on write.
/// </summary>
internal sealed class CopyPlan
{
    private enum Kind { Drop, Object, Collection, Any }

    private readonly (FieldAccess Access, Kind Kind, Func<object, Dictionary<object, object>, object>? Copy)[] _steps;

    private CopyPlan(Type type)
    {
        var steps = new List<(FieldAccess, Kind, Func<object, Dictionary<object, object>, object>?)>();
        for (var x = type; x is not null && x != typeof(Component) && x != typeof(Behaviour); x = x.BaseType)
            foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (KindOf(f.FieldType) is { } kind && !f.IsDefined(typeof(SharedWithCopiesAttribute), false))
                    steps.Add((new FieldAccess(f), kind, kind == Kind.Collection ? CollectionCopies.For(f.FieldType) : null));
        _steps = steps.ToArray();
    }

    // Read on every copy of every component: a lock-free read, since a locked one cost about a tenth of a chunk build.
    private static readonly ConcurrentDictionary<Type, CopyPlan> Plans = new();

    public static CopyPlan For(Type type) => Plans.GetOrAdd(type, static t => new CopyPlan(t));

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
                // A subclass of the field's collection type is copied by its own type, or mapped as any value.
                Kind.Collection => v.GetType() == access.Field.FieldType ? copy!(v, map) : ObjectCloner.RemapValue(v, map) ?? v,
                _ => ObjectCloner.RemapValue(v, map),
            };
            if (!ReferenceEquals(nv, v)) access.Set(c, nv);
        }
    }

    // Null: a field of this type can never hold an object, component, delegate, collection or array.
    private static Kind? KindOf(Type t)
    {
        if (t.IsValueType || t == typeof(string)) return null;
        if (typeof(Delegate).IsAssignableFrom(t)) return Kind.Drop;
        if (typeof(GameObject).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t)) return Kind.Object;
        if (CollectionCopies.For(t) is not null) return Kind.Collection;
        if (t.IsInterface || t.IsArray || t == typeof(object) || t == typeof(Array) || t.IsAssignableFrom(typeof(Component))
            || t.IsAssignableFrom(typeof(GameObject)) || t.IsAssignableFrom(typeof(Delegate)))
            return Kind.Any;
        return null;
    }
}
