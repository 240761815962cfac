namespace Chunkshot.Game.Core.PlayerData;

/// <summary>
/// What the player must be told about stored progress this run (null when nothing), the two lines the menu shows
/// for it, and whether the player was told on screen.
/// </summary>
public sealed class StorageWarningState
{
    public string? Text;
    public string Headline = "";
    public string Detail = "";
    public bool Shown;
}
