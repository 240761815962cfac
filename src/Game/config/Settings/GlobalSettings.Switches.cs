using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Config;

// Run-time switches: plain fields that readers sample when they need them. Each starts from its start
// value on every run and keeps its value across scene loads.
public static partial class GlobalSettings
{
    // Level flow and display
    public static bool HudEnabled = true;
    public static bool KillCounterEnabled = true;
    public static bool ShowLevelBar = true;
    public static bool InteractWithFinishedChunk = true;
    public static bool ShowBanners;
    public static bool IsFirstHomeScreen = true;
    public static bool StartImmediately;
    public static bool EventPopupShown;
    public static OfferPopupState OfferPopupShownOnHomeScreen = OfferPopupState.NotClarified;
    public static string BonusLevelTerroristSkin = "";
    public static int BoosterWeaponId = -1;
    public static int GunBoosterLevelDelayed = -1;
    public static int PlayerBoughtGunLastLevel = -1;
    public static bool NonLetalExplosions;
    public static float InitialAnimationSpeed = 1f;

    // Performance tiers
    public static int PerformanceTargetFps = 60;
    public static bool PerformanceLowEffects;
    public static bool PerformanceHalfPieces;
    public static bool PerformanceTurnOff;
    public static bool PerformanceHitValues = true;
    public static bool GlassEnabled = true;
    public static bool GlassEnabledAlways;

    // Looks and gore
    public static bool BloodEnabled = true;
    public static bool DecorEnabled = true;
    public static bool CustomFloorMaterial = true;
    public static bool NonMatureDeath;
    public static bool HintsDisabled;
    public static bool UseSmileHints;
    public static Color BossBloodColor = Color.Clear;

    // Shooting
    public static bool ForceHideBullets;
    public static bool ShootOnWinAnimation = true;
    public static bool HoldShoot;
    public static bool DifficultyChangedFromDebug;

    // Cover mode
    public static float CoverCameraSpring = 2f;
    public static int CoverModeBulletReversTraceCount = 2;
    public static float CoverPathfindingUpdateInterval = 0.5f;
    public static int CrowdSize = 1000;
    public static bool HugeCrowds;
    public static bool EnemiesSpawnCountX2;
    public static bool ImmortalHostage;
    public static bool HostageGirlSkin = true;
    public static bool CoverModeSlomo = true;
    public static bool ShieldAlways;
    public static bool InfiniteShields;
    public static bool InfiniteGunshop;

    // Debug tools
    public static bool DebugTestChunk;
    public static string DebugTestChunkName = "";
    public static string DebugHeroicSkin = "";
    public static WeaponCustomizationConfig.SkinInfo? DebugTryGun;
    public static string? DebugChunk;
    public static TutorialPatternsConfig? CustomLevel;
    public static bool FpsEnabled;
    public static int LastOpenDebugTab = -1;
    public static bool BannerEnabled;
    public static bool PrintDifficulty;
    public static bool ChunkNameEnabled;
    public static bool EnemyWeaponsEnabled;

    private static bool _autoshoot;

    /// <summary>Automatic shooting; every write, even of the same value, announces itself.</summary>
    public static bool Autoshoot
    {
        get => _autoshoot;
        set
        {
            _autoshoot = value;
            GlobalEventDispatcher.Instance.Dispatch(new AutoshootToggleChangedEvent());
        }
    }

    /// <summary>Whether the kill camera runs; saved with the player's data.</summary>
    public static bool KillcamEnabled
    {
        get => Var.DebugKillCamera;
        set => Var.DebugKillCamera = value;
    }

    public enum GameDifficulty
    {
        Tutorial = 0,
        Easy = 1,
        Normal = 2,
        Hard = 3,
    }

    public enum OfferPopupState
    {
        NotClarified = 0,
        NotShown = 1,
        Shown = 2,
    }

    public sealed class AutoshootToggleChangedEvent : GameEvent
    {
    }
}
