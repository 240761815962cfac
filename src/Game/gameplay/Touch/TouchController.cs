using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Game.Core.Utils;
using EngineInput = Chunkshot.Engine.Input.Input;

namespace Chunkshot.Game.Gameplay.Touch;

/// <summary>
/// Turns touches (or the left mouse button where there is no touch screen) into single-finger press,
/// hold, move, tap-release and release events. It follows one finger at a time and tells a tap (a
/// release near the press point) from a drag. Presses that the UI took are left to the UI.
/// </summary>
public sealed partial class TouchController
{
    private const float ClickRadiusShare = 0.01f;

    private readonly bool _isMobile;
    private readonly float _clickThreshold;
    private Vector3 _touchBeginPosition;
    private Vector3 _oldMousePosition;
    private int _currentFingerId;
    private bool _isTouch;
    private bool _isClick;
    private bool _isEnabled = true;
    private bool _isMouseDown;

    public event Action<Vector3>? OnTouchBegin;
    public event Action<float>? OnSwiped;
    public event Action<Vector3>? OnTouchEnd;
    public event Action<Vector3>? OnTouch;
    public event Action<Vector3>? OnTouchHoldEnd;

    public TouchController() : this(PlatformUtils.IsMobile())
    {
    }

    /// <summary>Touch polling when <paramref name="isMobile"/>, mouse polling otherwise.</summary>
    public TouchController(bool isMobile)
    {
        _isMobile = isMobile;
        float radius = ClickRadiusShare * Math.Min(Screen.Width, Screen.Height);
        _clickThreshold = radius * radius;
    }

    public bool IsEnabled => _isEnabled;

    /// <summary>A finger (or the mouse button) is being followed.</summary>
    public bool IsTouching => _isMobile ? _isTouch : _isMouseDown;

    public void Update()
    {
        if (_isMobile) UpdateTouches();
        else UpdateMouse();
    }

    public void Enable(bool isEnabled) => _isEnabled = isEnabled;

    public void DeInit()
    {
        OnTouchBegin = null;
        OnSwiped = null;
        OnTouchEnd = null;
        OnTouch = null;
        OnTouchHoldEnd = null;
    }

    private void UpdateMouse()
    {
        var position = new Vector3(EngineInput.MousePosition, 0f);
        // A press the UI took stays the UI's until the button comes up.
        if (EngineInput.GetMouseButtonDown(0) && !EngineInput.IsPointerOverUi(0))
        {
            _isMouseDown = true;
            _oldMousePosition = position;
            TouchBegin(position);
            Hold(position);
        }
        else if (EngineInput.GetMouseButton(0) && _isMouseDown)
        {
            var delta = position - _oldMousePosition;
            _oldMousePosition = position;
            Move(delta);
            Hold(position);
            CheckClickDistance(position);
        }
        else if (EngineInput.GetMouseButtonUp(0) && _isMouseDown)
        {
            _isMouseDown = false;
            Release(position);
        }
    }

    private void TouchBegin(Vector3 position)
    {
        if (!_isEnabled) return;
        _touchBeginPosition = position;
        _isClick = true;
        OnTouchBegin?.Invoke(position);
    }

    private void Hold(Vector3 position)
    {
        if (_isEnabled) OnTouch?.Invoke(position);
    }

    private void Move(Vector3 delta)
    {
        if (_isEnabled) OnSwiped?.Invoke(delta.X);
    }

    // A press that has left the tap circle never becomes a tap again.
    private void CheckClickDistance(Vector3 position)
    {
        if (!_isEnabled) return;
        if (_isClick && Vector3.DistanceSquared(_touchBeginPosition, position) > _clickThreshold) _isClick = false;
    }

    private void Release(Vector3 position)
    {
        if (!_isEnabled) return;
        if (_isClick) OnTouchEnd?.Invoke(position);
        HoldEnd(position);
    }
}
