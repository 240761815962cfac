using Chunkshot.Game.Core.TimeControl;

namespace Chunkshot.Game.Level;

/// <summary>The level's time-scale arbiter; provided only to put another in the level services' place.</summary>
public interface ILevelTimeSource
{
    TimeController? TimeController { get; }
}
