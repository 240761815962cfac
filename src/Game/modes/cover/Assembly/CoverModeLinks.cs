using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// "Configs/CoverModeLinks": turns the small numbers of a cover chunk into templates and navigation data.
/// Template ids are array positions, so reordering an array changes what existing chunk files mean;
/// navigation entries are found by id and survive reordering.
/// </summary>
public sealed class CoverModeLinks
{
    public const string Path = "Configs/CoverModeLinks";

    public string[] _animatorControllers = [];
    /// <summary>Camera templates; an entry with no path stands for the cover mode's own rig.</summary>
    public GameObjectLink[] _cameraPrefabs = [];
    public NavMeshDataLink[] _navMeshLinks = [];
    public GameObjectLink[] _enemyPrefabs = [];
    public GameObjectLink[] _hostagePrefabs = [];

    public GameObject? GetCameraPrefab(int id) => At(_cameraPrefabs, id, "camera").Load();
    public GameObject? GetEnemyPrefab(int id) => At(_enemyPrefabs, id, "enemy").Load();
    public GameObject? GetHostagePrefab(int id) => At(_hostagePrefabs, id, "hostage").Load();
    public string GetAnimatorController(int id) => At(_animatorControllers, id, "animator controller");

    /// <summary>The entry with that id; a missing id is logged and the first entry answers.</summary>
    public NavMeshDataLink GetNavMeshData(int id)
    {
        foreach (var link in _navMeshLinks)
            if (link.Id == id) return link;
        Log.Error("Not found nav mesh data with id: " + id);
        return _navMeshLinks.Length > 0 ? _navMeshLinks[0] : throw new InvalidOperationException($"{Path} has no navigation entries");
    }

    public int GetCameraPrefabId(GameObject? template) => IdOf(_cameraPrefabs, template, "Camera prefab not found in CoverModeLinks");
    public int GetEnemyPrefabId(GameObject? template) => IdOf(_enemyPrefabs, template, "Enemy prefab not found in CoverModeLinks");
    public int GetHostagePrefabId(GameObject? template) => IdOf(_hostagePrefabs, template, "Hostage prefab not found in CoverModeLinks");

    public int GetAnimatorControllerId(string controller)
    {
        int at = Array.IndexOf(_animatorControllers, controller);
        if (at >= 0) return at;
        Log.Error("AnimatorController not found in CoverModeLinks");
        return 0;
    }

    /// <summary>
    /// The id of the entry named after the data; else a free entry takes it; else a new entry is appended with
    /// the smallest id above the old length that no entry uses.
    /// </summary>
    public int GetNavMeshDataId(string dataName)
    {
        foreach (var link in _navMeshLinks)
            if (link.Name == dataName) return link.Id;
        foreach (var link in _navMeshLinks)
            if (!link.HasData)
            {
                link.Name = dataName;
                return link.Id;
            }
        int id = _navMeshLinks.Length + 1;
        while (_navMeshLinks.Any(l => l.Id == id)) id++;
        _navMeshLinks = [.. _navMeshLinks, new NavMeshDataLink { Id = id, Name = dataName }];
        return id;
    }

    private static T At<T>(T[] items, int id, string what) =>
        id >= 0 && id < items.Length ? items[id]
            : throw new ArgumentOutOfRangeException(nameof(id), id, $"{Path} has {items.Length} {what} templates");

    // Templates are compared by the object they load: the registered template is one shared object per path.
    // No template at all is the entry that loads none (the mode's own default), without an error.
    private static int IdOf(GameObjectLink[] links, GameObject? template, string error)
    {
        for (int i = 0; i < links.Length; i++)
            if (ReferenceEquals(links[i].Load(), template)) return i;
        Log.Error(error);
        return 0;
    }
}
