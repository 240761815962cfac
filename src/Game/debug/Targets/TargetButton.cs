namespace Chunkshot.Game.Debug.Targets;

/// <summary>
/// A button a click would reach now: its label (or object name when it has none), the screen it belongs to,
/// and its centre and size in window pixels (origin top-left).
/// </summary>
public sealed record TargetButton(string Text, string Name, string Screen, int X, int Y, int Width, int Height);
