using System.Collections.Concurrent;
using System.Reflection;

namespace Chunkshot.Engine.Scene;

/// <summary>
/// Plain data held in a copied component's arrays and collections (records, structs, small classes) that points at
/// objects of the copied hierarchy: such a value is copied with those references pointed at the copies, so a copy's
/// ragdoll or screen data never drives its template's parts. A value pointing only outside the hierarchy stays
/// shared, as do types that can hold no object at all.
/// </summary>
internal sealed class RecordCopies
{
    private static readonly ConcurrentDictionary<Type, RecordCopies?> Plans = new();
    private static readonly Func<object, object> Clone =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Func<object, object>>();

    // Object fields are mapped; fields of plain data that holds objects are remapped in turn.
    private readonly (FieldInfo Field, RecordCopies? Nested)[] _fields;

    private RecordCopies((FieldInfo, RecordCopies?)[] fields) => _fields = fields;

    /// <summary>The plan for values of exactly this type, or null when the type can hold no object to point elsewhere.</summary>
    public static RecordCopies? For(Type type) => Plans.TryGetValue(type, out var plan) ? plan : Build(type, new HashSet<Type>());

    /// <summary>The value with its inner objects pointed at their copies: itself when none of them was copied.</summary>
    public static object Remap(object value, Dictionary<object, object> map) =>
        value is GameObject or Component ? map.TryGetValue(value, out var m) ? m : value
        : For(value.GetType()) is { } plan ? plan.RemapRecord(value, map) : value;

    private object RemapRecord(object value, Dictionary<object, object> map)
    {
        object? copy = null;
        foreach (var (field, nested) in _fields)
        {
            var v = field.GetValue(value);
            if (v is null) continue;
            var nv = nested is null ? map.TryGetValue(v, out var m) ? m : v : nested.RemapRecord(v, map);
            if (ReferenceEquals(nv, v)) continue;
            // Cloned once, on the first change; a boxed struct too, so its holder sees that it changed.
            copy ??= Clone(value);
            field.SetValue(copy, nv);
        }
        return copy ?? value;
    }

    private static RecordCopies? Build(Type type, HashSet<Type> building)
    {
        if (!IsPlainData(type) || !building.Add(type)) return null;
        var fields = new List<(FieldInfo, RecordCopies?)>();
        for (var x = type; x is not null && x != typeof(object) && x != typeof(ValueType); x = x.BaseType)
            foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var t = f.FieldType;
                if (typeof(GameObject).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t)) fields.Add((f, null));
                else if ((Plans.TryGetValue(t, out var known) ? known : Build(t, building)) is { } nested) fields.Add((f, nested));
            }
        building.Remove(type);
        var plan = fields.Count == 0 ? null : new RecordCopies(fields.ToArray());
        // A type met again inside its own fields is left out there, and only the outermost plan is kept.
        if (building.Count == 0) Plans[type] = plan;
        return plan;
    }

    private static bool IsPlainData(Type t) =>
        !t.IsPrimitive && !t.IsEnum && !t.IsPointer && !t.IsByRefLike && !t.IsArray && !t.IsInterface && !t.IsAbstract
        && !t.ContainsGenericParameters && t != typeof(string) && t != typeof(object)
        && !typeof(Delegate).IsAssignableFrom(t) && !typeof(GameObject).IsAssignableFrom(t) && !typeof(Component).IsAssignableFrom(t)
        && !typeof(System.Collections.IEnumerable).IsAssignableFrom(t);
}
