namespace Chunkshot.Game.Core.PlayerData;

/// <summary>Why progress will not be kept this run (null when it will), and whether the player was told on screen.</summary>
public sealed class StorageWarningState
{
    public string? Text;
    public bool Shown;
}
