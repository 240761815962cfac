namespace Chunkshot.Game.World.Destructibles;

/// <summary>A transformer piece thrown by its blast.</summary>
public class TransformerPiece : FlyingPiece
{
}
