using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Level.Patterns;

/// <summary>How a chunk around the tower (or a cottage) is oriented: where the camera's turn through it starts.</summary>
public class RoundPatternBounds : Behaviour
{
    /// <summary>Degrees by which any chunk but the first starts further back about the vertical axis.</summary>
    public float secondChunkAdditionalDegree;

    /// <summary>The start direction as a fraction of a full turn from the object's forward, -360 degrees per unit.</summary>
    public float patternStartDirection;

    public float SecondChunkAdditionalDegree
    {
        get => secondChunkAdditionalDegree;
        set => secondChunkAdditionalDegree = value;
    }

    public float StartDirection
    {
        get => patternStartDirection;
        set => patternStartDirection = value;
    }

    /// <summary>The object's forward turned about world Y by -360 x <see cref="patternStartDirection"/> degrees.</summary>
    public Vector3 PatternStartDirection => TurnAboutY(Transform.Forward, -360f * patternStartDirection);

    /// <summary><see cref="PatternStartDirection"/> turned a further -<see cref="secondChunkAdditionalDegree"/> degrees.</summary>
    public Vector3 NonFirstPatterStart => TurnAboutY(PatternStartDirection, -secondChunkAdditionalDegree);

    private static Vector3 TurnAboutY(Vector3 v, float degrees) => Vector3.Transform(v, Rotations.Euler(0, degrees, 0));
}
