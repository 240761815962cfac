using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.Modes.Boss.Abilities;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>The closed track as its triggers see it: each position passed once a lap, wraps and positions at or below 0 included.</summary>
public class BossTrackTests
{
    private const float Length = 200f;

    // Steps of the dolly per frame: small, uneven, and one jumping over the end of the track.
    public static TheoryData<float, float> Triggers => new()
    {
        { 0f, 0.7f }, { -5f, 0.7f }, { 0.2f, 3.3f }, { 50f, 0.7f }, { 199.9f, 3.3f }, { 200f, 0.7f }, { 250f, 3.3f }, { -200f, 11f }, { 199.99f, 0.7f },
    };

    [Theory]
    [MemberData(nameof(Triggers))]
    public void Every_position_is_passed_exactly_once_a_lap(float at, float step)
    {
        var clock = new TrackClock();
        var fired = 0;
        const float end = 4.5f * Length;
        for (var d = 0f; d <= end; d += step)
        {
            clock.Advance(d, Length);
            if (clock.Passed(at, Length)) fired++;
        }
        // Four whole laps, and a fifth pass for a position in the first half of the track.
        Assert.Equal(TrackCrossing.Wrap(at, Length) < end - 4 * Length ? 5 : 4, fired);
    }

    [Theory]
    [InlineData(-5f, 195f)]
    [InlineData(0f, 0f)]
    [InlineData(205f, 5f)]
    [InlineData(-400f, 0f)]
    public void A_position_wraps_onto_the_closed_track(float position, float wrapped) =>
        Assert.Equal(wrapped, TrackCrossing.Wrap(position, Length), 3);

    [Theory]
    [InlineData(190f, 5f, 198f, true)]
    [InlineData(190f, 5f, 3f, true)]
    [InlineData(190f, 5f, 0f, true)]
    [InlineData(190f, 5f, 100f, false)]
    [InlineData(10f, 20f, 10f, false)]
    [InlineData(10f, 20f, 20f, true)]
    public void A_frame_passes_the_positions_between_its_two_places(float last, float now, float at, bool passed) =>
        Assert.Equal(passed, TrackCrossing.Crossed(last, now, at));

    [Fact]
    public void The_schedule_starts_its_abilities_in_stored_order_and_the_last_passed_one_runs()
    {
        using var host = TestHost.Create();
        var (controller, first, second) = Controller();
        controller._abilities = [new AbilityTrigger(40f, second), new AbilityTrigger(10f, first), new AbilityTrigger(40f, first)];
        controller.Schedule(0f, Length);
        controller.Schedule(20f, Length);
        Assert.Same(first, controller.CurrentAbility);
        Assert.Equal(1, controller.abilityIndex);
        controller.Schedule(45f, Length);
        // Two triggers at one distance fire in one frame in array order: the second one is left running.
        Assert.Equal(2, controller.abilityIndex);
        Assert.Same(first, controller.CurrentAbility);
        Assert.Equal([1, 2], first.Activations);
        Assert.Equal([0], second.Activations);
        Assert.Equal(1, first.Deactivations);
        Assert.Equal(1, second.Deactivations);
        // The next lap, through the end of the track, starts them again.
        controller.Schedule(199f, Length);
        controller.Schedule(15f, Length);
        Assert.Same(first, controller.CurrentAbility);
        Assert.Equal(1, controller.abilityIndex);
    }

    [Fact]
    public void A_trigger_at_the_start_of_the_track_fires_on_the_first_frame()
    {
        using var host = TestHost.Create();
        var (controller, first, _) = Controller();
        controller._abilities = [new AbilityTrigger(0f, first)];
        controller.Schedule(0f, Length);
        Assert.Same(first, controller.CurrentAbility);
    }

    [Fact]
    public void Stopping_the_schedule_ends_the_running_ability()
    {
        using var host = TestHost.Create();
        var (controller, first, _) = Controller();
        controller._abilities = [new AbilityTrigger(5f, first)];
        controller.Schedule(0f, Length);
        controller.Schedule(6f, Length);
        controller.Stop();
        Assert.Null(controller.CurrentAbility);
        Assert.False(controller.Enabled);
        Assert.Equal(1, first.Deactivations);
    }

    private static (BossAbilityController, CountingAbility, CountingAbility) Controller()
    {
        var go = new GameObject("Abilities");
        var controller = go.AddComponent<BossAbilityController>();
        var a = new GameObject("A");
        a.Transform.SetParent(go.Transform, false);
        var b = new GameObject("B");
        b.Transform.SetParent(go.Transform, false);
        return (controller, a.AddComponent<CountingAbility>(), b.AddComponent<CountingAbility>());
    }
}
