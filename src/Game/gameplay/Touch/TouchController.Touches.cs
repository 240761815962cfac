using System.Numerics;
using Chunkshot.Engine.Input;
using EngineInput = Chunkshot.Engine.Input.Input;

namespace Chunkshot.Game.Gameplay.Touch;

// Touch polling. The tracked finger is looked up by its id among the frame's touches, so other
// fingers can neither end its press nor start one of their own while it is down, and every press
// gets exactly one OnTouchHoldEnd: a held shot never keeps firing after its finger is gone.
public sealed partial class TouchController
{
    private Vector3 _lastTouchPosition;

    private void UpdateTouches()
    {
        var touches = EngineInput.Touches;
        if (!_isTouch)
        {
            foreach (var touch in touches)
            {
                if (touch.Phase != TouchPhase.Began || EngineInput.IsPointerOverUi(touch.FingerId)) continue;
                var position = new Vector3(touch.Position, 0f);
                // Several fingers down in one frame each press; the last one listed stays tracked.
                if (_isTouch) HoldEnd(_lastTouchPosition);
                _isTouch = true;
                _currentFingerId = touch.FingerId;
                _lastTouchPosition = position;
                TouchBegin(position);
                Hold(position);
            }
            return;
        }

        foreach (var touch in touches)
        {
            if (touch.FingerId != _currentFingerId) continue;
            var position = new Vector3(touch.Position, 0f);
            switch (touch.Phase)
            {
                case TouchPhase.Ended or TouchPhase.Canceled:
                    _isTouch = false;
                    Release(position);
                    break;
                case TouchPhase.Moved:
                    Move(new Vector3(touch.DeltaPosition, 0f));
                    CheckClickDistance(position);
                    Hold(position);
                    break;
                case TouchPhase.Stationary:
                    Hold(position);
                    break;
                case TouchPhase.Began:
                    // The same id down again without an end in between: the old press is over.
                    HoldEnd(_lastTouchPosition);
                    TouchBegin(position);
                    Hold(position);
                    break;
            }
            _lastTouchPosition = position;
            return;
        }

        // The tracked finger vanished without an end phase (focus lost): a release, not a tap.
        _isTouch = false;
        HoldEnd(_lastTouchPosition);
    }

    private void HoldEnd(Vector3 position)
    {
        if (_isEnabled) OnTouchHoldEnd?.Invoke(position);
    }
}
