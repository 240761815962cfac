/*
 * Builds an obstacle by hand in a cover run arena and checks how its button and trigger control
 * the runners. Touching the trigger while the button is unhit puts a RunBlocker on the hostage,
 * and hitting the button finishes the obstacle, which removes the blockers and raises the run
 * event. A button hit beforehand means no blocker is ever added. Shot and explosion buttons reach
 * the same finished state by different calls, and the camera sway is checked as a plain function
 * of time.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>An obstacle holds the hostages at its trigger until its button is hit; a button hit first leaves the way open.</summary>
public class ObstacleTests
{
    /// <summary>
    /// The obstacle at x = 9 lies between the first two waypoints, so a runner has to cross it to
    /// get from x = 4 to x = 14.
    /// </summary>
    private static readonly Vector3[] Run = [new(4, 0, 0), new(14, 0, 0), new(22, 0, 0)];

    private static (ObstacleLogicBase Obstacle, ButtonAnyActivated Button) Obstacle(CoverRunArena arena)
    {
        var go = new GameObject("Obstacle");
        go.Transform.SetParent(arena.Root.Transform, false);
        var trigger = new GameObject("Trigger");
        trigger.Transform.SetParent(go.Transform, false);
        trigger.Transform.Position = new Vector3(9, 1.5f, 0);
        var box = trigger.AddComponent<BoxCollider>();
        // One unit thick along the run and 8 wide across it, so a runner that is off the centre
        // line, such as the follower at z = 1.2, still meets it.
        box.Size = new Vector3(1f, 3f, 8f);
        box.IsTrigger = true;
        var button = new GameObject("Button") { Layer = Layers.HardCustomInteraction };
        button.Transform.SetParent(go.Transform, false);
        button.Transform.Position = new Vector3(9, 1.4f, -4);
        var obstacle = go.AddComponent<ObstacleLogicBase>();
        obstacle._trigger = trigger.AddComponent<ObstacleTrigger>();
        var any = button.AddComponent<ButtonAnyActivated>();
        obstacle._button = any;
        // The trigger and button are assigned before this first frame, so that the obstacle
        // already has both when its start-up code runs.
        arena.Host.RunFrames(1);
        return (obstacle, any);
    }

    [Fact]
    public void The_hostage_stops_at_the_trigger_and_runs_on_with_the_secondary_hostage_behind_it_once_the_button_is_shot()
    {
        using var arena = new CoverRunArena(new Vector3(1, 0, 0), Run);
        var (obstacle, button) = Obstacle(arena);
        var follower = arena.Runner("Follower", new Vector3(0, 0, 1.2f), Run, secondary: true);
        var states = new List<(RunnerController, BlockedState)>();
        // Listens before anyone moves, so that the first blocked event cannot be missed.
        GlobalEventDispatcher.Instance.AddListener<RunnerBlockedStateChanged>(e => states.Add((e.Runner, e.State)));
        arena.StartMain();
        follower.StartMoving(arena.Finish);

        arena.Host.RunUntil(() => arena.Main.GetComponent<RunBlocker>() != null, 60 * 6, "the hostage reaches the obstacle");
        Assert.True(obstacle.IsActivated);
        Assert.False(obstacle.IsFinished);
        arena.Host.RunSeconds(2f);
        var held = arena.Main.Transform.Position.X;
        // The trigger spans x = 8.5 to 9.5. The hostage may stop up to one unit short of its near
        // face but not beyond its far one.
        Assert.InRange(held, 7.5f, 9.5f);
        Assert.NotNull(follower.GetComponent<RunBlocker>());
        Assert.Contains((arena.Main, BlockedState.Blocked), states);
        arena.Host.RunSeconds(1f);
        // A further second with at most 0.05 of drift shows that it is really held and not just
        // slowing down.
        Assert.InRange(arena.Main.Transform.Position.X, held - 0.05f, held + 0.05f);

        button.Shoot(1f, button.Transform.Position, Vector3.UnitZ);
        // The second shot lands on a button that is already used; it must neither throw nor undo
        // the release.
        button.Shoot(1f, button.Transform.Position, Vector3.UnitZ);

        Assert.True(obstacle.IsFinished);
        Assert.True(button.IsDisabled);
        arena.Host.RunUntil(() => arena.Main.Transform.Position.X > 13f && follower.Transform.Position.X > 11f, 60 * 6, "both run on past the obstacle");
        Assert.Null(arena.Main.GetComponent<RunBlocker>());
        Assert.Null(follower.GetComponent<RunBlocker>());
        Assert.Contains((arena.Main, BlockedState.Run), states);
        Assert.Contains((follower, BlockedState.Run), states);
        Assert.False(obstacle.IsHolding);
    }

    [Fact]
    public void A_button_shot_before_the_hostage_arrives_lets_it_run_through_without_stopping()
    {
        using var arena = new CoverRunArena(new Vector3(1, 0, 0), Run);
        var (obstacle, button) = Obstacle(arena);
        button.Shoot(1f, button.Transform.Position, Vector3.UnitZ);
        Assert.True(obstacle.IsFinished);
        arena.StartMain();
        var stopped = false;
        arena.Host.RunUntil(() =>
        {
            // Collected with |= so that even a brief stop is remembered after the blocker is gone;
            // a check at the end alone would miss it.
            stopped |= arena.Main.GetComponent<RunBlocker>() != null;
            return arena.Main.Transform.Position.X > 13f;
        }, 60 * 6, "the hostage runs past the opened obstacle");
        Assert.False(stopped);
        Assert.False(obstacle.IsHolding);
    }

    [Fact]
    public void An_explosion_button_ignores_shots_and_opens_to_a_blast()
    {
        using var arena = new CoverRunArena(new Vector3(1, 0, 0), Run);
        var go = new GameObject("Obstacle");
        go.Transform.SetParent(arena.Root.Transform, false);
        var obstacle = go.AddComponent<ObstacleLogicBase>();
        var blast = new GameObject("BlastButton").AddComponent<ButtonExplosionActivated>();
        obstacle._button = blast;
        arena.Host.RunFrames(1);
        // Shots reach a button through the hit-target interface, so not implementing it is what
        // makes this button ignore them.
        Assert.False(blast is Chunkshot.Game.World.ChunkElements.IHitTarget);
        blast.Explode(null!, 3f);
        Assert.True(obstacle.IsFinished);
        Assert.True(blast.IsDisabled);
    }

    /// <summary>
    /// Time and the expected share of full amplitude: 0.15 s is half of the 0.3 s ramp, hence 0.5,
    /// and from 0.3 s on the share stays at 1.
    /// </summary>
    public static TheoryData<float, float> SwayTimes() => new() { { 0f, 0f }, { 0.15f, 0.5f }, { 0.3f, 1f }, { 2f, 1f } };

    [Theory]
    [MemberData(nameof(SwayTimes))]
    public void The_camera_sway_grows_to_its_full_amplitude_in_the_first_three_tenths_of_a_second(float time, float share)
    {
        var amplitude = new Vector3(0.2f, 0.1f, 0f);
        var frequency = new Vector3(1f, 2f, 0f);
        // A quarter-turn phase puts each sine at its peak at time 0, so the zero offset expected
        // there can only come from the ramp. At 0.15 s the x part is 0.2 x 0.5 x sin(0.15 + pi/2),
        // about 0.099.
        var phase = new Vector3(MathF.PI / 2, MathF.PI / 2, 0f);
        var offset = ObstacleCameraAnimator.Offset(time, amplitude, frequency, phase);
        var expected = new Vector3(0.2f * share * MathF.Sin(time + MathF.PI / 2), 0.1f * share * MathF.Sin(time * 2 + MathF.PI / 2), 0f);
        Assert.True(Vector3.Distance(expected, offset) < 1e-5f, $"{offset} at {time}s, not {expected}");
    }
}
