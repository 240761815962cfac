using System.Numerics;
using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Input;

/// <summary>
/// Touches and keys of the running host, sampled once at the start of the frame. The mouse is
/// finger 0; positions are pixels with the origin at the bottom-left.
/// </summary>
public static class Input
{
    private static readonly InputState Empty = new();
    private static InputState S => EngineHost.Current?.InputState ?? Empty;

    public static int TouchCount => S.Touches.Count;
    public static Touch GetTouch(int index) => S.Touches[index];
    public static ListView<Touch> Touches => S.Touches;
    public static Vector2 MousePosition => S.MousePosition;
    /// <summary>Wheel notches this frame; positive scrolls up (away from the user).</summary>
    public static float ScrollDelta => S.ScrollDelta;
    /// <summary>Characters typed this frame, for text fields.</summary>
    public static string InputString => S.InputString;

    public static bool GetMouseButton(int button) => S.IsDown(button);
    public static bool GetMouseButtonDown(int button) => S.WentDown(button);
    public static bool GetMouseButtonUp(int button) => S.WentUp(button);

    public static bool GetKey(Key key) => S.KeyHeld(key);
    public static bool GetKeyDown(Key key) => S.KeyPressed(key);
    public static bool GetKeyUp(Key key) => S.KeyReleased(key);

    /// <summary>True when the UI took this finger when it went down; game input ignores it.</summary>
    public static bool IsPointerOverUi(int fingerId) => S.IsClaimedByUi(fingerId);
    public static void ClaimForUi(int fingerId) => S.ClaimForUi(fingerId);
}
