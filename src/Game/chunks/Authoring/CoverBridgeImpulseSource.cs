namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>The push a bridge's killing part gives, along a direction in the object's own axes.</summary>
public sealed class CoverBridgeImpulseSource
{
    public float Impulse;
    public float[]? Direction;
}
