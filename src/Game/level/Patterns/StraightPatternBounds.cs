using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Level.Patterns;

/// <summary>The stretch of a chunk between buildings along the street (local X), and where the camera starts on it.</summary>
public class StraightPatternBounds : Behaviour
{
    public float patternMinBound = -7f;
    public float patternMaxBound = 7f;

    /// <summary>Start as a fraction of the way from the min to the max bound.</summary>
    public float patternStart;

    public float PatternMinBound => Transform.TransformPoint(new Vector3(patternMinBound, 0, 0)).X;
    public float PatternMaxBound => Transform.TransformPoint(new Vector3(patternMaxBound, 0, 0)).X;
    public float PatternStart => PatternMinBound + (PatternMaxBound - PatternMinBound) * Math.Clamp(patternStart, 0f, 1f);
}
