/*
 * Checks that the win screen's boss event helpers change nothing while no level services exist,
 * and that they complete the event and advance the chest index by one while a level runs.
 */
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Win;

public class WinScreenBossEventTests
{
    [Fact]
    public void The_win_screen_completes_the_running_levels_boss_event_and_moves_its_chests_on_and_does_nothing_between_levels()
    {
        using var w = new WinScope();
        var prefs = Data.PlayerPrefs.BossEvent;
        WinScreenNeighbours.CompleteBossEvent();
        WinScreenNeighbours.NextBossChestsGroup();
        Assert.Equal((false, 0), (prefs.IsCompleted, prefs.ChestSequenceIndex));

        LevelServices.Init(true);
        try
        {
            Assert.False(LevelServices.BossEventConfigWrapper!.IsComplete);
            WinScreenNeighbours.CompleteBossEvent();
            WinScreenNeighbours.NextBossChestsGroup();
            Assert.True(LevelServices.BossEventConfigWrapper.IsComplete);
            // The index was 0 after the calls made before Init, so 1 means that only the second
            // call counted.
            Assert.Equal(1, prefs.ChestSequenceIndex);
        }
        finally { LevelServices.DeInit(); }
    }
}
