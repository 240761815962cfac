using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>
/// A bullet's hit effect rides on the collider it struck until it ends: room for the few that overlap is made on
/// the colliders before they come into play, not at their first hits in combat.
/// </summary>
public static class HitEffectRoom
{
    /// <summary>Effects a figure's collider may carry at once (a quick tapper hits one figure again and again).</summary>
    public const int OnAFigure = 8;

    /// <summary>Effects a prop's collider may carry at once.</summary>
    public const int OnAProp = 4;

    // Figures and chunks are built on the tests' parallel threads too.
    [ThreadStatic] private static List<Collider>? _colliders;

    /// <summary>Room for <paramref name="effects"/> more children on every collider under the object, inactive ones too.</summary>
    public static void Reserve(GameObject root, int effects)
    {
        var colliders = _colliders ??= new List<Collider>();
        root.GetComponentsInChildren(colliders, includeInactive: true);
        foreach (var c in colliders) c.Transform.ReserveChildren(c.Transform.ChildCount + effects);
        colliders.Clear();
    }
}
