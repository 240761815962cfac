using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.ChunkElements;

/// <summary>Furniture that worlds with simple furniture (or a game without decor) leave out of the chunk.</summary>
public class WorldLogicObject : Behaviour
{
    public bool _isSimpleFurniture;
    public bool _coverModeSimpleFurniture;

    public bool IsSimpleFurniture => _isSimpleFurniture;
    public bool IsCoverModeSimpleFurniture => _coverModeSimpleFurniture;

    /// <summary>Destroys every piece under <paramref name="root"/> (inactive ones too) with the given flag set; returns how many.</summary>
    public static int DestroyFlagged(GameObject root, Func<WorldLogicObject, bool> flagged)
    {
        var furniture = new List<WorldLogicObject>();
        root.GetComponentsInChildren(furniture, includeInactive: true);
        var destroyed = 0;
        foreach (var item in furniture)
        {
            if (!flagged(item)) continue;
            GameObject.Destroy(item.GameObject);
            destroyed++;
        }
        return destroyed;
    }
}
