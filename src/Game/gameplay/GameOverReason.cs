namespace Chunkshot.Game.Gameplay;

/// <summary>Why a level was lost.</summary>
public enum GameOverReason
{
    PlayerKilled = 0,
    HostageDown = 1,
    TimeOut = 2,
    Boss = 3,
}
