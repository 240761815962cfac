namespace Chunkshot.Engine.Tests.Physics;

/// <summary>Layer numbers the physics tests put their bodies on (the game keeps its own table).</summary>
internal static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = Chunkshot.Engine.Physics.LayerMask.IgnoreRaycastLayer;
    public const int Enemy = 12;
    public const int Hostage = 14;
    public const int Explosive = 16;
    public const int Hard = 18;
    public const int Debris = 26;
}
