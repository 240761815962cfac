using Chunkshot.Game.Core;

namespace Chunkshot.Game.Tests.Core;

/// <summary>Stands in for analytics on the context: hands each world change to the test and ignores the level moments.</summary>
internal sealed class WorldChangeRecorder(Action<string, string> worldChanged) : ICoreAnalytics
{
    public void WorldChanged(string now, string previous) => worldChanged(now, previous);

    public void LevelInit(GameMode mode)
    {
    }

    public void LevelDeInit()
    {
    }
}
