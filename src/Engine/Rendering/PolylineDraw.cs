namespace Chunkshot.Engine.Rendering;

/// <summary>
/// A camera-facing ribbon through world points (lines and trails), unlit and alpha-blended (or additive).
/// The points are borrowed from their owner for the frame.
/// </summary>
public readonly record struct PolylineDraw(ReadOnlyMemory<LinePoint> Points, bool Loop, bool Additive, int Layer);
