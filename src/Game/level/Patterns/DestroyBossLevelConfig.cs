/*
 * Adds only an asset path; loading and syncing are inherited from PatternsConfig.
 */
namespace Chunkshot.Game.Level.Patterns;

/// <summary>The pattern catalogue "Configs/Levels/DestroyBossPatternsConfig".</summary>
public sealed class DestroyBossLevelConfig : PatternsConfig
{
    public const string Path = "Configs/Levels/DestroyBossPatternsConfig";
}
