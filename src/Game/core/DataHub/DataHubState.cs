using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Core.DataHub;

/// <summary>What the data hub holds for one game: made with its context, filled and emptied level by level.</summary>
public sealed class DataHubState
{
    public readonly LevelState LevelState = new();
    public readonly SceneLinks SceneLinks = new();
    public readonly Configs Configs = new();
    public readonly Session Session = new();
    public readonly PlayerPreferences PlayerPrefs = new();
    public CoverData? Cover;
    public DestroyBossData? DestroyBoss;
}
