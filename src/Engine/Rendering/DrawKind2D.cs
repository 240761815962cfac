namespace Chunkshot.Engine.Rendering;

/// <summary>What a <see cref="DrawCommand2D"/> draws.</summary>
public enum DrawKind2D
{
    Rect,
    RoundedRect,
    Circle,
    /// <summary>A full annulus between <c>InnerRadius</c> and <c>Radius</c>.</summary>
    Ring,
    /// <summary>A pie slice or ring slice from <c>StartAngle</c> over <c>Sweep</c> degrees.</summary>
    Sector,
    Line,
    Triangle,
    Image,
    Text,
    PushClip,
    PopClip,
}
