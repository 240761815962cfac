using System.Numerics;
using Chunkshot.Engine.Backend;

namespace Chunkshot.Engine.Input;

/// <summary>
/// Input written by tests and the bot: fingers pressed, moved and released at screen points, keys
/// pressed for a frame. A tap is down for one frame and up the next.
/// </summary>
public sealed class ScriptedInput : IInputDevice
{
    private readonly Dictionary<int, Vector2> _held = new();
    private readonly List<int> _releaseNext = new();
    private readonly HashSet<Key> _keys = new();
    private readonly List<Key> _keysReleaseNext = new();
    private readonly List<int> _releaseNow = new();
    private readonly List<Key> _keysReleaseNow = new();
    private readonly List<char> _typed = new();
    private Vector2 _mouse;
    private float _scroll;

    public void Sample(RawInputState state)
    {
        foreach (var f in _releaseNow) _held.Remove(f);
        _releaseNow.Clear();
        _releaseNow.AddRange(_releaseNext);
        _releaseNext.Clear();
        foreach (var k in _keysReleaseNow) _keys.Remove(k);
        _keysReleaseNow.Clear();
        _keysReleaseNow.AddRange(_keysReleaseNext);
        _keysReleaseNext.Clear();

        state.Pointers.Clear();
        foreach (var (id, p) in _held) state.Pointers[id] = p;
        state.KeysDown.Clear();
        state.KeysDown.UnionWith(_keys);
        state.MousePosition = _mouse;
        state.ScrollDelta = _scroll;
        _scroll = 0;
        state.Typed.AddRange(_typed);
        _typed.Clear();
    }

    /// <summary>Down in the next sampled frame, up in the one after.</summary>
    public void Tap(Vector2 position, int finger = 0)
    {
        Press(position, finger);
        _releaseNext.Add(finger);
    }

    public void Press(Vector2 position, int finger = 0)
    {
        _held[finger] = position;
        if (finger == 0) _mouse = position;
    }

    public void Move(Vector2 position, int finger = 0)
    {
        if (_held.ContainsKey(finger)) _held[finger] = position;
        if (finger == 0) _mouse = position;
    }

    public void Release(int finger = 0) => _releaseNow.Add(finger);

    public void ReleaseAll()
    {
        _releaseNow.AddRange(_held.Keys);
    }

    /// <summary>Held for one frame.</summary>
    public void PressKey(Key key)
    {
        _keys.Add(key);
        _keysReleaseNext.Add(key);
    }

    public void HoldKey(Key key) => _keys.Add(key);
    public void ReleaseKey(Key key) => _keysReleaseNow.Add(key);

    /// <summary>Wheel notches in the next sampled frame (positive: up), with the mouse where it is.</summary>
    public void Scroll(float notches) => _scroll += notches;

    /// <summary>Moves the mouse without pressing (hover, wheel target).</summary>
    public void MoveMouse(Vector2 position) => _mouse = position;

    /// <summary>Characters arriving in the next sampled frame, as if typed.</summary>
    public void Type(string text) => _typed.AddRange(text);

    public bool IsHeld(int finger) => _held.ContainsKey(finger);
}
