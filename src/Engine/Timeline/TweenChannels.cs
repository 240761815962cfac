namespace Chunkshot.Engine.Timeline;

/// <summary>Which parts of a pose a tween clip drives.</summary>
[Flags]
public enum TweenChannels
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
    All = Position | Rotation | Scale,
}
