using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Debug.Bot.Commands;

/// <summary>The bot's run time is up: says so in the log and quits through the app's own quit path.</summary>
public sealed class TimeoutCommand : IBotCommand
{
    public const string Message = "Time out";

    public void Execute()
    {
        // The log file keeps warnings whatever the filter, so the line stays there.
        Log.Warning(Message);
        (GameContext.Current.Service<IApplicationQuit>() ?? new HostApplicationQuit()).Quit();
    }
}
