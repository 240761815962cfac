using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Meta.Events.Lobby;

/// <summary>
/// Builders for the night city's towers, one pair (bodies, glowing parts) per square block of the ground, so each
/// block becomes its own meshes that the camera can leave out when they are not in view.
/// </summary>
public sealed class CityBlocks(float blockSize)
{
    private readonly SortedDictionary<(int X, int Z), (MeshBuilder Bodies, MeshBuilder Lights)> _blocks = new();

    /// <summary>The builders of the block a ground point lies in (made on first use).</summary>
    public (MeshBuilder Bodies, MeshBuilder Lights) At(Vector3 point)
    {
        var key = ((int)MathF.Floor(point.X / blockSize), (int)MathF.Floor(point.Z / blockSize));
        if (!_blocks.TryGetValue(key, out var pair)) _blocks[key] = pair = (new MeshBuilder(), new MeshBuilder());
        return pair;
    }

    /// <summary>Every block that holds something, with a name from its place on the grid.</summary>
    public IEnumerable<(string Name, MeshBuilder Bodies, MeshBuilder Lights)> All =>
        _blocks.Select(b => ($"{b.Key.X},{b.Key.Z}", b.Value.Bodies, b.Value.Lights));
}
