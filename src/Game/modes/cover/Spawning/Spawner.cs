using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>A cover spawner: the enemy template, how many, how often and how fast, and the trigger that starts it.</summary>
public class Spawner : Behaviour
{
    public GameObject? _enemyPrefab;
    public int _spawnCount = 10;
    public float _spawnPeriodSeconds = 0.3f;
    public SpawnTrigger? _spawnTrigger;
    public Vector2 _enemySpeedRange = new(3f, 4f);
    public int _spawnEnemiesCount = 1;
    public bool _ignoreDifficultySettings;

    private int _strongEnemiesCount;

    public virtual bool IsArmored => false;

    /// <summary>How many of its spawns are strong enemies (unused while it ignores difficulty settings).</summary>
    public int StrongEnemiesCount { get => _strongEnemiesCount; set => _strongEnemiesCount = value; }

    public GameObject? EnemyPrefab { get => _enemyPrefab; set => _enemyPrefab = value; }
    public int SpawnCount { get => _spawnCount; set => _spawnCount = value; }
    public float SpawnPeriodSeconds { get => _spawnPeriodSeconds; set => _spawnPeriodSeconds = value; }
    public SpawnTrigger? Trigger { get => _spawnTrigger; set => _spawnTrigger = value; }
    public Vector2 EnemySpeedRange { get => _enemySpeedRange; set => _enemySpeedRange = value; }
    public int SpawnEnemiesCount { get => _spawnEnemiesCount; set => _spawnEnemiesCount = value; }
    public bool IgnoreDifficultySettings { get => _ignoreDifficultySettings; set => _ignoreDifficultySettings = value; }

    public void SetupSpawnCount(int spawnCount, int spawnEnemiesCount)
    {
        _spawnCount = spawnCount;
        _spawnEnemiesCount = spawnEnemiesCount;
    }
}
