namespace Chunkshot.Game.World.Glass;

/// <summary>One cell of a broken solar panel: it only flies, it does not fade like glass.</summary>
public class SolarPanelPiece : ShardPiece
{
}
