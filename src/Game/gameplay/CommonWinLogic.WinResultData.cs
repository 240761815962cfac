namespace Chunkshot.Game.Gameplay;

public static partial class CommonWinLogic
{
    /// <summary>The kills a won level hands to the win screen, by kind; the debug menus pass one of zeros.</summary>
    public struct WinResultData
    {
        public int SimpleEnemiesCount;
        public int ArmoredEnemiesCount;
        public int BossCount;
        public int HostagesCount;
        public int DestroyBossCount;
        public int CoverModeBigEnemiesCount;
        public int CoverModeStrongEnemiesCount;
        public bool IsCoverMode;
    }
}
