/*
 * Drives InitGameSequence with scripted steps to pin down its running order and its single
 * hand-over of the game controller. The steps write their names into a shared log when started, so
 * the log shows how far the sequence got. A step that finishes later is kept by the test, which
 * calls Finish on it when it wants the sequence to move on.
 */
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Level.Sequence;
using Chunkshot.Game.Tests.Gameplay.Level;

namespace Chunkshot.Game.Tests.Level;

public class InitGameSequenceTests
{
    /// <summary>
    /// With atOnce the step finishes inside its own Start; with twice it raises Finished two times
    /// for one Finish.
    /// </summary>
    private sealed class Step(List<string> log, string name, bool atOnce, bool twice = false) : ILevelSequenceElement
    {
        public event Action? Finished;

        public void Start(Dictionary<string, object?> context)
        {
            log.Add(name);
            if (atOnce) Finish();
        }

        public void Finish()
        {
            Finished?.Invoke();
            if (twice) Finished?.Invoke();
        }
    }

    [Fact]
    public void Steps_run_one_after_another_and_the_stored_controller_is_handed_on_once()
    {
        var log = new List<string>();
        var game = new FakeGameController(log);
        var later = new Step(log, "b", atOnce: false, twice: true);
        var sequence = new InitGameSequence([new Step(log, "a", atOnce: true), later, new ReadyElement(game, finishAtOnce: true)]);
        var ready = new List<IGameController>();
        sequence.GameReady += ready.Add;

        sequence.Start();
        Assert.Equal(["a", "b"], log);
        later.Finish();

        // The doubled Finished of "b" must neither start a step again nor hand the controller on a
        // second time.
        Assert.Equal(["a", "b"], log);
        Assert.Equal([game], ready);
        Assert.True(sequence.IsFinished);
    }

    [Fact]
    public void A_broken_sequence_starts_no_further_step_and_hands_nothing_on()
    {
        var log = new List<string>();
        var waiting = new Step(log, "a", atOnce: false);
        var sequence = new InitGameSequence([waiting, new Step(log, "b", atOnce: true)]);
        bool ready = false;
        sequence.GameReady += _ => ready = true;
        sequence.Start();
        sequence.Break();
        waiting.Finish();
        Assert.Equal(["a"], log);
        Assert.False(ready);
    }
}
