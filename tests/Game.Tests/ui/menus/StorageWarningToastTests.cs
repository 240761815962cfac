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
        if (warning == null) return;
        var texts = new List<Text>();
        toast!.GetComponentsInChildren(texts, true);
        Assert.Equal([StorageWarningToast.Headline, StorageWarningToast.Detail], texts.Select(t => t.Value));
        Assert.Contains("[Warning] Stored progress: " + warning, start.LogText);
        Assert.Null(StorageWarning.TakeUnshown());

        start.Scope.Host.RunFrames((int)((StorageWarningToast.ShownSeconds + StorageWarningToast.FadeSeconds) * 60) + 5);
        Assert.Null(GameObject.Find(StorageWarningToast.ObjectName));
    }
}
