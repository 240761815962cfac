namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>A hostage trigger that removes the enemies farther than the distance from the hostage.</summary>
public sealed class CoverAnnihilatorSource
{
    public float Distance = 10f;
}
