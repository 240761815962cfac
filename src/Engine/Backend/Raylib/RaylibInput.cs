/*
 * Fills a RawInputState from raylib's current mouse and keyboard state, clearing it first so
 * nothing carries over from the previous sample.
 */
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>The mouse plays finger 0; positions are turned to a bottom-left origin with Y up.</summary>
public sealed class RaylibInput : IInputDevice
{
    public void Sample(RawInputState state)
    {
        state.Clear();
        var m = RL.GetMousePosition();
        var pos = new Vector2(m.X, RL.GetScreenHeight() - m.Y);
        state.MousePosition = pos;
        if (RL.IsMouseButtonDown(MouseButton.Left)) state.Pointers[0] = pos;
        state.ScrollDelta = RL.GetMouseWheelMove();
        foreach (var (key, raylib) in RaylibKeyMap.Pairs)
            if (RL.IsKeyDown(raylib)) state.KeysDown.Add(key);
        // GetCharPressed takes one code point off a queue and returns 0 when it is empty. Code
        // points above U+FFFF add two chars, and invalid ones are skipped.
        for (int c = RL.GetCharPressed(); c > 0; c = RL.GetCharPressed())
            if (System.Text.Rune.IsValid(c)) state.Typed.AddRange(char.ConvertFromUtf32(c));
    }
}
