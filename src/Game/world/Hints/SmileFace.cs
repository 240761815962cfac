namespace Chunkshot.Game.World.Hints;

/// <summary>The faces a kill can get: each smile hint picks one at random.</summary>
public enum SmileFace
{
    Grin = 0,
    Wink = 1,
    Laugh = 2,
    Cool = 3,
}
