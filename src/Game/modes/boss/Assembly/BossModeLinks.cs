/*
 * Maps between template numbers stored in boss chunks and the templates themselves, in both
 * directions. Loading a chunk goes from id to template and throws on an id outside the table,
 * while capturing goes from template to id and falls back to 0 with a logged error. Since ids are
 * array positions, reordering or removing entries changes what saved chunks refer to.
 */
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// "Configs/BossModeLinks": turns the template numbers of a boss chunk into templates. Ids are array
/// positions; an entry with no path stands for the boss mode's own camera rig.
/// </summary>
public sealed class BossModeLinks
{
    public const string Path = "Configs/BossModeLinks";

    public string[] _animatorControllers = [];
    public GameObjectLink[] _cameraPrefabs = [];
    public GameObjectLink[] _enemyPrefabs = [];

    public GameObject? GetCameraPrefab(int id) => At(_cameraPrefabs, id, "camera").Load();
    public GameObject? GetEnemyPrefab(int id) => At(_enemyPrefabs, id, "enemy").Load();
    public string GetAnimatorController(int id) => At(_animatorControllers, id, "animator controller");

    public int GetCameraPrefabId(GameObject? template) => IdOf(_cameraPrefabs, template, "Camera prefab not found in BossModeLinks");
    public int GetEnemyPrefabId(GameObject? template) => IdOf(_enemyPrefabs, template, "Enemy prefab not found in BossModeLinks");

    public int GetAnimatorControllerId(string controller)
    {
        // With duplicate names the lowest position wins.
        int at = Array.IndexOf(_animatorControllers, controller);
        if (at >= 0) return at;
        Log.Error("AnimatorController not found in BossModeLinks");
        return 0;
    }

    /// <summary>
    /// With 3 items, ids 0 to 2 are valid; 3 or -1 throws with the table's size in the message.
    /// </summary>
    private static T At<T>(T[] items, int id, string what) =>
        id >= 0 && id < items.Length ? items[id]
            : throw new ArgumentOutOfRangeException(nameof(id), id, $"{Path} has {items.Length} {what} templates");

    private static int IdOf(GameObjectLink[] links, GameObject? template, string error)
    {
        // Compares by reference, so an equal copy of a template is no match.
        for (int i = 0; i < links.Length; i++)
            if (ReferenceEquals(links[i].Load(), template)) return i;
        Log.Error(error);
        return 0;
    }
}
