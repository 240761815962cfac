using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Small look-ups the destroy-boss parts share.</summary>
internal static class SceneQuery
{
    /// <summary>Every component of a kind at or under a root, active ones only.</summary>
    public static List<T> Under<T>(Transform root) where T : class
    {
        var found = new List<T>();
        root.GameObject.GetComponentsInChildren(found);
        return found;
    }

    /// <summary>The distance between two points in the horizontal plane.</summary>
    public static float Flat(System.Numerics.Vector3 a, System.Numerics.Vector3 b) =>
        new System.Numerics.Vector2(a.X - b.X, a.Z - b.Z).Length();
}
