using System.Numerics;

namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>
/// The local axes of one straight wall in a template: u runs along the wall, y up, w outward. Walls turn
/// in quarter turns only, so boxes stay axis-aligned and their colliders fit exactly.
/// </summary>
internal readonly struct WallFrame
{
    private readonly Vector3 _origin;
    private readonly int _turns;

    public WallFrame(Vector3 origin, int quarterTurns)
    {
        _origin = origin;
        _turns = ((quarterTurns % 4) + 4) % 4;
    }

    public Vector3 Out => _turns switch { 0 => Vector3.UnitZ, 1 => Vector3.UnitX, 2 => -Vector3.UnitZ, _ => -Vector3.UnitX };
    public Vector3 Along => _turns switch { 0 => Vector3.UnitX, 1 => -Vector3.UnitZ, 2 => -Vector3.UnitX, _ => Vector3.UnitZ };

    /// <summary>Yaw in degrees that turns +Z onto <see cref="Out"/>.</summary>
    public float Yaw => 90f * _turns;

    public Vector3 Point(float u, float y, float w) => _origin + Along * u + Vector3.UnitY * y + Out * w;

    public Vector3 Size(float su, float sy, float sw) => _turns % 2 == 0 ? new Vector3(su, sy, sw) : new Vector3(sw, sy, su);
}
