using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Tests.Level;

/// <summary>Every component of a kind under a transform, inactive objects included.</summary>
internal static class HierarchyQueries
{
    public static List<T> GetComponentsInChildrenOf<T>(this Transform root) where T : class
    {
        var found = new List<T>();
        root.GameObject.GetComponentsInChildren(found, includeInactive: true);
        return found;
    }
}
