using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.Utils;

public static class TransformExtension
{
    public static void RemoveChildren(this Transform t)
    {
        foreach (var c in t.Children.ToArray()) GameObject.Destroy(c.GameObject);
    }

    public static void RemoveChildrenImmediate(this Transform t)
    {
        foreach (var c in t.Children.ToArray()) GameObject.DestroyImmediate(c.GameObject);
    }

    public static void SetLayer(this Transform t, int layer) => HierarchyUtils.SetLayerRecursively(t.GameObject, layer);

    /// <summary>Breadth first from t itself; the first object met with a name wins.</summary>
    public static void FillChildrenNames(this Transform t, Dictionary<string, Transform> table)
    {
        var queue = new Queue<Transform>();
        queue.Enqueue(t);
        while (queue.Count > 0)
        {
            var x = queue.Dequeue();
            table.TryAdd(x.GameObject.Name, x);
            foreach (var c in x.Children) queue.Enqueue(c);
        }
    }

    /// <summary>Names from the root down, "/"-separated; ancestors lose their "(Clone)", the object keeps its name.</summary>
    public static string GetFullPath(this Transform t)
    {
        var parts = new List<string> { t.GameObject.Name };
        for (var p = t.Parent; p is not null; p = p.Parent) parts.Add(p.GameObject.Name.Replace("(Clone)", ""));
        parts.Reverse();
        return string.Join("/", parts);
    }
}
