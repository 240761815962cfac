namespace Chunkshot.Game.Debug.Bot.Commands;

/// <summary>One action of the bot, built with its arguments and executed at once.</summary>
public interface IBotCommand
{
    void Execute();
}
