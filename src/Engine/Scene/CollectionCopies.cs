using System.Collections.Concurrent;
using System.Reflection;

namespace Chunkshot.Engine.Scene;

/// <summary>
/// Fresh copies of the mutable collections a component may hold (arrays, lists, dictionaries, sets, queues, stacks),
/// their objects and components pointed at the copies, and so is plain data in them that points at objects
/// (<see cref="RecordCopies"/>). A copy sharing its template's collection would fill the template
/// with every copy's entries and keep each copy's objects reachable long after they are destroyed.
/// </summary>
internal static class CollectionCopies
{
    private static readonly ConcurrentDictionary<Type, Func<object, Dictionary<object, object>, object>?> Copiers = new();

    /// <summary>The copier for a collection of exactly this type, or null when the type is no collection copied here.</summary>
    public static Func<object, Dictionary<object, object>, object>? For(Type type) => Copiers.GetOrAdd(type, Make);

    private static Func<object, Dictionary<object, object>, object>? Make(Type type)
    {
        if (type.IsSZArray) return Copier(nameof(CopyArray), type.GetElementType()!);
        if (!type.IsGenericType) return null;
        var definition = type.GetGenericTypeDefinition();
        var name = definition == typeof(List<>) ? nameof(CopyList)
            : definition == typeof(Dictionary<,>) ? nameof(CopyDictionary)
            : definition == typeof(HashSet<>) ? nameof(CopySet)
            : definition == typeof(Queue<>) ? nameof(CopyQueue)
            : definition == typeof(Stack<>) ? nameof(CopyStack)
            : null;
        return name is null ? null : Copier(name, type.GetGenericArguments());
    }

    private static Func<object, Dictionary<object, object>, object> Copier(string name, params Type[] arguments) =>
        typeof(CollectionCopies).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(arguments)
            .CreateDelegate<Func<object, Dictionary<object, object>, object>>();

    private static T Map<T>(T value, Dictionary<object, object> map) =>
        value is null || !Holding<T>.MayHoldObjects ? value : (T)RecordCopies.Remap(value, map);

    /// <summary>Whether an element of this type may be or hold an object of the hierarchy; worked out once per type.</summary>
    private static class Holding<T>
    {
        public static readonly bool MayHoldObjects =
            !(typeof(T).IsValueType || typeof(T).IsSealed) || typeof(GameObject).IsAssignableFrom(typeof(T))
            || typeof(Component).IsAssignableFrom(typeof(T)) || RecordCopies.For(typeof(T)) is not null;
    }

    private static object CopyArray<T>(object v, Dictionary<object, object> map)
    {
        var copy = (T[])((T[])v).Clone();
        if (!Holding<T>.MayHoldObjects) return copy;
        for (var i = 0; i < copy.Length; i++) copy[i] = Map(copy[i], map);
        return copy;
    }

    private static object CopyList<T>(object v, Dictionary<object, object> map)
    {
        var copy = new List<T>((List<T>)v);
        if (!Holding<T>.MayHoldObjects) return copy;
        for (var i = 0; i < copy.Count; i++) copy[i] = Map(copy[i], map);
        return copy;
    }

    private static object CopyDictionary<TKey, TValue>(object v, Dictionary<object, object> map) where TKey : notnull
    {
        var source = (Dictionary<TKey, TValue>)v;
        var copy = new Dictionary<TKey, TValue>(source.Count, source.Comparer);
        foreach (var (key, value) in source) copy[Map(key, map)] = Map(value, map);
        return copy;
    }

    private static object CopySet<T>(object v, Dictionary<object, object> map)
    {
        var source = (HashSet<T>)v;
        var copy = new HashSet<T>(source.Count, source.Comparer);
        foreach (var item in source) copy.Add(Map(item, map));
        return copy;
    }

    private static object CopyQueue<T>(object v, Dictionary<object, object> map)
    {
        var source = (Queue<T>)v;
        var copy = new Queue<T>(source.Count);
        foreach (var item in source) copy.Enqueue(Map(item, map));
        return copy;
    }

    private static object CopyStack<T>(object v, Dictionary<object, object> map)
    {
        var source = (Stack<T>)v;
        var items = source.ToArray();
        var copy = new Stack<T>(items.Length);
        // ToArray lists the top first; pushing from the bottom keeps the order.
        for (var i = items.Length - 1; i >= 0; i--) copy.Push(Map(items[i], map));
        return copy;
    }
}
