using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Core.PlayerData;

/// <summary>
/// The one warning a player must see when progress cannot be saved (a data folder that takes no writes): it
/// goes to the log at once and is shown on screen once per run by the menu.
/// </summary>
public static class StorageWarning
{
    private static StorageWarningState S => GameContext.Current.State<StorageWarningState>();

    public static string? Text => S.Text;

    public static void Post(string text)
    {
        S.Text = text;
        Log.Warning("Stored progress: " + text);
    }

    /// <summary>The warning, the first time it is asked for; null afterwards or when there is none.</summary>
    public static string? TakeUnshown()
    {
        var s = S;
        if (s.Text == null || s.Shown) return null;
        s.Shown = true;
        return s.Text;
    }
}
