using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Debug.Overlays;

/// <summary>The game of the level in play, for the debug menus' Win Level and Lose Level; none between levels.</summary>
public sealed class DebugLevelState
{
    public IGameController? Game;
}
