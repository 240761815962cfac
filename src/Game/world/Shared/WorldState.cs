using Chunkshot.Game.World.Hints;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.World.Shared;

/// <summary>What the world's props keep for the running game: the tutorial on show, the hint collector.</summary>
public sealed class WorldState
{
    public BaseTutorial? ShowingTutorial;
    public GameHintCollector? HintCollector;
}
