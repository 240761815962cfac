/*
 * Carries two values that Configure copies unchanged onto a new RoundPatternBounds.
 */
namespace Chunkshot.Game.Chunks.Authoring;

public sealed class RoundBoundsSource
{
    public float AdditionalDegree;
    public float StartDirection;
}
