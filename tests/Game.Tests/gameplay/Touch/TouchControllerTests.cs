/*
 * Drives a TouchController with scripted presses, moves and releases and compares the exact order
 * of the events it raises. Make builds the controller for one polling kind and writes its events
 * as short texts into _events, so it must run before anything touches _touch. Frame then clears
 * the list, runs one host frame, updates the controller and returns what that frame raised.
 */
using System.Numerics;
using Chunkshot.Engine.Input;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Gameplay.Touch;

namespace Chunkshot.Game.Tests.Gameplay.Touch;

/// <summary>
/// The controller over the scripted input source, on a 1080 x 1920 screen (tap radius 10.8 px), in both
/// polling kinds: touch (phones) and the left mouse button (finger 0 of the scripted source).
/// </summary>
public sealed class TouchControllerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so neither the host nor the
    /// recorded events carry over.
    /// </summary>
    private readonly TestHost _host = TestHost.Create(o => { o.Width = 1080; o.Height = 1920; });
    private readonly List<string> _events = new();
    private TouchController _touch = null!;

    private ScriptedInput Input => _host.Input;

    private void Make(bool mobile)
    {
        _touch = new TouchController(mobile);
        _touch.OnTouchBegin += p => _events.Add($"begin {p.X:0},{p.Y:0}");
        _touch.OnTouch += p => _events.Add($"hold {p.X:0},{p.Y:0}");
        _touch.OnSwiped += dx => _events.Add($"swipe {dx:0}");
        _touch.OnTouchEnd += p => _events.Add($"tap {p.X:0},{p.Y:0}");
        _touch.OnTouchHoldEnd += p => _events.Add($"release {p.X:0},{p.Y:0}");
    }

    private List<string> Frame()
    {
        _events.Clear();
        _host.RunFrames(1);
        _touch.Update();
        // A copy, because the next call clears _events and would empty a result the test still
        // holds.
        return new List<string>(_events);
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_that_moves_3_px_is_a_tap(bool mobile)
    {
        Make(mobile);
        Input.Press(new Vector2(100, 200));
        Assert.Equal(["begin 100,200", "hold 100,200"], Frame());
        Input.Move(new Vector2(103, 200));
        Assert.Equal(["swipe 3", "hold 103,200"], Frame());
        Input.Release();
        var end = Frame();
        Assert.Equal(["tap 103,200", "release 103,200"], end);
    }

    /// <summary>
    /// 11 px is just outside the 10.8 px radius. Coming back to the start does not restore the tap,
    /// so the last frame raises the release alone.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_that_strays_11_px_and_comes_back_is_not_a_tap(bool mobile)
    {
        Make(mobile);
        Input.Press(new Vector2(100, 200));
        Frame();
        Input.Move(new Vector2(111, 200));
        Frame();
        Input.Move(new Vector2(100, 200));
        Frame();
        Input.Release();
        Assert.Equal(["release 100,200"], Frame());
    }

    [Fact]
    public void A_stationary_finger_holds_every_frame_without_swipes()
    {
        Make(mobile: true);
        Input.Press(new Vector2(50, 50));
        Frame();
        Assert.Equal(["hold 50,50"], Frame());
        Assert.Equal(["hold 50,50"], Frame());
    }

    /// <summary>
    /// With the mouse a held button swipes by 0 when nothing moved, whereas a still finger in touch
    /// mode raises only the hold.
    /// </summary>
    [Fact]
    public void A_held_mouse_button_swipes_every_frame_even_without_movement()
    {
        Make(mobile: false);
        Input.Press(new Vector2(50, 50));
        Frame();
        Assert.Equal(["swipe 0", "hold 50,50"], Frame());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void While_disabled_nothing_is_raised(bool mobile)
    {
        Make(mobile);
        _touch.Enable(false);
        Input.Press(new Vector2(10, 10));
        Assert.Empty(Frame());
        Input.Move(new Vector2(40, 10));
        Assert.Empty(Frame());
        Input.Release();
        Assert.Empty(Frame());
    }

    [Fact]
    public void A_second_finger_neither_ends_nor_takes_over_the_press()
    {
        Make(mobile: true);
        // Finger 1 is down first and owns the press; finger 0 gets no begin of its own, and its
        // release must not end the hold at 100,100.
        Input.Press(new Vector2(100, 100), finger: 1);
        Frame();
        Input.Press(new Vector2(500, 500), finger: 0); // listed before the tracked finger
        Assert.Equal(["hold 100,100"], Frame());
        Input.Release(0);
        Assert.Equal(["hold 100,100"], Frame());
        Assert.Equal(["hold 100,100"], Frame());
        Input.Release(1);
        Assert.Equal(["tap 100,100", "release 100,100"], Frame());
    }

    [Fact]
    public void Every_press_gets_one_release_even_when_two_fingers_go_down_in_one_frame()
    {
        Make(mobile: true);
        Input.Press(new Vector2(10, 10), finger: 0);
        Input.Press(new Vector2(90, 90), finger: 1);
        // The second finger replaces the first within the frame: the first press is closed by a
        // release without a tap before the second begins, so begins and releases stay paired.
        Assert.Equal(["begin 10,10", "hold 10,10", "release 10,10", "begin 90,90", "hold 90,90"], Frame());
        Input.ReleaseAll();
        Assert.Equal(["tap 90,90", "release 90,90"], Frame());
        Assert.Empty(Frame());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_the_interface_took_is_left_to_it(bool mobile)
    {
        Make(mobile);
        Input.Press(new Vector2(10, 10));
        _host.RunFrames(1);
        // The claim has to fall between the host's frame and the controller's update, which is why
        // Frame is not used here. The full name is needed because this class's Input property
        // hides the engine type.
        Chunkshot.Engine.Input.Input.ClaimForUi(0);
        _events.Clear();
        _touch.Update();
        Input.Release();
        Frame();
        Frame();
        Assert.Empty(_events);
    }

    [Fact]
    public void DeInit_removes_every_listener()
    {
        Make(mobile: true);
        _touch.DeInit();
        Input.Tap(new Vector2(5, 5));
        Frame();
        Assert.Empty(Frame());
        Assert.Empty(_events);
    }
}
