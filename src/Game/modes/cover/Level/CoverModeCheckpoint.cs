using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>A checkpoint of the hostage's run; numbers start at 1 because 0 means "no checkpoint" in saves.</summary>
public class CoverModeCheckpoint : Behaviour
{
    /// <summary>The saved checkpoint number that means none was reached.</summary>
    public const int None = 0;

    public int _checkpointIndex;

    public int CheckpointIndex { get => _checkpointIndex; set => _checkpointIndex = value; }
}
