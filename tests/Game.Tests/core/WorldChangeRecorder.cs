using Chunkshot.Game.Core;

namespace Chunkshot.Game.Tests.Core;

/// <summary>Stands in for analytics on the context: hands each world change to the test and ignores the other moments.</summary>
internal sealed class WorldChangeRecorder(Action<string, string> worldChanged) : ICoreAnalytics
{
    public void WorldChanged(string now, string previous) => worldChanged(now, previous);

    public void LevelInit(GameMode mode)
    {
    }

    public void LevelDeInit()
    {
    }

    public void PerformanceTier(bool high, string moment)
    {
    }

    public void AppException(string place, string reason)
    {
    }
}
