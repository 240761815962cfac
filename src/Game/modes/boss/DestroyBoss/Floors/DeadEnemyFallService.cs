using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Every killed enemy becomes a floor object, so its body drops when the boss comes near.</summary>
public sealed class DeadEnemyFallService : IDestroyBossModeService
{
    public void Init() => GlobalEventDispatcher.Instance.AddListener<EnemyKilled>(OnEnemyKilled);

    public void DeInit() => GlobalEventDispatcher.Instance.RemoveListener<EnemyKilled>(OnEnemyKilled);

    public void Update() { }

    private static void OnEnemyKilled(EnemyKilled e)
    {
        if (e.Enemy.GetComponent<FloorObject>() == null) e.Enemy.GameObject.AddComponent<FloorObject>();
    }
}
