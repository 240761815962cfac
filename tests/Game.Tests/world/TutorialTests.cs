/*
 * Checks how a tutorial's life affects two things that outlast it: the global time scale and the
 * completion bits in the key-value store. Each test makes a WorldScope, installs a TimeController
 * through LevelFakes, places tutorials and runs a frame so that they start. It then drives them
 * with StartTutorial and CompleteTutorial, and resets the static time lookup in a finally block.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;
using Chunkshot.Game.Tests.Level;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Tests.World;

public class TutorialTests
{
    /// <summary>
    /// Opens the base class's real-time delay to the test, so a start can still be pending when the
    /// object is destroyed.
    /// </summary>
    private sealed class ScriptedTutorial : BaseTutorial
    {
        public void StartLater(float seconds) => RunAfterRealtimeDelay(seconds, StartTutorial);
    }

    public enum EndState { Waiting, Showing, DelayedStartPending, CompletedForWin, Completed }

    private static ScriptedTutorial Place(TutorialType type)
    {
        var tutorial = new GameObject("Tutorial").AddComponent<ScriptedTutorial>();
        tutorial.Type = type;
        return tutorial;
    }

    [Theory]
    [InlineData(EndState.Waiting)]
    [InlineData(EndState.Showing)]
    [InlineData(EndState.DelayedStartPending)]
    [InlineData(EndState.CompletedForWin)]
    [InlineData(EndState.Completed)]
    public void The_next_level_starts_at_time_scale_one_whatever_the_tutorial_was_doing(EndState state)
    {
        using var scope = new WorldScope();
        var level = new TimeController();
        LevelFakes.Time(() => level);
        try
        {
            var tutorial = Place(TutorialType.KillEnemy);
            scope.Host.RunFrames(1);
            switch (state)
            {
                case EndState.Showing: tutorial.StartTutorial(); break;
                case EndState.DelayedStartPending: tutorial.StartLater(1f); break;
                // With (false, true) time stays stopped and the completion waits for a win; the
                // (true, false) below stores it at once.
                case EndState.CompletedForWin: tutorial.StartTutorial(); tutorial.CompleteTutorial(false, true); break;
                case EndState.Completed: tutorial.StartTutorial(); tutorial.CompleteTutorial(true, false); break;
            }
            scope.Host.RunFrames(2);
            // Confirms that time really was stopped in these two states, otherwise the final check
            // for 1 would prove nothing.
            if (state is EndState.Showing or EndState.CompletedForWin) Assert.Equal(0f, Time.TimeScale);

            // The level ends: its objects go, the delay runs out afterwards, the next level makes its controller.
            GameObject.Destroy(tutorial.GameObject);
            scope.Host.RunFrames(1);
            // Longer than the 1 second delay, so a pending start would come due after its tutorial
            // has gone and could stop time again.
            scope.Host.RunSeconds(1.5f);
            var next = new TimeController();
            LevelFakes.Time(() => next);
            next.Update();
            scope.Host.RunFrames(1);

            Assert.Equal(1f, Time.TimeScale);
            // A completion that waited for a win the level never had is dropped.
            Assert.Equal(state == EndState.Completed, Var.IsTutorialComplete(TutorialType.KillEnemy));
        }
        finally
        {
            LevelFakes.Time(() => null);
        }
    }

    [Fact]
    public void Completion_bits_are_stored_at_once_or_on_the_win_and_persist_per_type()
    {
        using var scope = new WorldScope();
        var level = new TimeController();
        LevelFakes.Time(() => level);
        try
        {
            var explosion = Place(TutorialType.Explosion);
            var kill = Place(TutorialType.KillEnemy);
            scope.Host.RunFrames(1);
            explosion.StartTutorial();
            explosion.CompleteTutorial(true, false);
            kill.CompleteTutorial(false, true);
            // Completing twice while the win is pending must still yield a single bit. The stored
            // value below is 1 | 2 = 3; adding a bit twice would give 4 or 5.
            kill.CompleteTutorial(false, true);

            Assert.True(Var.IsTutorialComplete(TutorialType.Explosion));
            Assert.False(Var.IsTutorialComplete(TutorialType.KillEnemy));
            // The component already counts as complete while Var does not, because the stored bit
            // waits for the win.
            Assert.True(kill.IsTutorialComplete());
            Assert.Equal(1f, Time.TimeScale);

            GlobalEventDispatcher.Instance.Dispatch(new LevelWinEvent());
            KeyValueStore.Save();

            Assert.True(Var.IsTutorialComplete(TutorialType.KillEnemy));
            Assert.Equal((1 << 0) | (1 << 1), KeyValueStore.GetInt("CompleteTutorials", 0));
            Assert.False(Var.IsTutorialComplete(TutorialType.Armored));
            // A freshly placed tutorial was never completed itself, so its answer has to come from
            // the stored bit.
            Assert.True(Place(TutorialType.KillEnemy).IsTutorialComplete());
        }
        finally
        {
            LevelFakes.Time(() => null);
        }
    }
}
