using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>Result of a nav query: a point on the walkable space, or an edge a ray stopped at.</summary>
public struct NavMeshHit
{
    public Vector3 Position;
    public Vector3 Normal;
    public float Distance;
    /// <summary>Area bit of the cell at <see cref="Position"/>.</summary>
    public int Mask;
    /// <summary>Set when the query found something (a point, or an edge for a ray).</summary>
    public bool Hit;

    internal static NavMeshHit None => new()
    {
        Position = new Vector3(float.PositiveInfinity),
        Normal = Vector3.Zero,
        Distance = float.PositiveInfinity,
    };
}
