/*
 * Fixes the order of work inside one pass of the level's Timer. Update listeners run first, then
 * newly added delays join the active ones, and then the delays that have run out fire in the order
 * they were added. Most tests pass a step straight to Update and read the names collected in
 * _fired; the first uses a test host, so that the step comes from scaled frame time.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Testing;
using Timer = Chunkshot.Game.Gameplay.Level.Timer;

namespace Chunkshot.Game.Tests.Gameplay.Level;

public class TimerTests
{
    private readonly Timer _timer = new();
    private readonly List<string> _fired = new();

    /// <summary>
    /// Each call returns a new delegate with its own captured name, so two calls with the same name
    /// are not equal. A test that removes a listener has to keep the delegate it added.
    /// </summary>
    private Action Record(string name) => () => _fired.Add(name);

    /// <summary>
    /// The pass count is the delay over the scaled frame time, rounded up: 0.49 s at 1/60 s is 29.4
    /// frames, so 30; half speed needs 58.8, so 59; double speed needs 14.7, so 15.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.49f, 30)]   // 30 frames of 1/60 s pass 0.49 s
    [InlineData(0.5f, 0.49f, 59)] // half speed: twice the frames
    [InlineData(2f, 0.49f, 15)]
    [InlineData(1f, 0f, 1)]      // no delay: the first pass
    public void A_delay_fires_in_the_first_pass_whose_scaled_frame_times_reach_it(float timeScale, float delay, int frames)
    {
        using var host = TestHost.Create();
        Time.TimeScale = timeScale;
        _timer.AddDelayListener(Record("a"), delay);
        int passes = 0;
        // The cap ends the loop if the delay never fires, and the count check then fails instead
        // of the test hanging.
        while (_fired.Count == 0 && passes < 1000)
        {
            host.RunFrames(1);
            _timer.Update();
            passes++;
        }
        // The time scale is static, so it is put back before the assert, which could end the test
        // early.
        Time.TimeScale = 1f;
        Assert.Equal(frames, passes);
    }

    [Fact]
    public void At_time_scale_zero_a_positive_delay_never_runs_out()
    {
        for (int i = 0; i < 500; i++) _timer.Update(0f);
        _timer.AddDelayListener(Record("a"), 0.01f);
        for (int i = 0; i < 500; i++) _timer.Update(0f);
        Assert.Empty(_fired);
    }

    [Fact]
    public void Delays_that_run_out_in_one_pass_fire_in_the_order_they_were_added()
    {
        _timer.AddDelayListener(Record("late"), 0.3f);
        _timer.AddDelayListener(Record("first"), 0.1f);
        _timer.AddDelayListener(Record("second"), 0.1f);
        _timer.Update(0.2f);
        Assert.Equal(["first", "second"], _fired);
        _timer.Update(0.2f);
        Assert.Equal(["first", "second", "late"], _fired);
    }

    [Fact]
    public void A_delay_added_by_a_delayed_action_fires_no_earlier_than_the_next_pass()
    {
        // The inner delay of zero is added while delays are firing, after this pass has taken in
        // its new ones, so it has to wait for the next.
        _timer.AddDelayListener(() => { _fired.Add("outer"); _timer.AddDelayListener(Record("inner"), 0f); }, 0f);
        _timer.Update(0.016f);
        Assert.Equal(["outer"], _fired);
        _timer.Update(0.016f);
        Assert.Equal(["outer", "inner"], _fired);
    }

    [Fact]
    public void A_delay_added_by_an_update_listener_joins_the_same_pass()
    {
        bool added = false;
        _timer.AddUpdateListener(() =>
        {
            if (added) return;
            added = true;
            _timer.AddDelayListener(Record("now"), 0f);
        });
        _timer.Update(0.016f);
        Assert.Equal(["now"], _fired);
    }

    [Fact]
    public void Removing_cancels_only_the_first_active_record_and_the_first_staged_one()
    {
        var action = Record("a");
        _timer.AddDelayListener(action, 0.1f);
        _timer.AddDelayListener(action, 0.1f);
        _timer.Update(0f); // both active now
        _timer.AddDelayListener(action, 0.1f);
        _timer.AddDelayListener(action, 0.1f); // two staged

        _timer.RemoveDelayListener(action);
        _timer.Update(0.2f);

        // Of four records, the removal takes one active and one staged. The two left both pass 0.1
        // s in the single step of 0.2, the one just staged included, so two entries appear and
        // none remains.
        Assert.Equal(["a", "a"], _fired);
        Assert.Equal(0, _timer.DelayListenerCount);
    }

    [Fact]
    public void A_delayed_action_can_cancel_another_delay_still_waiting()
    {
        var waiting = Record("waiting");
        _timer.AddDelayListener(waiting, 1f);
        // Runs out in the first pass and removes the other delay while that has 0.8 s to go; the
        // step of 2 s would have fired it.
        _timer.AddDelayListener(() => _timer.RemoveDelayListener(waiting), 0.1f);
        _timer.Update(0.2f);
        _timer.Update(2f);
        Assert.Empty(_fired);
    }

    [Fact]
    public void Update_listeners_run_every_pass_and_changes_made_while_they_run_count_from_the_next()
    {
        var b = Record("b");
        // In the first pass "b" still runs though "a" has just removed it, and "c" does not run
        // yet. In the second, "a" adds one more "c", which would count only from a third pass.
        _timer.AddUpdateListener(() => { _fired.Add("a"); _timer.RemoveUpdateListener(b); _timer.AddUpdateListener(Record("c")); });
        _timer.AddUpdateListener(b);
        _timer.Update(0f);
        Assert.Equal(["a", "b"], _fired);
        _fired.Clear();
        _timer.Update(0f);
        Assert.Equal(["a", "c"], _fired);
    }

    [Fact]
    public void The_same_update_listener_added_twice_runs_twice_and_one_removal_takes_one()
    {
        var a = Record("a");
        _timer.AddUpdateListener(a);
        _timer.AddUpdateListener(a);
        _timer.Update(0f);
        _timer.RemoveUpdateListener(a);
        // A delegate that was never added matches nothing, so this must leave the remaining "a"
        // alone: two runs in the first pass and one in the second make three.
        _timer.RemoveUpdateListener(Record("never added"));
        _timer.Update(0f);
        Assert.Equal(["a", "a", "a"], _fired);
    }

    [Fact]
    public void DeInit_clears_the_update_listeners_only()
    {
        _timer.AddUpdateListener(Record("update"));
        _timer.AddDelayListener(Record("delay"), 0f);
        _timer.DeInit();
        _timer.Update(0.1f);
        // The delay was still only staged when DeInit ran, yet it fires in the next pass, so
        // whoever drops a timer cannot rely on DeInit to cancel delays.
        Assert.Equal(["delay"], _fired);
    }
}
