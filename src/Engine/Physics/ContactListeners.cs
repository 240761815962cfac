using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// Whether anything could hear a collider's contacts: a trigger or collision handler on its object or on its
/// body's object (the two places callbacks go). Pairs that neither side hears are neither tested nor tracked.
/// </summary>
internal static class ContactListeners
{
    public static bool Heard(Collider c)
    {
        var state = c.State!;
        var own = c.Owner!;
        var bodyObject = state.Body?.Owner?.Owner;
        if (bodyObject == own) bodyObject = null;
        if (state.HeardOwnVersion == own.ComponentsVersion && ReferenceEquals(state.HeardBodyObject, bodyObject)
            && (bodyObject is null || state.HeardBodyVersion == bodyObject.ComponentsVersion))
            return state.Heard;
        state.HeardOwnVersion = own.ComponentsVersion;
        state.HeardBodyObject = bodyObject;
        state.HeardBodyVersion = bodyObject?.ComponentsVersion ?? -1;
        state.Heard = HasHandler(own) || (bodyObject is not null && HasHandler(bodyObject));
        return state.Heard;
    }

    public static bool EitherHeard(Collider a, Collider b) => Heard(a) || Heard(b);

    private static bool HasHandler(GameObject go)
    {
        foreach (var comp in go.Components)
            if (comp is ITriggerHandler or ICollisionHandler) return true;
        return false;
    }
}
