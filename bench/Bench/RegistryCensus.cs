using System.Collections;
using System.Reflection;
using Chunkshot.Engine.Core;

namespace Chunkshot.Bench;

/// <summary>
/// The sizes of every collection held by the host's states, systems and scene runtime, one level deep, by
/// "Type.field": a census that shows which registry keeps growing across levels without a heap profiler.
/// </summary>
public static class RegistryCensus
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static Dictionary<string, int> Take(EngineHost host)
    {
        var counts = new Dictionary<string, int>();
        foreach (var owner in Owners(host))
        {
            Count(owner, owner.GetType().Name, counts);
            // One level below: the collections of the objects the owner holds directly.
            foreach (var f in owner.GetType().GetFields(Fields))
                if (f.GetValue(owner) is { } inner && inner is not IEnumerable && !inner.GetType().IsPrimitive && inner.GetType().Namespace?.StartsWith("Chunkshot") == true)
                    Count(inner, owner.GetType().Name + "." + f.Name, counts);
        }
        // The engine's process-wide caches too.
        foreach (var type in typeof(EngineHost).Assembly.GetTypes())
            foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                if (!f.IsLiteral && !type.ContainsGenericParameters && f.GetValue(null) is ICollection c)
                    counts["static " + type.Name + "." + f.Name] = c.Count;
        return counts;
    }

    private static IEnumerable<object> Owners(EngineHost host)
    {
        if (typeof(HostStates).GetField("_created", Fields)?.GetValue(host.States) is IEnumerable created)
            foreach (var s in created) yield return s;
        if (typeof(EngineHost).GetField("_systems", Fields)?.GetValue(host) is IEnumerable systems)
            foreach (var s in systems) yield return s;
        foreach (var name in new[] { "Runtime", "Routines", "Scenes" })
            if (typeof(EngineHost).GetProperty(name, Fields)?.GetValue(host) is { } o) yield return o;
    }

    private static void Count(object owner, string prefix, Dictionary<string, int> counts)
    {
        foreach (var f in owner.GetType().GetFields(Fields))
        {
            var v = f.GetValue(owner);
            var n = v is ICollection c ? c.Count : -1;
            if (n >= 0) counts[prefix + "." + f.Name] = counts.GetValueOrDefault(prefix + "." + f.Name) + n;
        }
    }
}
