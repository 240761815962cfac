/*
 * Adds only an asset path; loading and syncing are inherited from PatternsConfig.
 */
namespace Chunkshot.Game.Level.Patterns;

/// <summary>The pattern catalogue "Configs/Levels/EventPatternsConfig".</summary>
public sealed class EventPatternsConfig : PatternsConfig
{
    public const string Path = "Configs/Levels/EventPatternsConfig";
}
