using System.Numerics;
using Chunkshot.Game.Gameplay.Shooting;

namespace Chunkshot.Game.Debug.Scripted;

// With the aim cursor the finger drags: pressed once, then moved so the cursor sits on the target; the held
// finger keeps the gun firing at the cursor.
public sealed partial class ClassicTapPlayer
{
    private bool _pressing;
    private bool _cursorKnown;
    private Vector3 _cursorAtPress;

    private void Drag(ShootComponentTouchHandlerAim aim, Vector2? target)
    {
        if (target is not { } t)
        {
            LetGo();
            return;
        }
        if (!_pressing)
        {
            // The press lands first; the drag starts from it on the next frame.
            host.Input.Press(ScreenCentre);
            _pressing = true;
            _cursorKnown = false;
            Taps++;
            return;
        }
        // The press itself moves the cursor, so the drag is measured from where it put it.
        if (!_cursorKnown)
        {
            _cursorAtPress = aim.CursorPosition;
            _cursorKnown = true;
        }
        float speed = aim.CursorSpeedMultiplier > 0f ? aim.CursorSpeedMultiplier : 1f;
        var move = (t - new Vector2(_cursorAtPress.X, _cursorAtPress.Y)) / speed;
        host.Input.Move(ScreenCentre + move);
    }

    private void LetGo()
    {
        if (!_pressing) return;
        host.Input.Release();
        _pressing = false;
    }
}
