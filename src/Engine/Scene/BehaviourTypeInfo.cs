/*
 * Reflects on a behaviour type to learn which of three frame methods it overrides, and caches the
 * answers so later calls to Of for that type are lookups.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Chunkshot.Engine.Scene;

/// <summary>Which per-frame methods a behaviour type overrides, so the rest are never called.</summary>
internal sealed class BehaviourTypeInfo
{
    private static readonly ConcurrentDictionary<Type, BehaviourTypeInfo> Cache = new();

    public readonly bool HasUpdate;
    public readonly bool HasLateUpdate;
    public readonly bool HasFixedUpdate;

    private BehaviourTypeInfo(Type t)
    {
        HasUpdate = Overrides(t, "Update");
        HasLateUpdate = Overrides(t, "LateUpdate");
        HasFixedUpdate = Overrides(t, "FixedUpdate");
    }

    public static BehaviourTypeInfo Of(Type t) => Cache.GetOrAdd(t, static x => new BehaviourTypeInfo(x));

    private static bool Overrides(Type t, string method)
    {
        var m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // GetBaseDefinition traces an override back to where the virtual method was first
        // declared, so an overriding Update passes, while one hiding it with new is its own base
        // definition and fails.
        return m is not null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour) && m.DeclaringType != typeof(Behaviour);
    }
}
