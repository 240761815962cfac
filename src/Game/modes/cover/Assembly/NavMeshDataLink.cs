namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// One entry of the links table's navigation list: the id chunk files store and how the chunk's navigation
/// data is built. The data is built from the chunk itself when it loads, so an entry holds the recipe (the
/// agent the data is made for), not baked data.
/// </summary>
public sealed class NavMeshDataLink
{
    public int Id;
    public string Name = string.Empty;
    public float CellSize = 0.25f;
    public float AgentRadius = 0.35f;
    public float AgentHeight = 1.8f;
    public float MaxStepHeight = 0.45f;

    /// <summary>Whether the entry has been given data (the authoring side fills free entries first).</summary>
    public bool HasData => Name.Length > 0;

    public Engine.Navigation.NavBuildSettings Settings() => new()
    {
        CellSize = CellSize,
        AgentRadius = AgentRadius,
        AgentHeight = AgentHeight,
        MaxStepHeight = MaxStepHeight,
    };
}
