using System.Numerics;
using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Input;

/// <summary>Turns what is held down each frame into touches with phases, and key presses and releases.</summary>
public sealed class InputState
{
    private readonly RawInputState _raw = new();
    private readonly Dictionary<int, Vector2> _previous = new();
    private readonly HashSet<Key> _keysBefore = new();
    private readonly List<Touch> _touches = new();
    private readonly HashSet<int> _uiFingers = new();
    private readonly List<int> _released = new();

    public ListView<Touch> Touches => new(_touches);
    public Vector2 MousePosition => _raw.MousePosition;
    public float ScrollDelta => _raw.ScrollDelta;
    /// <summary>Characters typed this frame.</summary>
    public string InputString { get; private set; } = "";

    internal void Sample(IInputDevice device)
    {
        _previous.Clear();
        foreach (var (id, p) in _raw.Pointers) _previous[id] = p;
        _keysBefore.Clear();
        _keysBefore.UnionWith(_raw.KeysDown);
        _raw.ScrollDelta = 0;
        _raw.Typed.Clear();
        device.Sample(_raw);
        InputString = _raw.Typed.Count == 0 ? "" : new string(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_raw.Typed));
        BuildTouches();
    }

    private void BuildTouches()
    {
        _touches.Clear();
        foreach (var (id, p) in _raw.Pointers)
        {
            if (!_previous.TryGetValue(id, out var before))
                _touches.Add(new Touch(id, p, Vector2.Zero, TouchPhase.Began));
            else
            {
                var d = p - before;
                _touches.Add(new Touch(id, p, d, d == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
            }
        }
        foreach (var (id, p) in _previous)
            if (!_raw.Pointers.ContainsKey(id))
                _touches.Add(new Touch(id, p, Vector2.Zero, TouchPhase.Ended));
        _touches.Sort(static (a, b) => a.FingerId.CompareTo(b.FingerId));
        // Fingers that went down on UI stay the UI's through the frame they lift in, so the game
        // never sees their release either; a fresh press starts unclaimed.
        _released.Clear();
        foreach (var f in _uiFingers)
            if (!_previous.ContainsKey(f)) _released.Add(f);
        foreach (var f in _released) _uiFingers.Remove(f);
    }

    public bool IsDown(int finger) => _raw.Pointers.ContainsKey(finger);
    public bool WentDown(int finger) => _raw.Pointers.ContainsKey(finger) && !_previous.ContainsKey(finger);
    public bool WentUp(int finger) => !_raw.Pointers.ContainsKey(finger) && _previous.ContainsKey(finger);
    public bool KeyHeld(Key k) => _raw.KeysDown.Contains(k);
    public bool KeyPressed(Key k) => _raw.KeysDown.Contains(k) && !_keysBefore.Contains(k);
    public bool KeyReleased(Key k) => !_raw.KeysDown.Contains(k) && _keysBefore.Contains(k);

    /// <summary>The UI marks a finger it has taken so the game ignores it until it lifts.</summary>
    public void ClaimForUi(int finger) => _uiFingers.Add(finger);
    public bool IsClaimedByUi(int finger) => _uiFingers.Contains(finger);
}
