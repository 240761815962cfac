/*
 * Checks how simulated touches and keys turn into per-frame input state. Each test queues input on
 * a TestHost, runs a frame, and then reads the static Input API, so an assertion describes just
 * the latest frame.
 */
using System.Numerics;
using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Testing;
using EngineInput = Chunkshot.Engine.Input.Input;
using Chunkshot.Engine.Input;

namespace Chunkshot.Engine.Tests.Input;

public class TouchPhaseTests
{
    /// <summary>
    /// Joins the current touches as "finger:phase", so one comparison covers their number, order
    /// and phase.
    /// </summary>
    private static string Phases() => string.Join(",", EngineInput.Touches.Select(t => $"{t.FingerId}:{t.Phase}"));

    [Fact]
    public void TapPressHoldMoveAndReleaseGiveThePhases()
    {
        using var t = TestHost.Create();
        t.Tap(new Vector2(100, 200));
        t.RunFrames(1);
        Assert.Equal("0:Began", Phases());
        Assert.True(EngineInput.GetMouseButtonDown(0));
        // One Tap spans two frames, Began then Ended, and the finger is gone in the third.
        t.RunFrames(1);
        Assert.Equal("0:Ended", Phases());
        Assert.True(EngineInput.GetMouseButtonUp(0));
        t.RunFrames(1);
        Assert.Equal("", Phases());

        t.Input.Press(new Vector2(10, 10));
        t.Input.Press(new Vector2(50, 50), finger: 1);
        t.RunFrames(1);
        Assert.Equal("0:Began,1:Began", Phases());
        t.Input.Move(new Vector2(20, 10));
        t.RunFrames(1);
        Assert.Equal("0:Moved,1:Stationary", Phases());
        // Finger 0 went from (10, 10) to (20, 10), a delta of (10, 0).
        Assert.Equal(new Vector2(10, 0), EngineInput.GetTouch(0).DeltaPosition);
        t.Input.Release(1);
        t.RunFrames(1);
        Assert.Equal("0:Stationary,1:Ended", Phases());
    }

    [Fact]
    public void KeyPressLastsOneFrame()
    {
        using var t = TestHost.Create();
        t.Input.PressKey(Key.Escape);
        t.RunFrames(1);
        Assert.True(EngineInput.GetKeyDown(Key.Escape));
        // No release is queued; PressKey lets go by itself on the next frame.
        t.RunFrames(1);
        Assert.False(EngineInput.GetKey(Key.Escape));
        Assert.True(EngineInput.GetKeyUp(Key.Escape));
    }
}
