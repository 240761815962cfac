using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Core.PlayerData;

/// <summary>
/// The one warning a player must see about stored progress — a data folder that takes no writes, or a progress
/// file found damaged and kept aside: it goes to the log at once and is shown on screen once per run by the menu.
/// A folder that takes no writes outranks a damaged file (nothing of this run would be kept either).
/// </summary>
public static class StorageWarning
{
    public const string NotSavedHeadline = "PROGRESS WILL NOT BE SAVED";
    public const string NotSavedDetail = "The data folder cannot be written";
    public const string DamagedHeadline = "SAVED PROGRESS WAS DAMAGED";
    public const string DamagedDetail = "A copy was kept; the game starts afresh";

    private static StorageWarningState S => GameContext.Current.State<StorageWarningState>();

    public static string? Text => S.Text;
    public static string Headline => S.Headline;
    public static string Detail => S.Detail;

    public static void Post(string text) => Set(text, NotSavedHeadline, NotSavedDetail);

    /// <summary>The progress file could not be read; its bytes were kept at <paramref name="copyPath"/>.</summary>
    public static void PostDamaged(string copyPath)
    {
        if (S.Text != null && S.Headline == NotSavedHeadline) return;
        Set($"the progress file was damaged; its bytes were kept in {copyPath} and the game starts afresh", DamagedHeadline, DamagedDetail);
    }

    private static void Set(string text, string headline, string detail)
    {
        var s = S;
        (s.Text, s.Headline, s.Detail) = (text, headline, detail);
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
