using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>What the cover and boss level bars share: the level label shown, the shields icon only where cover shields are on.</summary>
internal static class CoverLevelBars
{
    public static void Open(Action<ILevelBar> fill, bool coverProgress)
    {
        var bar = LevelPlay.Screens.ShowLevelBar();
        if (bar == null) return;
        fill(bar);
        if (coverProgress)
        {
            bar.SetFloors(LevelPlay.CoverCheckpoints() + 1);
            bar.SetProgress(Var.CurrentCoverCheckpoint);
        }
        bar.ShowLevelLabel();
        if (!RemoteConfigWrapper.CoverShieldsActive) bar.TurnOffShieldsIcon();
    }
}
