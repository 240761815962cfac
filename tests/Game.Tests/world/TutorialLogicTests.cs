/*
 * Exercises the flow in which a tutorial component hands its work to a logic object looked up in a
 * table. Arena builds a world, registers a recording table and a message provider, and Place sets
 * a type and runs one frame, during which the tutorial fetches and prepares its logic. Tests then
 * call CommonTutorialStart on that logic and hide the companion, which should travel back through
 * the logic to the owning tutorial and on to the stored completion in Var. Time and the provider
 * context are reached through statics, so each test sets up its own scope first.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Tests.Level;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Tests.World;

/// <summary>The tutorials whose flow lives in a logic object: making, preparing, starting, ending and dropping the logic.</summary>
public class TutorialLogicTests
{
    /// <summary>
    /// A concrete component type to attach to an object; it adds nothing, so the behaviour seen is
    /// BaseTutorial's own.
    /// </summary>
    private sealed class HostTutorial : BaseTutorial;

    /// <summary>
    /// Counts calls while Prepare and OnTutorialMessageClosed still run the base code, so the real
    /// flow goes on underneath. Without those base calls the owner would not be tied to the logic
    /// or completed by the close.
    /// </summary>
    private sealed class RecordingLogic(bool waitForWin) : BaseTutorialLogic
    {
        public int Prepared, Destroyed;
        public List<ITutorialScreen> ClosedScreens { get; } = new();
        /// <summary>
        /// Lets tests reach the inherited Companion: they hide it to end the tutorial and expect
        /// null afterwards.
        /// </summary>
        public ITutorialScreen? OpenCompanion => Companion;

        public override void Prepare(BaseTutorial tutorial)
        {
            base.Prepare(tutorial);
            Prepared++;
        }

        public override void Destroy() => Destroyed++;

        public override void OnTutorialMessageClosed(ITutorialScreen screen)
        {
            ClosedScreens.Add(screen);
            base.OnTutorialMessageClosed(screen);
        }

        public override string GetTutorialMessage() => "shoot it";

        public override bool WaitForWin() => waitForWin;
    }

    // The mode logics' table as the composition root will hold it: only the mode types have one.
    private sealed class ModeLogics(bool waitForWin) : ITutorialLogics
    {
        public List<RecordingLogic> Made { get; } = new();

        public BaseTutorialLogic? Create(TutorialType type, BaseTutorial owner)
        {
            // Relies on the declared order of the enum: KillEnemy lies below CoverModeKillEnemy
            // and gets null, while HitHandler lies above it and gets a logic. Moving a member
            // across that boundary changes which types have one.
            if (type < TutorialType.CoverModeKillEnemy) return null;
            var logic = new RecordingLogic(waitForWin);
            Made.Add(logic);
            return logic;
        }
    }

    private sealed class Arena : IDisposable
    {
        /// <summary>
        /// Built by the initializer, so the host exists and old listeners are cleared before the
        /// constructor body registers anything.
        /// </summary>
        private readonly WorldScope _world = new();

        public Arena(bool waitForWin = true)
        {
            Logics = new ModeLogics(waitForWin);
            GameContext.Current.Provide<ITutorialLogics>(Logics);
            GameContext.Current.Provide<ITutorialMessages>(new StubTutorialMessages(() => null));
            GlobalSettings.HudEnabled = true;
            LevelFakes.Time(() => Time);
        }

        public ModeLogics Logics { get; }
        public TimeController Time { get; } = new();
        public Engine.Testing.TestHost Host => _world.Host;

        public HostTutorial Place(TutorialType type)
        {
            var tutorial = new GameObject("Tutorial").AddComponent<HostTutorial>();
            tutorial.Type = type;
            // The type must be set before this frame, because the tutorial picks its logic from it
            // when it starts.
            Host.RunFrames(1);
            return tutorial;
        }

        public void Dispose()
        {
            // The time lookup is static and would outlive the arena, so it is pointed at null
            // before the world goes.
            LevelFakes.Time(() => null);
            _world.Dispose();
        }
    }

    /// <summary>
    /// The rows cover types below the table's boundary, the boundary itself (CoverModeKillEnemy)
    /// and types above it. Where a logic is made, it is prepared exactly once and the tutorial has
    /// not yet started.
    /// </summary>
    [Theory]
    [InlineData(TutorialType.KillEnemy, false)]
    [InlineData(TutorialType.Armored, false)]
    [InlineData(TutorialType.GearsTutorial, false)]
    [InlineData(TutorialType.CoverModeKillEnemy, true)]
    [InlineData(TutorialType.HitHandler, true)]
    [InlineData(TutorialType.BossModeDebris, true)]
    public void Starting_in_the_scene_makes_and_prepares_a_logic_only_for_the_types_that_have_one(TutorialType type, bool hasLogic)
    {
        using var arena = new Arena();
        var tutorial = arena.Place(type);

        if (!hasLogic)
        {
            Assert.Null(tutorial.Logic);
            return;
        }
        var logic = Assert.IsType<RecordingLogic>(tutorial.Logic);
        Assert.Same(tutorial, logic.Tutorial);
        Assert.Equal(1, logic.Prepared);
        Assert.False(tutorial.TutorialStarted);
    }

    /// <summary>
    /// After the switch to KillEnemy the table answers null, so the tutorial keeps its present
    /// logic and prepares it again: the count goes from 1 to 2 and Made still holds one entry.
    /// </summary>
    [Fact]
    public void A_type_without_a_logic_prepares_again_the_one_it_has()
    {
        using var arena = new Arena();
        var tutorial = arena.Place(TutorialType.CoverModeExplosion);
        var logic = (RecordingLogic)tutorial.Logic!;
        tutorial.Type = TutorialType.KillEnemy;

        tutorial.PrepareTutorialLogic();

        Assert.Same(logic, tutorial.Logic);
        Assert.Equal(2, logic.Prepared);
        Assert.Single(arena.Logics.Made);
    }

    [Fact]
    public void Without_a_logic_table_a_mode_type_prepares_nothing()
    {
        using var world = new WorldScope();
        var tutorial = new GameObject("Tutorial").AddComponent<HostTutorial>();
        tutorial.Type = TutorialType.GearsTutorial;   // no table makes a logic for it
        world.Host.RunFrames(1);
        Assert.Null(tutorial.Logic);
    }

    /// <summary>
    /// Both rows complete the owner as soon as the companion closes; they differ only in when the
    /// completion reaches Var. With false it is stored at once, with true only after LevelWinEvent.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_common_start_stops_time_and_closing_the_companion_completes_the_owner(bool waitForWin)
    {
        using var arena = new Arena(waitForWin);
        var tutorial = arena.Place(TutorialType.CoverModeKillEnemy);
        var logic = (RecordingLogic)tutorial.Logic!;

        var message = logic.CommonTutorialStart();

        Assert.True(tutorial.TutorialStarted);
        Assert.Equal(0f, Time.TimeScale);
        // No screen manager: the world-space bubble and a bare companion stand in.
        Assert.IsType<TutorialBubble>(message);
        var companion = Assert.IsType<TutorialCompanion>(logic.OpenCompanion);
        Assert.False(tutorial.IsTutorialComplete());

        companion.Hide();
        // The second call must not be reported again, which the Assert.Single on ClosedScreens
        // proves.
        companion.Hide();

        Assert.Same(companion, Assert.Single(logic.ClosedScreens));
        Assert.Null(logic.OpenCompanion);
        Assert.True(tutorial.IsTutorialComplete());
        // The controller is updated by hand before the scale is read, since the return from 0 to 1
        // is expected after an update.
        arena.Time.Update();
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(!waitForWin, Var.IsTutorialComplete(TutorialType.CoverModeKillEnemy));
        GlobalEventDispatcher.Instance.Dispatch(new LevelWinEvent());
        Assert.True(Var.IsTutorialComplete(TutorialType.CoverModeKillEnemy));
    }

    /// <summary>
    /// The provider registered here takes over from the arena's stub, so it has to be in place
    /// before CommonTutorialStart asks for a companion.
    /// </summary>
    [Fact]
    public void The_companion_a_screen_provider_opens_is_the_one_whose_close_ends_the_tutorial()
    {
        using var arena = new Arena();
        var companion = new TutorialCompanion();
        GameContext.Current.Provide<ITutorialMessages>(new CompanionMessages(companion));
        var tutorial = arena.Place(TutorialType.BossModeExplosion);
        var logic = (RecordingLogic)tutorial.Logic!;

        logic.CommonTutorialStart();
        Assert.Same(companion, logic.OpenCompanion);
        companion.Hide();

        Assert.Same(companion, Assert.Single(logic.ClosedScreens));
    }

    [Fact]
    public void Destroying_the_tutorial_destroys_its_logic_and_drops_a_pending_completion()
    {
        using var arena = new Arena(waitForWin: true);
        var tutorial = arena.Place(TutorialType.CoverModeObstacle);
        var logic = (RecordingLogic)tutorial.Logic!;
        logic.CommonTutorialStart();
        logic.OpenCompanion!.Hide();

        GameObject.Destroy(tutorial.GameObject);
        // Lets the destruction take effect before the win is sent; a tutorial still listening
        // would then store its completion and fail the last assertion.
        arena.Host.RunFrames(1);
        GlobalEventDispatcher.Instance.Dispatch(new LevelWinEvent());

        Assert.Equal(1, logic.Destroyed);
        Assert.False(Var.IsTutorialComplete(TutorialType.CoverModeObstacle));
    }

    /// <summary>
    /// No table or tutorial is involved: the logic is made directly, so it has no owner. The
    /// exception must name the concrete logic class, which tells the reader which one was started
    /// too early.
    /// </summary>
    [Fact]
    public void A_logic_started_before_it_was_prepared_says_so()
    {
        var logic = new RecordingLogic(false);
        var error = Assert.Throws<InvalidOperationException>(() => logic.CommonTutorialStart());
        Assert.Contains(nameof(RecordingLogic), error.Message);
    }

    private sealed class CompanionMessages(ITutorialScreen companion) : ITutorialMessages
    {
        public ITutorialMessage? Open() => null;
        public ITutorialScreen? OpenCompanion() => companion;
    }
}
