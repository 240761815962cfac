/*
 * Starts the game through DamagedStart with either a preset storage warning or a broken
 * prefs.json, reaches the menu and looks for the toast by object name. The damage is passed to the
 * constructor and the warning is set before ReachLevelScene, because the start has to find them in
 * place. The toast's texts and the log are then compared.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Tests.Publisher;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Menus;

/// <summary>A data folder that takes no writes is told to the player once, on the menu, and in the log file.</summary>
public sealed class StorageWarningToastTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("the data folder /somewhere cannot be written: you can play, but progress will not be saved")]
    public void The_menu_shows_the_warning_once_for_a_few_seconds(string? warning)
    {
        using var start = new DamagedStart(_ => { });
        start.Scope.Options.StorageWarning = warning;

        start.ReachLevelScene();
        start.Scope.Host.RunFrames(2);

        var toast = GameObject.Find(StorageWarningToast.ObjectName);
        Assert.Equal(warning != null, toast != null);
        // With no warning, the missing toast is the whole check.
        if (warning == null) return;
        var texts = new List<Text>();
        toast!.GetComponentsInChildren(texts, true);
        Assert.Equal([StorageWarning.NotSavedHeadline, StorageWarning.NotSavedDetail], texts.Select(t => t.Value));
        Assert.Contains("[Warning] Stored progress: " + warning, start.LogText);
        // Nothing is left to take, so showing the toast has used the warning up.
        Assert.Null(StorageWarning.TakeUnshown());

        // Seconds become frames at 60 a second, with 5 spare frames for the toast to be removed.
        start.Scope.Host.RunFrames((int)((StorageWarningToast.ShownSeconds + StorageWarningToast.FadeSeconds) * 60) + 5);
        Assert.Null(GameObject.Find(StorageWarningToast.ObjectName));
    }

    [Fact]
    public void A_damaged_progress_file_is_told_on_the_menu_with_where_its_copy_was_kept()
    {
        // The JSON breaks off after the level key, so it cannot be parsed.
        using var start = new DamagedStart(dir => File.WriteAllText(Path.Combine(dir, "prefs.json"), "{\"format\":1,\"ints\":{\"level\":"));

        start.ReachLevelScene();
        start.Scope.Host.RunFrames(2);

        var toast = GameObject.Find(StorageWarningToast.ObjectName);
        Assert.NotNull(toast);
        var texts = new List<Text>();
        toast!.GetComponentsInChildren(texts, true);
        Assert.Equal([StorageWarning.DamagedHeadline, StorageWarning.DamagedDetail], texts.Select(t => t.Value));
        // Single fails unless exactly one copy exists, and returns its path for the log check.
        string copy = Assert.Single(Directory.GetFiles(start.DataDir, "prefs.json.corrupt-*"));
        Assert.Contains("[Warning] Stored progress: the progress file was damaged; its bytes were kept in " + copy, start.LogText);
    }
}
