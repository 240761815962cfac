using Chunkshot.Game.Gameplay.ModeServices;

namespace Chunkshot.Game.Gameplay.Level;

/// <summary>The running level's holders in the game context, and the pause, which outlives level scenes.</summary>
public sealed class LevelRunState
{
    public LevelServices? Services { get; set; }

    public GameServices? GameServices { get; set; }

    public bool IsGamePaused { get; set; }

    public int PauseTimescaleToken { get; set; }
}
