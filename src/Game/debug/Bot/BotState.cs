namespace Chunkshot.Game.Debug.Bot;

/// <summary>The bot of this game: the one running service (none in a normal game), what it played, and the command line's run time.</summary>
public sealed class BotState : IDisposable
{
    public BotService? Instance;

    public BotReport Report = new();

    /// <summary>`--bot-minutes N`: replaces the configured run time when set.</summary>
    public float? MinutesOverride;

    /// <summary>Set for a bot run from its start-up on.</summary>
    public BotExceptionCounter? Exceptions;

    public void Dispose() => Exceptions?.Dispose();
}
