/*
 * Steps the boss time-out clocks by hand and checks which outcome comes and at what second. Run()
 * plays a fight frame by frame, hits the boss at a chosen interval and gathers the outcomes until
 * the clocks stop. The tests for stopped clocks and for one long step drive the clocks directly.
 * Time comes in through the argument of Step, so no scene or host is needed.
 */
using Chunkshot.Game.Modes.Boss;
using Outcome = Chunkshot.Game.Modes.Boss.BossTimeOutClocks.Outcome;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>The damage and level time-outs and the countdown, stepped in 1/60 s frames of play.</summary>
public class BossTimeOutClocksTests
{
    private const float Frame = 1f / 60f;

    // Runs frames, hitting the boss every so many seconds (0: never), until something is reported; the second it came at.
    private static (Outcome What, float At, List<(Outcome, float)> All) Run(float hitEvery, float seconds = 200f)
    {
        var clocks = new BossTimeOutClocks();
        clocks.Start();
        var all = new List<(Outcome, float)>();
        var sinceHit = 0f;
        for (var t = Frame; t <= seconds; t += Frame)
        {
            sinceHit += Frame;
            if (hitEvery > 0f && sinceHit >= hitEvery)
            {
                // The hit goes in before this frame's Step, so the damage clock restarts ahead of
                // the check.
                clocks.BossDamaged();
                sinceHit = 0f;
            }
            var outcome = clocks.Step(Frame);
            if (outcome != Outcome.None) all.Add((outcome, t));
            // A countdown leaves the clocks running, so it lands in the list and the loop goes on;
            // a time-out stops them and ends the run.
            if (!clocks.IsActive) return (outcome, t, all);
        }
        return (Outcome.None, seconds, all);
    }

    [Fact]
    public void Never_hurting_the_boss_times_out_after_ten_seconds()
    {
        var (what, at, all) = Run(hitEvery: 0f);
        Assert.Equal(Outcome.DamageTimeOut, what);
        // Adding 1/60 in floats drifts a little, so the range allows 0.02 s each way, just over
        // one frame.
        Assert.InRange(at, 9.98f, 10.02f);
        Assert.Single(all);
    }

    [Fact]
    public void Hitting_the_boss_every_nine_seconds_brings_the_countdown_at_150_and_the_level_time_out_at_180()
    {
        var (what, at, all) = Run(hitEvery: 9f);
        Assert.Equal(Outcome.LevelTimeOut, what);
        Assert.InRange(at, 179.98f, 180.02f);
        // Hits 9 s apart stay under the ten-second damage limit. Single also shows that the
        // countdown is reported once and not again in the 30 s that follow.
        var countdown = Assert.Single(all, e => e.Item1.HasFlag(Outcome.Countdown));
        Assert.InRange(countdown.Item2, 149.98f, 150.02f);
    }

    [Fact]
    public void The_clocks_stand_still_until_started_and_after_the_boss_is_down()
    {
        var clocks = new BossTimeOutClocks();
        for (var i = 0; i < 60 * 20; i++) Assert.Equal(Outcome.None, clocks.Step(Frame));
        Assert.Equal(0f, clocks.LevelDuration);
        clocks.Start();
        clocks.Step(1f);
        clocks.BossDown();
        // Twenty seconds would pass the damage limit twice over if the clocks still ran.
        for (var i = 0; i < 60 * 20; i++) Assert.Equal(Outcome.None, clocks.Step(Frame));
        Assert.Equal(1f, clocks.LevelDuration);
    }

    [Fact]
    public void A_step_over_the_level_time_out_also_brings_a_countdown_it_passed()
    {
        // The 1000 s damage limit keeps that time-out out of the result. The one step of 181 s
        // passes both 150 and 180, so the two flags come back combined.
        var clocks = new BossTimeOutClocks(damageTimeOut: 1000f);
        clocks.Start();
        Assert.Equal(Outcome.LevelTimeOut | Outcome.Countdown, clocks.Step(181f));
    }
}
