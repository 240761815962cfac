using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Tests.Gameplay.ModeServices;

/// <summary>
/// The street camera slides through the chunk in play and holds at its far bound; anything that takes the
/// chunk out of play, or the rig out of its hands, stops it where it is.
/// </summary>
public sealed class StreetCameraTests : IDisposable
{
    // The rig's speed along the street, a share of the mode's move speed.
    private const float Speed = 6f;
    private const float ChunkX = 14f;

    private readonly LevelScope _scope = new();
    private readonly CameraMovement _slide;
    private readonly PatternController _chunk;

    public StreetCameraTests()
    {
        _scope.LoadScene();
        LevelServices.DeInit();
        Data.LevelState.Mode = GameMode.BetweenBuildings;
        LevelServices.Init(true);
        Data.LevelState.OnLevelStartAnimation();
        GameServices.Init();
        _slide = (CameraMovement)LevelServices.CameraTransformManager!;
        _slide.MoveSpeed = Speed / CameraMovement.StreetSpeedShare;
        Tweens.Kill(Rig);
        // The chunk runs from 7 to 21 along the street; the rig waits at its start.
        var go = new GameObject("Street chunk");
        go.Transform.Position = new Vector3(ChunkX, 0f, 0f);
        var bounds = go.AddComponent<StraightPatternBounds>();
        bounds.patternMinBound = -7f;
        bounds.patternMaxBound = 7f;
        _chunk = go.AddComponent<PatternController>();
        _chunk.isInactivePattern = false;
        GameServices.CurveProgress.CurrentPattern = _chunk;
        Rig.Position = new Vector3(bounds.PatternStart, 0f, 0f);
    }

    public void Dispose()
    {
        GameServices.DeInit();
        _scope.Dispose();
    }

    private static Transform Rig => Data.SceneLinks.MainCameraHolder!.Parent!;

    public enum Hold { None, InTransit, ChunkNotReached, ChunkDone, MotionSwitchedOff, RigTweened, NoGame, NoStreetBounds }

    private void Apply(Hold hold)
    {
        switch (hold)
        {
            case Hold.InTransit: GameServices.CurveProgress.InTransition = true; break;
            case Hold.ChunkNotReached: _chunk.isInactivePattern = true; break;
            case Hold.ChunkDone: _chunk.Finish(); break;
            case Hold.MotionSwitchedOff: GlobalEventDispatcher.Instance.Dispatch(new CameraRotationEnableEvent(false)); break;
            case Hold.RigTweened: Rig.TweenLocalMove(Rig.LocalPosition, 100f); break;
            case Hold.NoGame: GameServices.DeInit(); break;
            case Hold.NoStreetBounds: GameObject.Destroy(_chunk.GetComponent<StraightPatternBounds>()!); break;
        }
    }

    private float SlideFor(int frames)
    {
        float x = Rig.Position.X;
        // The level services move the rig every frame.
        _scope.Host.RunFrames(frames);
        return Rig.Position.X - x;
    }

    [Fact]
    public void The_rig_slides_at_its_speed_and_holds_at_the_far_bound_of_the_chunk()
    {
        float moved = SlideFor(60);
        Assert.Equal(Speed, moved, 2);
        Assert.True(_slide.IsMoving);
        Assert.Equal(Speed, _slide.GetLinearSpeed(Rig.Position + Vector3.UnitZ * 10f), 3);

        // Half a metre from the bound, shots lead by the mean speed over the lead window: the rig stops first.
        SlideFor(75);
        Assert.Equal(0.5f / CameraMovement.LeadWindow, _slide.GetLinearSpeed(Rig.Position + Vector3.UnitZ * 10f), 2);

        SlideFor(300);
        Assert.Equal(ChunkX + 7f, Rig.Position.X, 3);
        Assert.False(_slide.IsMoving);
        Assert.Equal(0f, _slide.GetLinearSpeed(Rig.Position + Vector3.UnitZ * 10f));
    }

    [Theory]
    [InlineData(Hold.InTransit)]
    [InlineData(Hold.ChunkNotReached)]
    [InlineData(Hold.ChunkDone)]
    [InlineData(Hold.MotionSwitchedOff)]
    [InlineData(Hold.RigTweened)]
    [InlineData(Hold.NoGame)]
    [InlineData(Hold.NoStreetBounds)]
    public void The_rig_holds_where_it_is_while_the_chunk_is_out_of_play(Hold hold)
    {
        SlideFor(30);
        Apply(hold);
        _scope.Host.RunFrames(1);
        float before = Rig.Position.X;
        Assert.Equal(0f, SlideFor(60), 4);
        Assert.Equal(before, Rig.Position.X, 4);
        Assert.False(_slide.IsMoving);
    }

    [Fact]
    public void The_motion_switched_back_on_after_a_transit_slides_again()
    {
        GlobalEventDispatcher.Instance.Dispatch(new CameraRotationEnableEvent(false));
        Assert.Equal(0f, SlideFor(30), 4);
        GlobalEventDispatcher.Instance.Dispatch(new CameraRotationEnableEvent(true));
        Assert.Equal(Speed / 2f, SlideFor(30), 2);
    }
}
