namespace Chunkshot.Engine.Rendering;

/// <summary>A colour (with alpha) at a position 0..1 of a gradient.</summary>
public readonly record struct GradientKey(float Time, Color Color);
