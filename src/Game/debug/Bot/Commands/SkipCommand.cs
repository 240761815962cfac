namespace Chunkshot.Game.Debug.Bot.Commands;

/// <summary>Gives up a level lost too often: the same as going on to the next level.</summary>
public sealed class SkipCommand : IBotCommand
{
    public void Execute() => new StartNextLevelCommand().Execute();
}
