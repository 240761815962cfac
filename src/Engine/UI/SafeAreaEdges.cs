namespace Chunkshot.Engine.UI;

/// <summary>The edges of a rectangle a <see cref="SafeAreaFitter"/> keeps inside the safe area.</summary>
[Flags]
public enum SafeAreaEdges
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    All = Left | Right | Bottom | Top,
}
