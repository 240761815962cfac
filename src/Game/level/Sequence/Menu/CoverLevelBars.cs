using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>What the cover and boss level bars share: the level label shown, the shields icon only where cover shields are on.</summary>
internal static class CoverLevelBars
{
    /// <summary>The number of checkpoints of the level's cover chunk (the cover mode's once it reports them).</summary>
    public static Func<int> Checkpoints { get; set; } = () => 0;

    public static void Open(Action<ILevelBar> fill, bool coverProgress)
    {
        var bar = LevelPlay.Screens.ShowLevelBar();
        if (bar == null) return;
        fill(bar);
        if (coverProgress)
        {
            bar.SetFloors(Checkpoints() + 1);
            bar.SetProgress(Var.CurrentCoverCheckpoint);
        }
        bar.ShowLevelLabel();
        if (!RemoteConfigWrapper.CoverShieldsActive) bar.TurnOffShieldsIcon();
    }
}
