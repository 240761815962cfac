using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The cover level's crowd options for one play. Huge crowds: every spawner but the armoured ones sends one
/// wave sharing the crowd size out and hands its enemies one ready path; each spawned runner keeps to the
/// mesh, takes hits on its body only, loses its rigid body and switches its animator off when far away.
/// Doubled spawns: those spawners spawn twice as often.
/// </summary>
public sealed class CoverCrowdMotion : ICoverCrowdMotion
{
    private bool _listening;

    public void Init()
    {
        var spawners = new List<Spawner>();
        Data.SceneLinks.Cover?.PatternController?.GameObject.GetComponentsInChildren(spawners, includeInactive: true);
        Init(spawners);
    }

    /// <summary>Applies the options to the given spawners (all of the level's, armoured ones included).</summary>
    public void Init(IReadOnlyList<Spawner> spawners)
    {
        if (GlobalSettings.HugeCrowds)
        {
            GlobalEventDispatcher.Instance.AddListener<EnemySpawnedEvent>(OnEnemySpawned);
            _listening = true;
            var share = spawners.Count > 0 ? GlobalSettings.CrowdSize / spawners.Count : 0;
            foreach (var spawner in spawners)
            {
                if (spawner.IsArmored) continue;
                spawner.SetupSpawnCount(1, share);
                if (spawner.GetComponent<SpawnerPath>() == null) spawner.GameObject.AddComponent<SpawnerPath>();
            }
        }
        else if (GlobalSettings.EnemiesSpawnCountX2)
        {
            foreach (var spawner in spawners)
                if (!spawner.IsArmored) spawner.SetupSpawnCount(spawner.SpawnCount * 2, spawner.SpawnEnemiesCount);
        }
    }

    public void DeInit()
    {
        if (!_listening) return;
        _listening = false;
        GlobalEventDispatcher.Instance.RemoveListener<EnemySpawnedEvent>(OnEnemySpawned);
    }

    private static void OnEnemySpawned(EnemySpawnedEvent e)
    {
        var runner = e.Enemy;
        runner.CanFall = false;
        (runner.Enemy as CoverEnemy)?.DisableSecondaryColliders();
        var body = runner.GetComponentInChildren<Killable>();
        var distance = runner.GetComponent<AnimatorDistanceController>() ?? runner.GameObject.AddComponent<AnimatorDistanceController>();
        distance.Init(body?.SkinContainer?._skinAnimator, body);
        if (runner.GetComponent<Rigidbody>() is { } rigidbody) GameObject.Destroy(rigidbody);
    }
}
