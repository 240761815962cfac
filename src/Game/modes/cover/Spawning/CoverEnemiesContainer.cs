/*
 * Keeps the set of live enemy runners by listening to the global dispatcher: a spawn event adds
 * its runner, a kill event removes it; listening starts in the constructor and lasts until DeInit,
 * which leaves the set as it stands.
 */
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The game controller's set of the enemies alive.</summary>
public sealed class CoverEnemiesContainer
{
    private readonly HashSet<EnemyRunnerController> _enemies = new();

    public CoverEnemiesContainer()
    {
        GlobalEventDispatcher.Instance.AddListener<EnemySpawnedEvent>(OnSpawned);
        GlobalEventDispatcher.Instance.AddListener<EnemyKilled>(OnKilled);
    }

    public IReadOnlyCollection<EnemyRunnerController> Enemies => _enemies;

    public void DeInit()
    {
        GlobalEventDispatcher.Instance.RemoveListener<EnemySpawnedEvent>(OnSpawned);
        GlobalEventDispatcher.Instance.RemoveListener<EnemyKilled>(OnKilled);
    }

    private void OnSpawned(EnemySpawnedEvent e) => _enemies.Add(e.Enemy);

    private void OnKilled(EnemyKilled e) => _enemies.Remove(e.Enemy);
}
