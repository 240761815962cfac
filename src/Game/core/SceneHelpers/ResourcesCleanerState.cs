namespace Chunkshot.Game.Core.SceneHelpers;

/// <summary>Who releases which skin assets when a level lets go of them.</summary>
public sealed class ResourcesCleanerState
{
    public Action? CharacterSkinsCleared;
    public Action? WeaponsCleared;
    public Action? HelicoptersCleared;
}
