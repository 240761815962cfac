namespace Chunkshot.Game.World.Destructibles;

/// <summary>A gas-station piece thrown by the station's blast.</summary>
public class GasStationParts : FlyingPiece
{
}
