/*
 * Adds only an asset path; loading and syncing come from PatternsConfig.
 */
namespace Chunkshot.Game.Level.Patterns;

/// <summary>The pattern catalogue "Configs/Levels/BossPatternsConfig".</summary>
public sealed class BossPatternsConfig : PatternsConfig
{
    public const string Path = "Configs/Levels/BossPatternsConfig";
}
