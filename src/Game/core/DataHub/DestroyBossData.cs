namespace Chunkshot.Game.Core.DataHub;

/// <summary>The destroy-boss level's running state.</summary>
public sealed class DestroyBossData
{
    /// <summary>Game time of the last trap damage to the boss.</summary>
    public float LastDamageTime { get; set; }

    public bool BossKilled { get; set; }
}
