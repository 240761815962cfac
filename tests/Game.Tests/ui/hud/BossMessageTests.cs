/*
 * Runs the boss message from its start step to its close and checks what listeners hear on the
 * way. ShowBossMessage opens the screen, LevelState.GameStarted lets it go, and the global
 * dispatcher reports shown and hidden. GameStarted and the time scale are static state, so the
 * test sets them itself and resets them in a finally block.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Tests.UI.Hud;

/// <summary>The boss level's start message: opened by the start steps, the hard ribbon by the level type, gone once play runs.</summary>
public class BossMessageTests
{
    private static UiScope Scope() => new(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));

    [Theory]
    [InlineData(LevelType.Boss, false)]
    [InlineData(LevelType.BossMode, false)]
    [InlineData(LevelType.DestroyBossMode, false)]
    [InlineData(LevelType.Hard, true)]
    public void It_opens_from_the_start_step_waits_for_play_and_closes_half_a_second_of_real_time_after(LevelType type, bool hardRibbon)
    {
        using var s = Scope();
        var heard = new List<string>();
        // Subscribed before the message opens, since the shown event is expected right after
        // ShowBossMessage, with no frame run in between.
        GlobalEventDispatcher.Instance.AddListener<BossMessageShownEvent>(_ => heard.Add("shown"));
        GlobalEventDispatcher.Instance.AddListener<BossMessageHiddenEvent>(_ => heard.Add("hidden"));
        float timeScale = EngineTime.TimeScale;
        Data.LevelState.GameStarted = false;
        try
        {
            new UiLevelScreens().ShowBossMessage(type);
            var message = Assert.IsType<BossMessage>(s.Manager.TryGetScreen(UIScreens.BossMessage));
            Assert.Equal(hardRibbon, message.HardRibbonShown);
            Assert.Equal(["shown"], heard);
            s.Seconds(3f);
            Assert.True(message.GameObject.ActiveInHierarchy, "the message stays until play starts");

            // At a scale of 0.1 the 0.6 s that follow are only 0.06 s of game time, so a countdown
            // on scaled time would not have reached half a second at the second check.
            EngineTime.TimeScale = 0.1f;
            Data.LevelState.GameStarted = true;
            s.Seconds(0.4f);
            Assert.False(message.IsClosing);
            s.Seconds(0.2f);
            // By now the message may still be closing or already be inactive, so either passes.
            Assert.True(message.IsClosing || !message.GameObject.ActiveInHierarchy);
            s.RunUntilClosed(message);
            Assert.Equal(["shown", "hidden"], heard);
        }
        finally
        {
            EngineTime.TimeScale = timeScale;
            Data.LevelState.GameStarted = false;
        }
    }
}
