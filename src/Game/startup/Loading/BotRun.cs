using Chunkshot.Engine.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Debug.Bot;

namespace Chunkshot.Game.Startup.Loading;

/// <summary>A bot run of the app: its run time and exception count set up before the first scene, its report read after the last frame.</summary>
public static class BotRun
{
    public static void Prepare(EngineHost host, float? minutes)
    {
        var state = GameContext.Current.State<BotState>();
        state.MinutesOverride = minutes;
        state.Exceptions ??= new BotExceptionCounter(host, state.Report);
    }

    /// <summary>The run's report, while the host that ran it is still current.</summary>
    public static BotReport Report() => GameContext.Current.State<BotState>().Report;
}
