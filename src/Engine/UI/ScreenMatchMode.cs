namespace Chunkshot.Engine.UI;

/// <summary>How a <see cref="CanvasScaler"/> turns the window size into a scale.</summary>
public enum ScreenMatchMode
{
    /// <summary>Blend between matching the width and matching the height.</summary>
    MatchWidthOrHeight,
    /// <summary>The whole reference area fits; the canvas is at least the reference size.</summary>
    Expand,
    /// <summary>The reference area covers the window; the canvas is at most the reference size.</summary>
    Shrink,
}
