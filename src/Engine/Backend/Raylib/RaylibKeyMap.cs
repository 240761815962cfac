/*
 * Builds, once at type initialization, the table pairing engine keys with raylib keys that input
 * sampling walks to test which are down.
 */
using Raylib_cs;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>Our key set in raylib's names.</summary>
internal static class RaylibKeyMap
{
    public static readonly (Key key, KeyboardKey raylib)[] Pairs = Build();

    private static (Key, KeyboardKey)[] Build()
    {
        var list = new List<(Key, KeyboardKey)>
        {
            (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Space, KeyboardKey.Space),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.LeftControl, KeyboardKey.LeftControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.BackQuote, KeyboardKey.Grave),
        };
        // These loops rely on letters, digits and function keys being consecutive and in the same
        // order in both enums, so A + 25 must be Z; reordering Key would silently mismatch them.
        for (int i = 0; i < 26; i++) list.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) list.Add((Key.Alpha0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) list.Add((Key.F1 + i, KeyboardKey.F1 + i));
        return list.ToArray();
    }
}
