using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>A spawner of armoured enemies: never strong, never sped up; the level data keeps their health points.</summary>
public class SpawnerArmored : Spawner
{
    public int _healthPoints = 1000;

    public override bool IsArmored => true;

    public int HealthPoints { get => _healthPoints; set => _healthPoints = value; }

    protected override EnemyRunnerController? InitEnemyRunnerController(GameObject enemy, float speed)
    {
        var runner = enemy.GetComponent<EnemyArmoredRunnerController>();
        runner?.Init(GetComponentInParent<CoverPatternController>()?.Agent, GetComponentInParent<CoverPatternController>(), speed, true);
        return runner;
    }
}
