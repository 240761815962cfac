namespace Chunkshot.Game.Debug.Bot;

/// <summary>
/// Watches that each level the bot loads starts play: a level scene whose game never starts (a mode with no game
/// controller yet) is due to be skipped after <see cref="Seconds"/> of unscaled time.
/// </summary>
public sealed class BotStartWatch
{
    public const float Seconds = 60f;

    private float? _since;

    public bool IsWatching => _since != null;

    /// <summary>A level scene has loaded at this time.</summary>
    public void Begin(float now) => _since = now;

    /// <summary>Play has started, or the bot has left the level.</summary>
    public void Clear() => _since = null;

    public bool IsDue(float now) => _since is { } since && now - since >= Seconds;
}
