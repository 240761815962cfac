namespace Chunkshot.Engine.UI;

/// <summary>
/// Where a fill starts. Horizontal fills use Left or Right, vertical ones Bottom or Top, radial ones
/// any edge. Default means Left, Bottom and Top respectively.
/// </summary>
public enum FillOrigin
{
    Default,
    Left,
    Right,
    Bottom,
    Top,
}
