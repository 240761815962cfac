using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Debug.Bot.Checkers;

namespace Chunkshot.Game.Debug.Bot.Commands;

/// <summary>Takes the mode's checker off its carrier; an absent carrier or checker is skipped.</summary>
public sealed class CleanupPlayerCommand(GameMode gameMode) : IBotCommand
{
    public void Execute()
    {
        if (BotCarrier.Of(gameMode) is not { } carrier || !carrier.IsAlive()) return;
        if (carrier.GetComponent<BotCheckerComponent>() is { } checker) GameObject.Destroy(checker);
    }
}
