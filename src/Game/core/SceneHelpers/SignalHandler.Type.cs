namespace Chunkshot.Game.Core.SceneHelpers;

public sealed partial class SignalHandler
{
    /// <summary>The signals the cover and boss start and end sequences listen for.</summary>
    public enum Type
    {
        CoverStartGame = 0,
        CoverEndGame = 1,
        CoverStartHelicopterArcStart = 2,
        CoverStartHelicopterArcEnd = 3,
        BossStartGame = 4,
        BossStartHelicopterArcStart = 5,
        BossStartHelicopterArcEnd = 6,
        BossEndGame = 7,
        BossEndGameTimeout = 8,
        BossEndGameHelicopterDestroy = 9,
        CoverShowAimMarker = 10,
    }
}
