namespace Chunkshot.Engine.Navigation;

/// <summary>How walkable geometry is turned into nav data: the grid and the agent it is built for.</summary>
public sealed record NavBuildSettings
{
    /// <summary>Side of one grid cell in metres; smaller cells keep narrow gaps open but cost more to build.</summary>
    public float CellSize { get; init; } = 0.25f;

    /// <summary>Walkable space is shrunk by this much from walls, ledges and carving obstacles.</summary>
    public float AgentRadius { get; init; } = 0.4f;

    /// <summary>Free height a cell needs above it to be walkable.</summary>
    public float AgentHeight { get; init; } = 1.8f;

    /// <summary>Largest height difference between neighbouring cells that an agent steps over.</summary>
    public float MaxStepHeight { get; init; } = 0.4f;

    /// <summary>Steepest walkable surface, in degrees from horizontal.</summary>
    public float MaxSlopeDegrees { get; init; } = 45f;

    /// <summary>Largest side of one merged rectangle of the path graph, in cells; keeps path costs honest.</summary>
    public int MaxRegionSide { get; init; } = 24;

    /// <summary>How far (horizontally) a query point may lie from the walkable space and still count as on it.</summary>
    public float QueryExtent { get; init; } = 1f;

    public static NavBuildSettings Default { get; } = new();

    internal void Validate()
    {
        if (!(CellSize > 0.01f)) throw new ArgumentOutOfRangeException(nameof(CellSize), CellSize, "cell size must be above 0.01 m");
        if (AgentRadius < 0) throw new ArgumentOutOfRangeException(nameof(AgentRadius), AgentRadius, "radius must not be negative");
        if (!(AgentHeight > 0)) throw new ArgumentOutOfRangeException(nameof(AgentHeight), AgentHeight, "height must be positive");
        if (MaxRegionSide < 1) throw new ArgumentOutOfRangeException(nameof(MaxRegionSide), MaxRegionSide, "must be at least 1");
    }
}
