namespace Chunkshot.Engine.Backend;

/// <summary>
/// What is held down right now. Positions are pixels with the origin at the bottom-left
/// of the window and Y up; backends with another origin convert.
/// </summary>
public sealed class RawInputState
{
    /// <summary>Pointers (mouse or scripted fingers) currently pressed, by finger id.</summary>
    public readonly Dictionary<int, System.Numerics.Vector2> Pointers = new();
    /// <summary>Where the mouse is, pressed or not.</summary>
    public System.Numerics.Vector2 MousePosition;
    public float ScrollDelta;
    public readonly HashSet<Key> KeysDown = new();
    /// <summary>Characters typed since the last sample, in order (text entry, not key states).</summary>
    public readonly List<char> Typed = new();

    public void Clear()
    {
        Pointers.Clear();
        KeysDown.Clear();
        Typed.Clear();
        ScrollDelta = 0;
    }
}
