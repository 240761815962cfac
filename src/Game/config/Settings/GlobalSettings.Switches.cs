/*
 * Gives the game one place to read and change its run-time switches, debug options and performance
 * flags. Nearly every property passes straight through to the member of the same name on S,
 * without checks or notice, so code that has already sampled a value does not learn of a change.
 * Two properties differ: Autoshoot dispatches an event after each write, and KillcamEnabled lives
 * in Var with the player's data. The enums serve the difficulty choice and the state of the home
 * screen's offer popup.
 */
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Config;

// Run-time switches: plain fields that readers sample when they need them. Each starts from its start
// value on every run and keeps its value across scene loads.
public static partial class GlobalSettings
{
    // Level flow and display
    public static bool HudEnabled { get => S.HudEnabled; set => S.HudEnabled = value; }
    public static bool KillCounterEnabled { get => S.KillCounterEnabled; set => S.KillCounterEnabled = value; }
    public static bool ShowLevelBar { get => S.ShowLevelBar; set => S.ShowLevelBar = value; }
    public static bool InteractWithFinishedChunk { get => S.InteractWithFinishedChunk; set => S.InteractWithFinishedChunk = value; }
    public static bool ShowBanners { get => S.ShowBanners; set => S.ShowBanners = value; }
    /// <summary>
    /// Loading a scene does not restore the start value, so coming back to the home screen leaves
    /// this as last written.
    /// </summary>
    public static bool IsFirstHomeScreen { get => S.IsFirstHomeScreen; set => S.IsFirstHomeScreen = value; }
    public static bool StartImmediately { get => S.StartImmediately; set => S.StartImmediately = value; }
    public static bool EventPopupShown { get => S.EventPopupShown; set => S.EventPopupShown = value; }
    public static OfferPopupState OfferPopupShownOnHomeScreen { get => S.OfferPopupShownOnHomeScreen; set => S.OfferPopupShownOnHomeScreen = value; }
    public static string BonusLevelTerroristSkin { get => S.BonusLevelTerroristSkin; set => S.BonusLevelTerroristSkin = value; }
    public static int BoosterWeaponId { get => S.BoosterWeaponId; set => S.BoosterWeaponId = value; }
    public static int GunBoosterLevelDelayed { get => S.GunBoosterLevelDelayed; set => S.GunBoosterLevelDelayed = value; }
    public static int PlayerBoughtGunLastLevel { get => S.PlayerBoughtGunLastLevel; set => S.PlayerBoughtGunLastLevel = value; }
    public static bool NonLetalExplosions { get => S.NonLetalExplosions; set => S.NonLetalExplosions = value; }
    public static float InitialAnimationSpeed { get => S.InitialAnimationSpeed; set => S.InitialAnimationSpeed = value; }

    // Performance tiers
    public static int PerformanceTargetFps { get => S.PerformanceTargetFps; set => S.PerformanceTargetFps = value; }
    /// <summary>
    /// Each setter here writes its own flag and nothing else; a change of performance tier has to
    /// write all the flags it means to alter.
    /// </summary>
    public static bool PerformanceLowEffects { get => S.PerformanceLowEffects; set => S.PerformanceLowEffects = value; }
    public static bool PerformanceHalfPieces { get => S.PerformanceHalfPieces; set => S.PerformanceHalfPieces = value; }
    public static bool PerformanceTurnOff { get => S.PerformanceTurnOff; set => S.PerformanceTurnOff = value; }
    public static bool PerformanceHitValues { get => S.PerformanceHitValues; set => S.PerformanceHitValues = value; }
    public static bool GlassEnabled { get => S.GlassEnabled; set => S.GlassEnabled = value; }
    /// <summary>
    /// Stored apart from GlassEnabled: writing one leaves the other as it was.
    /// </summary>
    public static bool GlassEnabledAlways { get => S.GlassEnabledAlways; set => S.GlassEnabledAlways = value; }

    // Looks and gore
    public static bool BloodEnabled { get => S.BloodEnabled; set => S.BloodEnabled = value; }
    public static bool DecorEnabled { get => S.DecorEnabled; set => S.DecorEnabled = value; }
    public static bool CustomFloorMaterial { get => S.CustomFloorMaterial; set => S.CustomFloorMaterial = value; }
    public static bool NonMatureDeath { get => S.NonMatureDeath; set => S.NonMatureDeath = value; }
    public static bool HintsDisabled { get => S.HintsDisabled; set => S.HintsDisabled = value; }
    public static bool UseSmileHints { get => S.UseSmileHints; set => S.UseSmileHints = value; }
    public static Color BossBloodColor { get => S.BossBloodColor; set => S.BossBloodColor = value; }

    // Shooting
    public static bool ForceHideBullets { get => S.ForceHideBullets; set => S.ForceHideBullets = value; }
    public static bool ShootOnWinAnimation { get => S.ShootOnWinAnimation; set => S.ShootOnWinAnimation = value; }
    public static bool HoldShoot { get => S.HoldShoot; set => S.HoldShoot = value; }
    public static bool DifficultyChangedFromDebug { get => S.DifficultyChangedFromDebug; set => S.DifficultyChangedFromDebug = value; }

    // Cover mode
    public static float CoverCameraSpring { get => S.CoverCameraSpring; set => S.CoverCameraSpring = value; }
    public static int CoverModeBulletReversTraceCount { get => S.CoverModeBulletReversTraceCount; set => S.CoverModeBulletReversTraceCount = value; }
    public static float CoverPathfindingUpdateInterval { get => S.CoverPathfindingUpdateInterval; set => S.CoverPathfindingUpdateInterval = value; }
    public static int CrowdSize { get => S.CrowdSize; set => S.CrowdSize = value; }
    public static bool HugeCrowds { get => S.HugeCrowds; set => S.HugeCrowds = value; }
    public static bool EnemiesSpawnCountX2 { get => S.EnemiesSpawnCountX2; set => S.EnemiesSpawnCountX2 = value; }
    public static bool ImmortalHostage { get => S.ImmortalHostage; set => S.ImmortalHostage = value; }
    public static bool HostageGirlSkin { get => S.HostageGirlSkin; set => S.HostageGirlSkin = value; }
    public static bool CoverModeSlomo { get => S.CoverModeSlomo; set => S.CoverModeSlomo = value; }
    public static bool ShieldAlways { get => S.ShieldAlways; set => S.ShieldAlways = value; }
    public static bool InfiniteShields { get => S.InfiniteShields; set => S.InfiniteShields = value; }
    public static bool InfiniteGunshop { get => S.InfiniteGunshop; set => S.InfiniteGunshop = value; }

    // Debug tools
    public static bool DebugTestChunk { get => S.DebugTestChunk; set => S.DebugTestChunk = value; }
    public static string DebugTestChunkName { get => S.DebugTestChunkName; set => S.DebugTestChunkName = value; }
    /// <summary>
    /// A non-empty value wins over the world's heroic skin in TryGetHeroicSkin and is returned as
    /// written, so even "default" comes back as a name instead of null. GetBossLevelSkinName does
    /// not look at it.
    /// </summary>
    public static string DebugHeroicSkin { get => S.DebugHeroicSkin; set => S.DebugHeroicSkin = value; }
    /// <summary>
    /// May be null, so readers have to check before using the skin info.
    /// </summary>
    public static WeaponCustomizationConfig.SkinInfo? DebugTryGun { get => S.DebugTryGun; set => S.DebugTryGun = value; }
    public static string? DebugChunk { get => S.DebugChunk; set => S.DebugChunk = value; }
    public static bool FpsEnabled { get => S.FpsEnabled; set => S.FpsEnabled = value; }
    public static int LastOpenDebugTab { get => S.LastOpenDebugTab; set => S.LastOpenDebugTab = value; }
    public static bool BannerEnabled { get => S.BannerEnabled; set => S.BannerEnabled = value; }
    public static bool PrintDifficulty { get => S.PrintDifficulty; set => S.PrintDifficulty = value; }
    public static bool ChunkNameEnabled { get => S.ChunkNameEnabled; set => S.ChunkNameEnabled = value; }
    public static bool EnemyWeaponsEnabled { get => S.EnemyWeaponsEnabled; set => S.EnemyWeaponsEnabled = value; }

    /// <summary>Automatic shooting; every write, even of the same value, announces itself.</summary>
    public static bool Autoshoot
    {
        get => S.Autoshoot;
        set
        {
            // Stored before the dispatch, so a handler that reads Autoshoot gets the new value.
            S.Autoshoot = value;
            // There is no comparison with the old value: setting true twice dispatches twice. A
            // handler that writes Autoshoot itself causes another dispatch, so it needs its own
            // stop condition.
            GlobalEventDispatcher.Instance.Dispatch(new AutoshootToggleChangedEvent());
        }
    }

    /// <summary>Whether the kill camera runs; saved with the player's data.</summary>
    public static bool KillcamEnabled
    {
        get => Var.DebugKillCamera;
        // Writes to Var, not to S, and unlike Autoshoot dispatches no event of its own, so code
        // that shows this setting has to read it again to notice a change.
        set => Var.DebugKillCamera = value;
    }

    /// <summary>
    /// GetGameDifficulty picks the value: a level below the adaptive start gives Tutorial whatever
    /// the speed, and otherwise the speed is set against two thresholds. With thresholds of 10 and
    /// 20, a speed of 10 gives Easy, 15 Normal and 20 Hard. The easy test comes first, so Easy wins
    /// if the thresholds overlap.
    /// </summary>
    public enum GameDifficulty
    {
        Tutorial = 0,
        Easy = 1,
        Normal = 2,
        Hard = 3,
    }

    /// <summary>
    /// NotClarified is 0, the value an OfferPopupState has when nothing was assigned, which keeps
    /// that case distinct from NotShown.
    /// </summary>
    public enum OfferPopupState
    {
        NotClarified = 0,
        NotShown = 1,
        Shown = 2,
    }

    /// <summary>
    /// Carries no data: a handler learns only that Autoshoot was written and reads the property for
    /// the current value.
    /// </summary>
    public sealed class AutoshootToggleChangedEvent : GameEvent
    {
    }
}
