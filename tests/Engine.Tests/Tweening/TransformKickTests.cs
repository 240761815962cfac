/*
 * Tests TransformKick, a reusable tween that takes a transform to a peak and back each time Replay
 * is called. A kick is built once with its durations and eases, stays idle until the first Replay,
 * and remains registered between plays so that it can be used again. The tests follow position or
 * rotation through a play, interrupt plays, change the timing, count allocations and destroy the
 * object under the kick.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Engine.Tests.Tweening;

/// <summary>A kick out to a peak, held, and back to rest, replayed for every shot without garbage.</summary>
public class TransformKickTests : TweenFixture
{
    private const float Dt = 1f / 60f;

    // Out 0.1 s, hold 0.2 s, back 0.3 s: where the position is at each time of one play.
    [Theory]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.2f, 1f)]
    [InlineData(0.3f, 1f)]
    [InlineData(0.45f, 0.5f)]
    [InlineData(0.6f, 0f)]
    [InlineData(1.0f, 0f)]
    public void A_move_goes_out_holds_and_comes_back_in_time(float at, float expectedX)
    {
        var t = new GameObject("gun").Transform;
        var kick = TransformKick.Move(t, 0.1f, Ease.Linear, 0.2f, 0.3f, Ease.Linear);
        kick.Replay(new Vector3(1f, 0f, 0f), Vector3.Zero);
        // Quarter frames keep the sampled time near the requested one, so two decimals are enough
        // for the comparison.
        Play(at, Dt / 4);
        Assert.Equal(expectedX, t.LocalPosition.X, 2);
    }

    [Fact]
    public void A_turn_reaches_its_peak_and_returns_to_rest()
    {
        var t = new GameObject("camera").Transform;
        var peak = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f);
        var kick = TransformKick.Turn(t, 0.1f, Ease.OutCubic, 0f, 0.1f, Ease.OutCubic);
        kick.Replay(peak, Quaternion.Identity);
        // Without a hold, the peak exists only at 0.1 s, so the check has to stop there.
        Play(0.1f, Dt / 4);
        Assert.True(Quaternion.Dot(peak, t.LocalRotation) > 0.9999f, $"at the peak: {t.LocalRotation}");
        Play(0.2f, Dt);
        Assert.True(Quaternion.Dot(Quaternion.Identity, t.LocalRotation) > 0.9999f, $"back at rest: {t.LocalRotation}");
        // An idle kick no longer counts as tweening its transform, yet it stays active and ready
        // for the next Replay.
        Assert.False(Tweens.IsTweening(t));
        Assert.True(kick.IsActive);
    }

    [Fact]
    public void A_replay_in_the_middle_starts_from_where_the_transform_is()
    {
        var t = new GameObject("gun").Transform;
        var kick = TransformKick.Move(t, 0.2f, Ease.Linear, 0f, 0.2f, Ease.Linear);
        kick.Replay(new Vector3(2f, 0f, 0f), Vector3.Zero);
        Play(0.1f, Dt / 4);
        Assert.Equal(1f, t.LocalPosition.X, 2);
        // Replayed half way out, at x = 1. The new play runs from there to 3 and is at 2 after 0.1
        // s; starting from rest would give 1.5.
        kick.Replay(new Vector3(3f, 0f, 0f), Vector3.Zero);
        Play(0.1f, Dt / 4);
        Assert.Equal(2f, t.LocalPosition.X, 2); // half way from 1 to 3
    }

    [Fact]
    public void It_waits_for_its_first_replay_and_new_timing_applies_to_the_next()
    {
        var t = new GameObject("gun").Transform;
        t.LocalPosition = new Vector3(5f, 0f, 0f);
        var kick = TransformKick.Move(t, 0.1f, Ease.Linear, 0f, 0f, Ease.Linear);
        // Building the kick must not play it, so the transform keeps its own position.
        Play(0.5f, Dt);
        Assert.Equal(5f, t.LocalPosition.X);
        // The new outward time of 0.4 s replaces 0.1 s for this play. Moving from 5 to 1, the
        // transform is half way, at 3, after 0.2 s.
        kick.Timing(0.4f, 0f, 0f).Replay(new Vector3(1f, 0f, 0f), Vector3.Zero);
        Play(0.2f, Dt / 4);
        Assert.Equal(3f, t.LocalPosition.X, 2);
    }

    [Fact]
    public void Replaying_shot_after_shot_allocates_nothing()
    {
        var t = new GameObject("camera").Transform;
        var move = TransformKick.Move(t, 0.05f, Ease.OutCubic, 0f, 0.1f, Ease.OutCubic);
        var turn = TransformKick.Turn(t, 0.05f, Ease.OutCubic, 0.02f, 0.1f, Ease.InOutSine);
        var peak = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.1f);
        void Shots()
        {
            for (var i = 0; i < 20; i++)
            {
                move.Replay(new Vector3(0f, -0.1f, 0.2f), Vector3.Zero);
                turn.Replay(peak, Quaternion.Identity);
                // Six frames are 0.1 s, shorter than either kick, so each shot after the first
                // interrupts both on their way back.
                for (var k = 0; k < 6; k++) Tweens.Step(Dt, Dt);
            }
        }
        Assert.Equal(0, SteadyAllocation.Bytes(Shots));
    }

    [Fact]
    public void Killed_with_its_transform_it_stays_dead()
    {
        var go = new GameObject("camera");
        var kick = TransformKick.Move(go.Transform, 0.1f, Ease.Linear, 0f, 0.1f, Ease.Linear);
        kick.Replay(Vector3.One, Vector3.Zero);
        GameObject.DestroyImmediate(go);
        Play(0.05f, Dt);
        Assert.False(kick.IsActive);
        // Replay on a dead kick must neither revive it nor register it again.
        kick.Replay(Vector3.One, Vector3.Zero);
        Play(0.05f, Dt);
        Assert.False(kick.IsActive);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void An_idle_kick_leaves_the_runner_when_its_transform_is_destroyed()
    {
        var go = new GameObject("camera");
        var kick = TransformKick.Move(go.Transform, 0.05f, Ease.Linear, 0f, 0.05f, Ease.Linear);
        kick.Replay(Vector3.One, Vector3.Zero);
        Play(0.2f, Dt);
        Assert.True(kick.IsActive);
        // The finished kick still holds its place in the runner. The single step after the
        // destruction has to notice that the transform is gone and drop it.
        Assert.Equal(1, Tweens.ActiveCount);
        GameObject.DestroyImmediate(go);
        Play(Dt);
        Assert.False(kick.IsActive);
        Assert.Equal(0, Tweens.ActiveCount);
    }
}
