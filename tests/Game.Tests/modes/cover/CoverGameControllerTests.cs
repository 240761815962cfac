/*
 * Drives CoverModeGameController through game events and checks when and how it reports a win or a
 * loss. Each test makes a Rig, sends events through the global dispatcher and steps the tweens by
 * hand, because a loss is reported only after a delay while a win comes at once. The Rig collects
 * the reported reasons and wins, and its Dispose clears the static tween and event state between
 * tests.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Cover;

public class CoverGameControllerTests
{
    /// <summary>
    /// Holds one running controller with its recorded results. The field initialisers run in the
    /// order written, so the test host exists before the log capture and the controller are made.
    /// </summary>
    private sealed class Rig : IDisposable
    {
        private readonly TestHost _host = TestHost.Create();
        private readonly LogCapture _log = new();
        public readonly CoverModeGameController Game = new();
        public readonly List<CoverModeCompleteReason> Reasons = new();
        public int Wins;

        public Rig()
        {
            // Both handlers are attached before Start, so nothing the controller reports can be
            // missed.
            Game.GameLoseWithReason += Reasons.Add;
            Game.GameWin += () => Wins++;
            Game.Start();
        }

        /// <summary>
        /// Filters the captured log on each read, so it also sees messages logged after an earlier
        /// read.
        /// </summary>
        public IReadOnlyList<string> Analytics => _log.Messages.Where(m => m.Text.Contains("\"name\":\"level_failed\"")).Select(m => m.Text).ToList();

        /// <summary>Real seconds of the tween stepper (scaled time stopped, as in a slowed or paused game).</summary>
        public void Seconds(float seconds)
        {
            // Moves in steps of 0.05 s, so 1.9 s makes 38 steps. The small margin keeps float
            // rounding in the sum from adding a 39th.
            for (var t = 0f; t < seconds - 1e-4f; t += 0.05f) Tweens.Step(0f, 0.05f);
        }

        public void Send<T>(T e) where T : GameEvent => GlobalEventDispatcher.Instance.Dispatch(e);

        /// <summary>
        /// The controller is shut down first, while the dispatcher, the log and the host still
        /// exist.
        /// </summary>
        public void Dispose()
        {
            Game.DeInit();
            Tweens.KillAll();
            GlobalEventDispatcher.Instance.Clear();
            _log.Dispose();
            _host.Dispose();
        }
    }

    /// <summary>
    /// A trap has no reason of its own here and comes out as Other.
    /// </summary>
    [Theory]
    // cause of the hostage's death, reported reason
    [InlineData(DamageCause.Shot, CoverModeCompleteReason.Shot)]
    [InlineData(DamageCause.Explosion, CoverModeCompleteReason.Explosion)]
    [InlineData(DamageCause.Fall, CoverModeCompleteReason.Fall)]
    [InlineData(DamageCause.Sweep, CoverModeCompleteReason.Sweep)]
    [InlineData(DamageCause.Trap, CoverModeCompleteReason.Other)]
    public void A_dead_hostage_loses_the_level_two_real_seconds_later_with_its_reason(DamageCause cause, CoverModeCompleteReason reason)
    {
        using var rig = new Rig();
        rig.Send(new HostageDownEvent(new GameObject("Hostage"), cause));
        Assert.True(rig.Game.IsGameOver);
        Assert.False(rig.Game.CanShoot);
        // 1.9 s stays just short of the two-second delay and the next 0.2 s brings the total to
        // 2.1 s, which brackets the moment of the report.
        rig.Seconds(1.9f);
        Assert.Empty(rig.Reasons);
        rig.Seconds(0.2f);
        Assert.Equal([reason], rig.Reasons);
    }

    [Fact]
    public void Only_the_first_loss_counts_and_is_reported_once_and_a_later_finish_does_not_win()
    {
        using var rig = new Rig();
        var enemy = new GameObject("Enemy").AddComponent<EnemyRunnerController>();
        var hostage = new GameObject("Hostage").AddComponent<AgentRunnerController>();
        // The enemy's catch comes first, so Eaten must win over the Shot that follows, and the
        // finish after both must not count.
        rig.Send(new EnemyReachedAgentEvent(enemy, hostage));
        rig.Send(new HostageDownEvent(hostage.GameObject, DamageCause.Shot));
        rig.Send(new AgentReachedFinish(hostage.GameObject));
        rig.Seconds(2.5f);
        Assert.Equal([CoverModeCompleteReason.Eaten], rig.Reasons);
        Assert.Equal(0, rig.Wins);
        Assert.Single(rig.Analytics);
    }

    [Fact]
    public void A_pause_holds_the_pending_loss_and_repeated_resumes_play_it_on()
    {
        using var rig = new Rig();
        rig.Send(new HostageDownEvent(new GameObject("Hostage"), DamageCause.Shot));
        rig.Seconds(1f);
        rig.Send(new PauseLogic.GamePauseEvent { IsPaused = true });
        // Ten seconds is far beyond the one second still left, so a delay that ran on through the
        // pause would show up here.
        rig.Seconds(10f);
        Assert.Empty(rig.Reasons);
        rig.Send(new PauseLogic.GamePauseEvent { IsPaused = false });
        rig.Send(new PauseLogic.GamePauseEvent { IsPaused = false });   // a second resume must not stall it
        // One second before the pause and 1.1 s after it make 2.1 s of running time, just over the
        // delay.
        rig.Seconds(1.1f);
        Assert.Equal([CoverModeCompleteReason.Shot], rig.Reasons);
    }

    [Fact]
    public void The_finish_wins_at_once_and_the_win_resets_the_losses_in_a_row()
    {
        using var rig = new Rig();
        // Starts from a count above zero, so the reset to 0 can be seen.
        Chunkshot.Game.Core.PlayerData.Var.SetGameoversInARowCount(3);
        rig.Send(new AgentReachedFinish(new GameObject("Hostage")));
        Assert.Equal(1, rig.Wins);
        Assert.True(rig.Game.WinSequenceStarted);
        Assert.Equal(0, Chunkshot.Game.Core.PlayerData.Var.GetGameoversInARowCount());
        // The level is already won, so completing it again must not raise a second win.
        rig.Game.CompleteLevel();
        Assert.Equal(1, rig.Wins);
    }
}
