/*
 * Adds only an asset path; loading and syncing are inherited from PatternsConfig.
 */
namespace Chunkshot.Game.Level.Patterns;

/// <summary>The pattern catalogue "Configs/Levels/CoverPatternsConfig".</summary>
public sealed class CoverPatternsConfig : PatternsConfig
{
    public const string Path = "Configs/Levels/CoverPatternsConfig";
}
