using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Debug.Opening;

/// <summary>
/// The stored values the debug rows write. A run without the debug switch sets each back to "none" at start-up
/// (their save marks stay), so no override a tester left behind reaches a normal run.
/// </summary>
public static class DebugOverrides
{
    public static void Disarm()
    {
        var prefs = Data.PlayerPrefs;
        prefs.DebugCoverLevelIndex = -1;
        prefs.DebugBossLevelIndex = -1;
        prefs.DebugBossBloodColor = "";
        prefs.DebugForceWorldId = "";
        prefs.DebugDisableSpawners = false;
        prefs.DebugMotionCameras = false;
        prefs.DebugPreventDifficultyChange = false;
        prefs.HostageCustomSkin = "";
        prefs.SecondaryHostageCustomSkin = "";
        prefs.EnemyCustomSkin = "";
        prefs.HeroicCustomSkin = "";
        prefs.BossCustomSkin = "";
        prefs.DestroyBoss.DebugEnableMode = false;
        prefs.DestroyBoss.DebugLevelIndex = -1;
        prefs.DestroyBoss.DebugSkin = "";
        prefs.Debug.EventTimeOffset = 0;
        Var.DebugLanguage = (int)VexaKitLanguage.Unknown;
    }
}
