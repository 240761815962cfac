/*
 * Covers the arbitration of the boss's speed and the accelerator built on top of it, with FakeWalk
 * in place of a moving boss. Moving returns a SpeedService whose walk has started; tests add,
 * update or remove requests by token, call Update and read what reached the walk.
 * AcceleratorService feeds the same SpeedService, so its Step has to run before speed.Update for
 * the new speed to apply in that frame. AcceleratorProfile is also tested alone as plain
 * arithmetic.
 */
using Chunkshot.Game.Modes.Boss.DestroyBoss;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>The boss's speed: requests by priority, the walk's start and stop, and the accelerator's two ramps.</summary>
public class SpeedControlTests
{
    /// <summary>
    /// The walk must be registered before StartMove, which already gives it a speed.
    /// </summary>
    private static (SpeedService Speed, FakeWalk Walk) Moving(float defaultSpeed = 2f)
    {
        var speed = new SpeedService();
        speed.Init();
        var walk = new FakeWalk(defaultSpeed);
        speed.RegisterBoss(walk);
        speed.StartMove();
        return (speed, walk);
    }

    // Each step adds ("add SPEED PRIORITY") or removes ("remove N", the N-th token made) a request; then the speed applied.
    [Theory]
    [InlineData("", 2f)]
    [InlineData("add 1 Low", 1f)]
    [InlineData("add 1 Low; add 3 Normal", 3f)]
    [InlineData("add 3 Normal; add 1 Low", 3f)]
    [InlineData("add 3 Normal; add 4 Normal", 3f)]
    [InlineData("add 3 Normal; add 4 Normal; remove 1", 4f)]
    [InlineData("add 1 Low; add 3 Normal; add 5 High; remove 3", 3f)]
    [InlineData("add 1 Low; add 3 Normal; add 5 High; remove 3; remove 2", 1f)]
    [InlineData("add 1 Low; remove 1; remove 1", 2f)]
    [InlineData("add 1 Idle", 1f)]
    [InlineData("add 3 Normal; add 1 Idle; remove 1", 2f)]
    [InlineData("add 1 Low; add 9 Low; remove 1", 9f)]
    public void The_highest_priority_request_decides_the_speed_and_the_older_wins_a_tie(string steps, float expected)
    {
        // Idle has a case of its own: alone it sets the speed to 1, but when it is left over after
        // a Normal request is removed, the default of 2 returns.
        var (speed, walk) = Moving();
        // Tokens stay in this list after their removal, so "remove 3" still means the third
        // request made, and a token can be removed twice to show that this does no harm.
        var tokens = new List<int>();
        foreach (var step in steps.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = step.Split(' ');
            if (parts[0] == "add") tokens.Add(speed.AddSpeedRequest(float.Parse(parts[1]), Enum.Parse<SpeedPriority>(parts[2])));
            else speed.RemoveRequest(tokens[int.Parse(parts[1]) - 1]);
        }
        speed.Update();
        Assert.Equal(expected, walk.CurrentSpeed);
        // The pace is the applied speed over the default of 2, so a speed of 3 animates at 1.5.
        Assert.Equal(expected / 2f, walk.AnimationPace);
    }

    [Fact]
    public void Multipliers_scale_the_default_speed_and_updates_of_unknown_tokens_change_nothing()
    {
        var (speed, walk) = Moving(defaultSpeed: 4f);
        // A multiplier of 0.5 on the default of 4 gives 2, and 0.25 gives 1.
        int token = speed.AddMultiplierRequest(0.5f, SpeedPriority.Normal);
        speed.Update();
        Assert.Equal(2f, walk.CurrentSpeed);
        speed.UpdateMultiplierRequest(token, 0.25f);
        // No request has this token, so the 9 must be dropped without an error or a new request.
        speed.UpdateSpeedRequest(token + 100, 9f);
        speed.Update();
        Assert.Equal(1f, walk.CurrentSpeed);
    }

    [Fact]
    public void A_stopped_walk_applies_nothing_and_the_same_speed_twice_touches_the_cart_once()
    {
        var (speed, walk) = Moving();
        speed.Update();
        speed.Update();
        // The count covers StartMove and both updates together.
        Assert.Equal(1, walk.SpeedChanges);
        speed.StopMove();
        // Stopping takes effect at once, without an Update; even a High request made afterwards
        // has to wait.
        Assert.Equal(0f, walk.CurrentSpeed);
        speed.AddSpeedRequest(5f, SpeedPriority.High);
        speed.Update();
        Assert.Equal(0f, walk.CurrentSpeed);
    }

    [Fact]
    public void The_boss_stands_until_its_walk_starts()
    {
        var speed = new SpeedService();
        speed.Init();
        var walk = new FakeWalk();
        speed.RegisterBoss(walk);
        speed.Update();
        Assert.Equal(0, walk.SpeedChanges);
        speed.StartMove();
        // Read without an Update in between: StartMove applies the default speed itself.
        Assert.Equal(2f, walk.CurrentSpeed);
    }

    // distance, time, start speed, finish speed, the peak, and whether the whole distance is walked in the time.
    [Theory]
    [InlineData(20f, 4f, 2f, 2f, 8f, true)]
    [InlineData(8f, 4f, 2f, 2f, 2f, true)]
    [InlineData(10f, 4f, 0f, 2f, 4f, true)]
    [InlineData(4f, 4f, 2f, 2f, 0f, true)]
    // A near target with a high average speed would need a negative peak: the peak stays at 0 and the boss arrives late.
    [InlineData(1f, 4f, 3f, 3f, 0f, false)]
    [InlineData(0.5f, 2f, 6f, 2f, 0f, false)]
    public void The_accelerator_walks_the_distance_in_the_time_on_two_ramps_and_never_backwards(
        float distance, float time, float start, float finish, float peak, bool exact)
    {
        // Two straight ramps of half the time each cover time / 4 * (start + 2 * peak + finish),
        // so peak = 2 * distance / time - (start + finish) / 2. For 20, 4, 2, 2 that is 10 - 2 =
        // 8. For 1, 4, 3, 3 it would be 0.5 - 3 = -2.5, which is held at 0.
        var profile = AcceleratorProfile.Toward(distance, time, start, finish);
        Assert.Equal(peak, profile.Peak, 3);
        Assert.Equal(start, profile.SpeedAt(0f), 3);
        Assert.Equal(peak, profile.SpeedAt(time / 2f), 3);
        Assert.Equal(finish, profile.SpeedAt(time), 3);
        for (float t = 0f; t <= time; t += time / 40f) Assert.True(profile.SpeedAt(t) >= 0f, $"a negative speed at {t} s");
        // Where the peak is held at 0 the ramps cover more than was asked: 6 instead of 1 in the
        // first such row.
        if (exact) Assert.Equal(distance, profile.Distance, 3);
        else Assert.True(profile.Distance > distance);
    }

    [Fact]
    public void An_accelerator_overrides_lower_requests_while_it_lasts_then_they_decide_again()
    {
        var (speed, walk) = Moving();
        var accelerator = new AcceleratorService(speed);
        accelerator.Init();
        accelerator.RegisterBoss(walk);
        speed.AddSpeedRequest(0.5f, SpeedPriority.Normal);
        speed.Update();
        // Set by hand after the 0.5 request was applied, so the ramp starts from 2 and its peak is
        // the 8 of the profile test.
        walk.CurrentSpeed = 2f;
        accelerator.SetTarget(20f, 4f);
        // Sixty steps of 1/30 are 2 s, half the time, where the speed peaks. The fake's position
        // stays at 0 because Walk is not called.
        for (int i = 0; i < 60; i++)
        {
            accelerator.Step(1f / 30f);
            speed.Update();
        }
        Assert.Equal(8f, walk.CurrentSpeed, 1);
        // One step more than the remaining 2 s needs, so rounding in the summed time cannot leave
        // the accelerator active.
        for (int i = 0; i < 61; i++)
        {
            accelerator.Step(1f / 30f);
            speed.Update();
        }
        Assert.False(accelerator.IsActive);
        Assert.Equal(0.5f, walk.CurrentSpeed);
    }

    [Theory]
    [InlineData(5f, 4f)]
    [InlineData(-1f, 4f)]
    [InlineData(20f, 0f)]
    public void An_accelerator_ignores_a_target_behind_the_boss_or_a_time_of_zero(float target, float time)
    {
        var (speed, walk) = Moving();
        var accelerator = new AcceleratorService(speed);
        accelerator.Init();
        accelerator.RegisterBoss(walk);
        // With the boss at 5, the rows give a distance of zero, a target behind it, and a valid
        // target with no time to reach it.
        walk.PathPosition = 5f;
        accelerator.SetTarget(target, time);
        Assert.False(accelerator.IsActive);
        Assert.Equal(0, speed.RequestCount);
    }
}
