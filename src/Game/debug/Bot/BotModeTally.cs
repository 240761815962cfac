namespace Chunkshot.Game.Debug.Bot;

/// <summary>Wins and losses of the bot in one mode.</summary>
public sealed class BotModeTally
{
    public int Started;
    public int Won;
    public int Lost;
}
