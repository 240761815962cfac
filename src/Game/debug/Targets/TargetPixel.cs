namespace Chunkshot.Game.Debug.Targets;

/// <summary>A window pixel, origin top-left as a mouse pointer on the desktop counts it.</summary>
public sealed record TargetPixel(int X, int Y);
