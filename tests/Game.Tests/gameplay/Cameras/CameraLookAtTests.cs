/*
 * Checks how CameraLookAt moves a Composer's screen aim as the followed target turns, and that
 * animation callbacks go out as game events. The constructor builds the main camera, the target
 * and the look-at rig, then starts the game, without which the aim does not move. The aim tests
 * turn the target, step frames and read ScreenX and ScreenY, where 0.5 is the centre.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Cameras;

namespace Chunkshot.Game.Tests.Gameplay.Cameras;

public sealed class CameraLookAtTests : IDisposable
{
    private readonly TestHost _host = TestHost.Create();
    private readonly Transform _target;
    private readonly Composer _composer;

    public CameraLookAtTests()
    {
        new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        _target = new GameObject("Runner").Transform;
        _target.Position = new Vector3(0, 0, 10);
        var rig = new GameObject("Look-at camera");
        var camera = rig.AddComponent<VirtualCamera>();
        camera.LookAt = _target;
        _composer = rig.AddComponent<Composer>();
        rig.AddComponent<CameraLookAt>();
        Data.LevelState.InitGame();
    }

    /// <summary>
    /// The level state and the dispatcher are static and outlive the host, so both are reset here.
    /// One test has already ended the game itself, so DeInitGame must bear a second call.
    /// </summary>
    public void Dispose()
    {
        Data.LevelState.DeInitGame();
        GlobalEventDispatcher.Instance.Clear();
        _host.Dispose();
    }

    /// <summary>
    /// Heading right, the goal is 0.8 and the first frame gives 0.1 * 0.5 + 0.9 * 0.8 = 0.77; the
    /// 60 frames after it close the rest.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 0.77f, 0.5f, 0.8f, 0.5f)]  // heading right: 0.3 right of centre, 0.1 of the old aim kept
    [InlineData(0f, -90f, 0.23f, 0.5f, 0.2f, 0.5f)] // heading left
    [InlineData(-90f, 0f, 0.5f, 0.23f, 0.5f, 0.2f)] // heading up: the aim goes down, leaving room above
    public void The_aim_leads_the_target_toward_where_it_heads(float pitch, float yaw, float x, float y, float endX, float endY)
    {
        _target.Rotation = Rotations.Euler(pitch, yaw, 0);
        _host.RunFrames(1);
        Assert.Equal(x, _composer.ScreenX, 2);
        Assert.Equal(y, _composer.ScreenY, 2);
        _host.RunFrames(60);
        Assert.Equal(endX, _composer.ScreenX, 2);
        Assert.Equal(endY, _composer.ScreenY, 2);
    }

    [Fact]
    public void A_dump_event_stops_the_following_until_it_is_switched_on_again()
    {
        _target.Rotation = Rotations.Euler(0, 90, 0);
        // A single frame leaves the aim at 0.77, short of 0.8. Once settled it would have nowhere
        // to go, and the last check could not tell that following had resumed.
        _host.RunFrames(1);
        GlobalEventDispatcher.Instance.Dispatch(new CameraDumpActivationEvent { Activate = false });
        float held = _composer.ScreenX;
        _host.RunFrames(10);
        Assert.Equal(held, _composer.ScreenX);
        GlobalEventDispatcher.Instance.Dispatch(new CameraDumpActivationEvent { Activate = true });
        _host.RunFrames(1);
        Assert.NotEqual(held, _composer.ScreenX);
    }

    [Fact]
    public void Before_the_game_starts_the_aim_stays_centred()
    {
        Data.LevelState.DeInitGame();
        _target.Rotation = Rotations.Euler(0, 90, 0);
        _host.RunFrames(5);
        Assert.Equal(0.5f, _composer.ScreenX);
    }

    [Fact]
    public void Camera_animation_events_go_out_as_game_events()
    {
        var seen = new List<CameraAnimationListener.EventType>();
        GlobalEventDispatcher.Instance.AddListener<CameraAnimationListener.Event>(e => seen.Add(e.Type));
        // The animation passes a plain number, and 0 must arrive as ShowShield.
        new GameObject("Animated camera").AddComponent<CameraAnimationListener>().OnAnimation(0);
        Assert.Equal([CameraAnimationListener.EventType.ShowShield], seen);
    }
}
