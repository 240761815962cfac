namespace Chunkshot.Game.Modes.Cover;

/// <summary>An enemy being sped up: its acceleration in speed units per second, and whether it was added this frame.</summary>
public sealed class EnemyAccelerationData(EnemyRunnerController enemy, float acceleration)
{
    public EnemyRunnerController Enemy { get; } = enemy;
    public float Acceleration { get; } = acceleration;
    public bool IsNew { get; set; } = true;
}
