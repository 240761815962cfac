using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Config;

/// <summary>
/// The records parsed from remote settings, one of each kind per game, parsed on first use. A run parses
/// each once; <see cref="ResetAll"/> forgets them all, so the next use parses the current values again.
/// </summary>
public static class ConfigCaches
{
    private static ParsedRecords S => GameContext.Current.State<ParsedRecords>();

    /// <summary>The game's record of this kind, parsed by <paramref name="parse"/> when there is none yet.</summary>
    public static T Get<T>(Func<T> parse) where T : class => S.Get(parse);

    public static void ResetAll()
    {
        S.Clear();
        GlobalSettings.ResetHolders();
    }
}
