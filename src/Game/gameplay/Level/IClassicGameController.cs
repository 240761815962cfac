namespace Chunkshot.Game.Gameplay.Level;

/// <summary>
/// What the classic scene controller needs of its game controller beyond every mode's contract: the
/// teardown that clears the game-started flag, and the level's enemy counts (taken at its start) for
/// the win record.
/// </summary>
public interface IClassicGameController : IGameController
{
    int SimpleEnemiesCount { get; }

    int ArmoredEnemiesCount { get; }

    int BossCount { get; }

    int HostagesCount { get; }

    void DeInit();
}
