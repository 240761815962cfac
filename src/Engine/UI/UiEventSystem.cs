using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Input;
using InputFacade = Chunkshot.Engine.Input.Input;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Turns touches into UI events at the start of each frame, right after input is sampled. A finger
/// that goes down on a raycast target is claimed for the UI (the game ignores it until it lifts) and
/// gets press, release, click, enter, exit and drag events; a finger that goes down anywhere else is
/// left to the game entirely.
/// </summary>
public sealed partial class UiEventSystem : IEngineSystem
{
    private readonly UiCanvasRegistry _canvases;
    private readonly UiRaycaster _raycaster;
    private readonly Dictionary<int, PointerEventData> _pointers = new();
    private readonly List<int> _gone = new();

    internal UiEventSystem(UiCanvasRegistry canvases)
    {
        _canvases = canvases;
        _raycaster = new UiRaycaster(canvases);
    }

    /// <summary>When false, touches pass to the game untouched (held fingers are released first).</summary>
    public bool Enabled { get; set; } = true;
    /// <summary>Pixels a finger must move before a drag starts.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The top-most raycast target under a screen point, from a fresh layout.</summary>
    public Graphic? Raycast(Vector2 screen)
    {
        _raycaster.Invalidate();
        return _raycaster.Raycast(screen);
    }

    /// <summary>Every raycast target under a screen point, top-most first.</summary>
    public void RaycastAll(Vector2 screen, List<Graphic> results)
    {
        _raycaster.Invalidate();
        _raycaster.RaycastAll(screen, results);
    }

    /// <summary>The UI's record of a held finger, or null when the finger is not on the UI.</summary>
    public PointerEventData? GetPointer(int fingerId) => _pointers.GetValueOrDefault(fingerId);

    void IEngineSystem.OnFrameStart()
    {
        var touches = InputFacade.Touches;
        var wheel = InputFacade.ScrollDelta;
        if (touches.Count == 0 && _pointers.Count == 0 && wheel == 0f) return;
        _raycaster.Invalidate();
        if (!Enabled)
        {
            ReleaseAll();
            return;
        }
        foreach (var touch in touches)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    Press(touch);
                    break;
                case TouchPhase.Moved or TouchPhase.Stationary:
                    if (_pointers.TryGetValue(touch.FingerId, out var held)) Move(held, touch);
                    break;
                default:
                    if (_pointers.TryGetValue(touch.FingerId, out var lifted)) Release(lifted, touch.Position, touch.Phase == TouchPhase.Ended);
                    break;
            }
        }
        DropVanished(touches);
        if (wheel != 0f) Scroll(InputFacade.MousePosition, wheel);
    }

    /// <summary>Wheel notches go to the nearest scroll handler under the mouse.</summary>
    private void Scroll(Vector2 mouse, float notches)
    {
        var hit = _raycaster.Raycast(mouse);
        var target = UiEvents.FindHandler<IScrollHandler>(hit?.GameObject);
        if (target is null) return;
        var data = new PointerEventData { FingerId = -1, Position = mouse, PressPosition = mouse, Hit = hit, ScrollDelta = new Vector2(0f, notches) };
        Send<IScrollHandler>(target, data, static (h, d) => h.OnScroll(d));
    }

    void IEngineSystem.OnShutdown() => _pointers.Clear();

    // A finger can vanish without an end phase (the host lost focus): cancel it.
    private void DropVanished(ListView<Touch> touches)
    {
        _gone.Clear();
        foreach (var id in _pointers.Keys)
        {
            var found = false;
            foreach (var t in touches) found |= t.FingerId == id;
            if (!found) _gone.Add(id);
        }
        foreach (var id in _gone) Release(_pointers[id], _pointers[id].Position, false);
    }

    private void ReleaseAll()
    {
        _gone.Clear();
        _gone.AddRange(_pointers.Keys);
        foreach (var id in _gone) Release(_pointers[id], _pointers[id].Position, false);
    }
}
