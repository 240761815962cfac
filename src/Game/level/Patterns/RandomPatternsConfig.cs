/*
 * Adds only an asset path; loading and syncing are inherited from PatternsConfig.
 */
namespace Chunkshot.Game.Level.Patterns;

/// <summary>The pattern catalogue "Configs/Levels/RandomPatternsConfig".</summary>
public sealed class RandomPatternsConfig : PatternsConfig
{
    public const string Path = "Configs/Levels/RandomPatternsConfig";
}
