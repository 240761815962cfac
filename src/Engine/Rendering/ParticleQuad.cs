using System.Numerics;

namespace Chunkshot.Engine.Rendering;

/// <summary>One camera-facing particle: world centre, edge length, colour, roll in degrees.</summary>
public readonly record struct ParticleQuad(Vector3 Position, float Size, Color Color, float Rotation);
