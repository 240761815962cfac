namespace Chunkshot.Game.Debug.Targets;

/// <summary>One line of the targets file: the frame and unscaled seconds it was taken at, and the view.</summary>
public sealed record TargetLine(int Frame, double Seconds, TargetView View);
