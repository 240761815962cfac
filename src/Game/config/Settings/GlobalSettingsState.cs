using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Config.Worlds;

namespace Chunkshot.Game.Config;

/// <summary>What <see cref="GlobalSettings"/> holds for one game: its run-time switches and the handed-over assets.</summary>
public sealed class GlobalSettingsState
{
    // Level flow and display
    public bool HudEnabled = true;
    public bool KillCounterEnabled = true;
    public bool ShowLevelBar = true;
    public bool InteractWithFinishedChunk = true;
    public bool ShowBanners;
    public bool IsFirstHomeScreen = true;
    public bool StartImmediately;
    public bool EventPopupShown;
    public GlobalSettings.OfferPopupState OfferPopupShownOnHomeScreen = GlobalSettings.OfferPopupState.NotClarified;
    public string BonusLevelTerroristSkin = "";
    public int BoosterWeaponId = -1;
    public int GunBoosterLevelDelayed = -1;
    public int PlayerBoughtGunLastLevel = -1;
    public bool NonLetalExplosions;
    public float InitialAnimationSpeed = 1f;
    // Performance tiers
    public int PerformanceTargetFps = 60;
    public bool PerformanceLowEffects;
    public bool PerformanceHalfPieces;
    public bool PerformanceTurnOff;
    public bool PerformanceHitValues = true;
    public bool GlassEnabled = true;
    public bool GlassEnabledAlways;
    // Looks and gore
    public bool BloodEnabled = true;
    public bool DecorEnabled = true;
    public bool CustomFloorMaterial = true;
    public bool NonMatureDeath;
    public bool HintsDisabled;
    public bool UseSmileHints;
    public Color BossBloodColor = Color.Clear;
    // Shooting
    public bool ForceHideBullets;
    public bool ShootOnWinAnimation = true;
    public bool HoldShoot;
    public bool DifficultyChangedFromDebug;
    // Cover mode
    public float CoverCameraSpring = 2f;
    public int CoverModeBulletReversTraceCount = 2;
    public float CoverPathfindingUpdateInterval = 0.5f;
    public int CrowdSize = 1000;
    public bool HugeCrowds;
    public bool EnemiesSpawnCountX2;
    public bool ImmortalHostage;
    public bool HostageGirlSkin = true;
    public bool CoverModeSlomo = true;
    public bool ShieldAlways;
    public bool InfiniteShields;
    public bool InfiniteGunshop;
    // Debug tools
    public bool DebugTestChunk;
    public string DebugTestChunkName = "";
    public string DebugHeroicSkin = "";
    public WeaponCustomizationConfig.SkinInfo? DebugTryGun;
    public string? DebugChunk;
    public bool FpsEnabled;
    public int LastOpenDebugTab = -1;
    public bool BannerEnabled;
    public bool PrintDifficulty;
    public bool ChunkNameEnabled;
    public bool EnemyWeaponsEnabled;
    /// <summary>Automatic shooting; every write, even of the same value, announces itself.</summary>
    /// <summary>Whether the kill camera runs; saved with the player's data.</summary>
    public bool Autoshoot;

    // Handed over by the loading scene, or loaded on first use
    public WeaponCustomizationConfig? Weapons;
    public CharacterCustomizationConfig? Characters;
    public HelicopterCustomizationConfig? Helicopters;
    public object? ChunkPrefabConfig;
    public object? BotConfig;
    public Dictionary<string, string>? OverriddenSkins;

    public readonly WorldsSettings Worlds = new();
    public readonly DebugSettings Debug = new();
}
