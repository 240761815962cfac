namespace Chunkshot.Game.Core;

/// <summary>
/// Where core services report to analytics. The publisher layer connects these at start-up; until then
/// nothing is sent.
/// </summary>
public static class CoreAnalyticsHooks
{
    /// <summary>The reported world changed: (new world id, previously stored world id).</summary>
    public static Action<string, string>? WorldChanged;

    /// <summary>A level scene's data hub started, with the level's mode.</summary>
    public static Action<GameMode>? LevelInit;

    /// <summary>A level scene's data hub was torn down.</summary>
    public static Action? LevelDeInit;
}
