namespace Chunkshot.Game.Debug.Legacy;

/// <summary>What the tabbed menu keeps while the game runs: the language row's last choice.</summary>
public sealed class DebugMenuState
{
    public int SelectedLanguageIndex;
}
