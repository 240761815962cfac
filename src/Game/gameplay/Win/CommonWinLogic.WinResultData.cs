namespace Chunkshot.Game.Gameplay.Win;

public sealed partial class CommonWinLogic
{
    /// <summary>What was killed in the won level; <see cref="IsCoverMode"/> is set for every non-classic mode.</summary>
    public readonly record struct WinResultData(
        int SimpleEnemiesCount,
        int ArmoredEnemiesCount,
        int BossCount,
        int HostagesCount,
        int DestroyBossCount,
        int CoverModeBigEnemiesCount,
        int CoverModeStrongEnemiesCount,
        bool IsCoverMode);
}
