namespace Chunkshot.Game.Core.TimeControl;

public sealed partial class TimeController
{
    /// <summary>Who wants the time scale; the highest live request decides.</summary>
    public enum Priority
    {
        None = 0,
        Default = 10,
        BombExplosion = 100,
        CoverModeTimeManager = 500,
        LastEnemyOnChunkKilled = 1000,
        TutorialPause = 2000,
        KillCamera = 3000,
        CoverEndgameScenario = 4000,
        GamePause = 10000,
    }
}
