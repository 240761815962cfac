/*
 * Runs level start-up sequences and checks when steps begin, when GameReady is raised and what
 * Break prevents. Some tests feed hand-made steps through FromElements, which record their starts
 * in a shared log; others run the real lists with fake game controllers and taps on the test host.
 * A step reports its end through Finished, which lets the next one start, and GameReady follows
 * only if a step has put a game controller into the context. Handlers are attached before Start,
 * since a sequence may run to its end inside that call.
 */
using System.Numerics;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.LevelSequence;

namespace Chunkshot.Game.Tests.Level;

public class SequenceRunTests
{
    /// <summary>A step that finishes inside Start, or later when told; it records the order of starts.</summary>
    private sealed class Step(string name, List<string> log, bool now = true, bool putController = false) : SequenceElement
    {
        public int Starts;

        public override void Start(Dictionary<string, object?> context)
        {
            Starts++;
            log.Add(name);
            // The controller goes into the context before the finish is raised, because the finish
            // of the last step ends the sequence and GameReady needs it by then. Add throws on a
            // key already present, so only one step per sequence may do this.
            if (putController) context.Add(ContextTags.GameController, new FakeGameController());
            if (now) RaiseFinished();
        }

        /// <summary>
        /// Lets a test end a waiting step from outside, also a second time or after Break.
        /// </summary>
        public void FinishNow() => RaiseFinished();
    }

    private static Dictionary<ILevelSequenceElement, int> CountFinishes(InitGameSequence sequence)
    {
        var counts = new Dictionary<ILevelSequenceElement, int>();
        // Must be called before Start, as a finished sequence has emptied Elements. The copy keeps
        // this loop independent of that list.
        foreach (var element in sequence.Elements.ToList())
        {
            counts[element] = 0;
            element.Finished += () => counts[element]++;
        }
        return counts;
    }

    [Fact]
    public void StepsRunStrictlyInOrderWhetherTheyFinishAtOnceOrLater()
    {
        using var scope = new LevelScope();
        var log = new List<string>();
        var later = new Step("later", log, now: false);
        var sequence = InitGameSequence.FromElements(new Step("a", log), later, new Step("b", log), new Step("c", log, putController: true));
        var counts = CountFinishes(sequence);
        var ready = new List<IGameController>();
        sequence.GameReady += ready.Add;

        sequence.Start();
        // Start returns while "later" is still open: "a" ended inside its own Start, and "b" may
        // not begin yet.
        Assert.Equal(["a", "later"], log);
        Assert.Empty(ready);
        // One finish carries the sequence through to the end, since "b" and "c" both finish at
        // once.
        later.FinishNow();
        Assert.Equal(["a", "later", "b", "c"], log);
        Assert.Single(ready);
        Assert.All(counts.Values, c => Assert.Equal(1, c));

        // A step that raises again after the end reaches nothing; the sequence has let go of every step.
        later.FinishNow();
        Assert.Single(ready);
        Assert.Empty(sequence.Elements);
    }

    [Fact]
    public void BreakStopsTheSequenceAtTheWaitingStepWithoutGameReady()
    {
        using var scope = new LevelScope();
        var log = new List<string>();
        var waiting = new Step("wait", log, now: false);
        var sequence = InitGameSequence.FromElements(new Step("a", log), waiting, new Step("b", log, putController: true));
        bool ready = false;
        sequence.GameReady += _ => ready = true;
        sequence.Start();
        sequence.Break();
        // The step still raises its finish after Break, but the sequence no longer reacts, so "b"
        // does not start and its controller is not delivered.
        waiting.FinishNow();
        Assert.Equal(["a", "wait"], log);
        Assert.False(ready);
    }

    [Fact]
    public void WithoutAGameControllerTheSequenceEndsWithoutGameReady()
    {
        using var scope = new LevelScope();
        var log = new List<string>();
        var sequence = InitGameSequence.FromElements(new Step("a", log));
        bool ready = false;
        sequence.GameReady += _ => ready = true;
        sequence.Start();
        Assert.False(ready);
        // A list without steps ends in the same way: Start returns and GameReady stays silent.
        var lobby = InitGameSequence.CreateEventLobby();
        lobby.GameReady += _ => ready = true;
        lobby.Start();
        Assert.False(ready);
    }

    [Fact]
    public void TheBotCoverListRunsToGameReadyInsideStart()
    {
        using var scope = new LevelScope();
        scope.StartLevelScene(6);
        Assert.Equal(GameMode.Cover, Data.LevelState.Mode);
        LevelFakes.Bot(true);
        var controller = new FakeGameController();
        // Answers only for Cover, so receiving this very object also proves that the controller
        // was asked for with the right mode.
        LevelFakes.ModeGameControllers(mode => mode == GameMode.Cover ? controller : null);
        var sequence = InitGameSequence.Create();
        var counts = CountFinishes(sequence);
        IGameController? ready = null;
        sequence.GameReady += c => ready = c;

        sequence.Start();

        Assert.Same(controller, ready);
        // Eleven is the length of the bot cover list. No frame is run in this test, so the eleven
        // finishes all happened inside Start.
        Assert.Equal(11, counts.Count);
        Assert.All(counts.Values, c => Assert.Equal(1, c));
        Assert.Equal("Cover_Default_01", Data.SceneLinks.GameRoot!.GetChild(0).GameObject.Name);
    }

    [Fact]
    public void TheBotDefaultListBuildsTheFloorsOverFramesThenHandsOverTheController()
    {
        using var scope = new LevelScope();
        scope.PlanStage();
        scope.StartLevelScene(12);
        LevelFakes.Bot(true);
        ClassicGameSetup? setup = null;
        // Catches the setup passed to the controller factory, which gives access to the patterns
        // that were built.
        LevelFakes.GameControllers(s => { setup = s; return new FakeGameController(); });
        var sequence = InitGameSequence.Create();
        Assert.Equal("InitBotDefaultSequence", sequence.ListName);
        var counts = CountFinishes(sequence);
        int ready = 0;
        sequence.GameReady += _ => ready++;

        sequence.Start();
        // Unlike the cover list, this one is not done when Start returns; it needs frames to build
        // the floors.
        Assert.Equal(0, ready);
        scope.RunUntil(() => ready > 0, 30);
        Assert.Equal(1, ready);
        Assert.All(counts.Values, c => Assert.Equal(1, c));
        Assert.Equal(3, setup!.Patterns.Count);
        // Index 2 is the top of the three floors, and that is where play begins.
        Assert.False(setup.Patterns[2].isInactivePattern);
        Assert.True(Var.IsRestarted);
        Assert.False(Var.IsRevived);
        var bar = Assert.IsType<PlaceholderLevelBar>(LevelPlay.Screens.OpenLevelBar);
        // The bar shows level 12 with 3 floors and no progress yet.
        Assert.Equal((12, 3, 0), (bar.Level, bar.Floors, bar.Progress));
    }

    [Fact]
    public void TheDefaultListBuildsBehindTheMenuAndOnlyATapAfterTheFloorsAreReadyStartsTheLevel()
    {
        using var scope = new LevelScope();
        scope.PlanStage();
        scope.StartLevelScene(12);
        LevelFakes.GameControllers(_ => new FakeGameController());
        var sequence = InitGameSequence.Create();
        Assert.Equal("InitDefaultSequence", sequence.ListName);
        var counts = CountFinishes(sequence);
        int ready = 0;
        sequence.GameReady += _ => ready++;

        sequence.Start();
        var menu = LevelPlay.Screens.OpenMainMenu;
        Assert.NotNull(menu);
        // The first tap comes before the floors are ready. It must neither close the menu nor be
        // remembered, as the following frames still bring no GameReady.
        scope.Host.Tap(new Vector2(270, 480));
        scope.RunFrames(2);
        Assert.NotNull(LevelPlay.Screens.OpenMainMenu);
        scope.RunFrames(10);
        Assert.Equal(0, ready);

        // The same tap now works, since the ten frames in between gave the floors time to be
        // built.
        scope.Host.Tap(new Vector2(270, 480));
        scope.RunUntil(() => ready > 0, 10);
        Assert.Null(LevelPlay.Screens.OpenMainMenu);
        Assert.All(counts.Values, c => Assert.Equal(1, c));
    }

    [Fact]
    public void BreakWhileWaitingForTheStartTapLetsTheTapCloseTheMenuButStartsNothing()
    {
        using var scope = new LevelScope();
        scope.PlanStage();
        scope.StartLevelScene(12);
        LevelFakes.GameControllers(_ => new FakeGameController());
        var sequence = InitGameSequence.Create();
        int ready = 0;
        sequence.GameReady += _ => ready++;
        sequence.Start();
        // Gives the sequence time to reach the step that waits for the tap, so that Break hits it
        // there.
        scope.RunFrames(10);
        sequence.Break();
        scope.Host.Tap(new Vector2(270, 480));
        scope.RunFrames(5);
        Assert.Null(LevelPlay.Screens.OpenMainMenu);
        Assert.Equal(0, ready);
    }
    /// <summary>A heavy step: it finishes at once, and begins on a frame of its own when other steps ran in this one.</summary>
    private sealed class HeavyStep(string name, List<string> log) : SequenceElement, IOwnFrameStep
    {
        public override void Start(Dictionary<string, object?> context)
        {
            log.Add(name);
            RaiseFinished();
        }
    }

    // Per case: the steps ("h" heavy), whether the sequence can wait for frames, and which steps begin on each frame.
    [Theory]
    [InlineData("a h1 b h2 h3", true, "a | h1 b | h2 | h3")]
    [InlineData("h1 a b h2", true, "h1 a b | h2")]
    [InlineData("a b", true, "a b")]
    [InlineData("a h1 b h2 h3", false, "a h1 b h2 h3")]
    public void HeavyStepsBeginOnFramesOfTheirOwnWhenTheSequenceCanWait(string steps, bool canWait, string frames)
    {
        using var scope = new LevelScope();
        var log = new List<string>();
        // Names starting with "h" become heavy steps, the rest plain ones that finish at once.
        var elements = steps.Split(' ').Select(n => n.StartsWith('h') ? (ILevelSequenceElement)new HeavyStep(n, log) : new Step(n, log)).ToArray();
        // A plain last step is replaced by one that supplies a controller. A heavy last step is
        // kept, and that case runs without a controller.
        elements[^1] = elements[^1] is HeavyStep ? elements[^1] : new Step(steps.Split(' ')[^1], log, putController: true);
        var sequence = InitGameSequence.FromElements(elements);
        var waiting = new List<Action>();
        // Takes the place of a frame scheduler by collecting the callbacks. Left unset, the
        // sequence cannot wait and runs heavy steps straight through inside Start.
        if (canWait) sequence.NextFrame = waiting.Add;
        int ready = 0;
        sequence.GameReady += _ => ready++;

        var seen = new List<string>();
        sequence.Start();
        // For "a h1 b h2 h3" the passes log "a", "h1 b", "h2" and "h3": h1 waits because "a"
        // already ran, "b" may share its frame, and h3 waits for h2. With h1 in first place
        // nothing has run before it, so it begins at once.
        for (int frame = 0; frame < 10; frame++)
        {
            seen.Add(string.Join(" ", log));
            log.Clear();
            if (waiting.Count == 0) break;
            scope.RunFrames(1);
            // Copied and cleared first, because a callback may queue the next wait; adding to the
            // list while looping over it would throw.
            var due = waiting.ToArray();
            waiting.Clear();
            foreach (var action in due) action();
        }
        Assert.Equal(frames, string.Join(" | ", seen));
        Assert.Empty(sequence.Elements);
    }

    [Fact]
    public void ABrokenSequenceNeverBeginsTheHeavyStepItWasWaitingFor()
    {
        using var scope = new LevelScope();
        var log = new List<string>();
        var sequence = InitGameSequence.FromElements(new Step("a", log), new HeavyStep("h", log), new Step("b", log, putController: true));
        var waiting = new List<Action>();
        sequence.NextFrame = waiting.Add;
        sequence.Start();
        // At this point the callback for "h" is already queued. Break cannot take it back, so
        // calling it later must do nothing.
        sequence.Break();
        scope.RunFrames(1);
        foreach (var action in waiting) action();
        Assert.Equal(["a"], log);
    }
}
