/*
 * Tests the camera motions one at a time, and the hooks through which combat code reads the
 * running level. Most tests build a motion on a bare parent transform and call it by hand, so the
 * level's own camera manager does not affect the result; the last one uses the manager in
 * LevelServices. The frames run by the scope's host supply the elapsed time, and switching is done
 * by events through the global dispatcher.
 */
using Chunkshot.Game.Level.Patterns;
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.ModeServices;

namespace Chunkshot.Game.Tests.Gameplay.ModeServices;

public sealed class CameraMotionTests : IDisposable
{
    private readonly LevelScope _scope = new();
    private readonly Transform _parent;

    public CameraMotionTests()
    {
        _scope.LoadScene();
        _parent = new GameObject("Camera parent").Transform;
    }

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void The_tower_turn_runs_before_the_start_and_the_street_slide_does_not()
    {
        var turn = new CameraRotation(_parent) { MoveSpeed = 60f };
        var slide = new CameraMovement(new GameObject("Street parent").Transform) { MoveSpeed = 6f };
        // The precondition of the test: with the start animation not yet begun, the turn must run
        // and the slide must not.
        Assert.False(Data.LevelState.LevelStartAnimation);
        for (int i = 0; i < 30; i++)
        {
            // The frame comes first, so that both updates have its elapsed time to work with.
            _scope.Host.RunFrames(1);
            turn.Update();
            slide.Update();
        }
        // Thirty frames at 60 frames a second are half a second, so 60 degrees a second gives 30
        // degrees. The turn is negative, and reads back as 330.
        Assert.Equal(360f - 30f, _parent.EulerAngles.Y, 1);
        Assert.Equal(Vector3.Zero, slide.CameraTransform!.Position);
        turn.DeInit();
        slide.DeInit();
    }

    [Fact]
    public void The_chunk_transit_switches_the_turn_off_and_on()
    {
        var turn = new CameraRotation(_parent) { MoveSpeed = 60f };
        GlobalEventDispatcher.Instance.Dispatch(new CameraRotationEnableEvent(false));
        // Time passes while the motion is off; without this frame a zero angle would prove
        // nothing.
        _scope.Host.RunFrames(1);
        turn.Update();
        Assert.Equal(0f, _parent.EulerAngles.Y, 3);
        GlobalEventDispatcher.Instance.Dispatch(new CameraRotationEnableEvent(true));
        // No new frame is run: the update uses the time of the last one, which is enough for an
        // angle other than zero.
        turn.Update();
        Assert.NotEqual(0f, _parent.EulerAngles.Y, 3);
        turn.DeInit();
    }

    [Theory]
    [InlineData(30f, false, 30f)]
    [InlineData(40f, false, 40f)]
    [InlineData(40f, true, 35f)]
    [InlineData(20f, true, 20f)]
    public void The_move_speed_follows_the_helicopter_speed_and_a_bonus_level_caps_it_at_35(float speed, bool bonus, float expected)
    {
        // The speed is taken from this shared value when UpdateMoveSpeed is called, so it is set
        // first. With the bonus flag 40 becomes 35, while 20 is under the cap and stays.
        Var.GameDifficultyValue = speed;
        var turn = new CameraDefault(_parent);
        turn.UpdateMoveSpeed(bonus);
        Assert.Equal(expected, turn.MoveSpeed);
    }

    [Fact]
    public void Enemy_bullets_lead_by_the_speed_of_the_point_carried_by_the_motion()
    {
        // Degrees per second become arc length per second: radius 10 at 36 degrees a second covers
        // a tenth of the circle, about 6.283 units.
        Assert.Equal(10f * 36f * MathF.PI * 2f / 360f, new CameraRotation(_parent) { MoveSpeed = 36f }.GetLinearSpeed(new Vector3(0, 0, 10)), 3);
        // A street rig that has not moved leads nothing.
        var held = new CameraMovement(_parent) { MoveSpeed = 7f };
        Assert.Equal(0f, held.GetLinearSpeed(new Vector3(5, 0, 0)));
        held.DeInit();
        Assert.Equal(0f, new CameraDefault(_parent).GetLinearSpeed(new Vector3(5, 0, 0)));
    }

    [Fact]
    public void Combat_reads_the_running_level_through_its_neighbours()
    {
        Assert.Equal(Data.LevelState.Mode, CombatNeighbours.Mode());
        Assert.Same(LevelServices.TimeController, CombatNeighbours.TimeController());
        Assert.False(CombatNeighbours.GameStarted());
        var manager = LevelServices.CameraTransformManager!;
        CombatNeighbours.SetCameraMoveSpeed(12f);
        Assert.Equal(12f, manager.MoveSpeed);
        // Both sides are asked about the same point after the speed was set, so the hook has to
        // pass on the manager's answer.
        Assert.Equal(manager.GetLinearSpeed(new Vector3(3, 0, 3)), CombatNeighbours.CameraLinearSpeedAt(new Vector3(3, 0, 3)));
        // With the services gone the hooks must still answer: no time controller, and a camera
        // speed of 1.
        LevelServices.DeInit();
        Assert.Null(CombatNeighbours.TimeController());
        Assert.Equal(1f, CombatNeighbours.CameraMoveSpeed());
    }
}
