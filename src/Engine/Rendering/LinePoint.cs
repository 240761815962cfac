using System.Numerics;

namespace Chunkshot.Engine.Rendering;

/// <summary>A point of a polyline with its own width and colour, so curves and gradients are already applied.</summary>
public readonly record struct LinePoint(Vector3 Position, float Width, Color Color);
