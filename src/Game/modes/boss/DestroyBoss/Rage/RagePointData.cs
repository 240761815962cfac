namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>A rage point as the rage service keeps it: used once, at its x and z.</summary>
public sealed class RagePointData(System.Numerics.Vector2 position)
{
    public bool IsActive { get; set; } = true;
    public System.Numerics.Vector2 Position { get; } = position;
}
