namespace Chunkshot.Game.Modes.Boss;

/// <summary>The screen edge a drone enters from.</summary>
public enum ViewportSide
{
    Left = 0,
    Top = 1,
    Right = 2,
    Bottom = 3,
}
