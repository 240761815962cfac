using Chunkshot.Game.Config;

namespace Chunkshot.Game.Level;

public static partial class LevelPlay
{
    /// <summary>Back to the stand-ins (tests start each case from them).</summary>
    internal static void ResetToStandIns()
    {
        // This timer is one shared instance whose listeners live in the engine host, so listeners
        // added earlier stay registered on that host.
        Timer = HostFrameTimer.Instance;
        // A fresh object each time, so nothing held by the previous screens instance carries over.
        Screens = new PlaceholderScreens();
        IsBotActive = () => false;
        IsSceneLoading = () => false;
        PlayMusic = null;
        SetHelicopterSound = null;
        LogLoadingTime = null;
        UpdateMoveSpeed = null;
        SegmentPatternStarted = _ => 0;
        StartLevelAnimation = InstantStartAnimation.Play;
        CreateGameController = null;
        TryGenerateEnergySphere = null;
        // Unlike the constant answers around it, this one keeps the rule from the global settings.
        IsWeaponBoosterLevel = GlobalSettings.IsWeaponBoosterLevel;
        CurrentBoosterOffer = () => OfferedBooster.None;
        CreateEventUpdater = null;
        TryStartGearsOffer = null;
        BossEvent = () => null;
        RealEnergyCount = () => 0;
        TimeController = () => null;
        SetCurrentPattern = null;
        SetInTransition = null;
        SetUpCameraRig = null;
        CoverCheckpoints = () => 0;
        CreateModeGameController = null;
        StartModeAnimation = null;
    }
}
