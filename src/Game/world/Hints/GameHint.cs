namespace Chunkshot.Game.World.Hints;

/// <summary>The hint widget's side: which text it shows.</summary>
public static class GameHint
{
    public enum HintType
    {
        HeadShot = 0,
        Rampage = 1,
        DoubleKill = 2,
        TripleKill = 3,
        KillingSpree = 4,
        Checkpoint = 5,
        HostageTutorial = 6,
        SingleKill = 7,
        CoverSuperkill = 8,
        CoverExterminator = 9,
        CoverDeathAngel = 10,
        CoverBuildingKill = 11,
        CoverLoaderKill = 12,
        CoverTrapKill = 13,
        CoverBridgeKill = 14,
    }
}
