namespace Chunkshot.Game.World.Hints;

/// <summary>The floating hints gameplay reports (head shots, kills, blasts, the hostage warning...).</summary>
public enum GameHintType
{
    HeadShot = 0,
    Kill = 1,
    Explode = 2,
    Checkpoint = 3,
    Hostage = 4,
    CoverSuperkill = 5,
    CoverExterminator = 6,
    CoverDeathAngel = 7,
    CoverBuildingKill = 8,
    CoverLoaderKill = 9,
    CoverTrapKill = 10,
    CoverBridgeKill = 11,
}
