namespace Chunkshot.Engine.Rendering;

/// <summary>World: particles stay where they were emitted when the object moves. Local: they move with it.</summary>
public enum SimulationSpace
{
    Local,
    World,
}
