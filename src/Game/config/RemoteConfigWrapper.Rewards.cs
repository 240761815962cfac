/*
 * Supplies the tuning for win and lose screens, level unlocks, money multipliers and free extras.
 * Most properties go through Read, which picks the active record first and then converts its
 * stored value. The three chest reward texts go through ReadFile instead, which fetches the text
 * from both records and chooses between them before converting. No property checks its value
 * against another one, so related settings have to be kept consistent in the configuration itself.
 */
namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // Win and lose screens, unlocks and rewards.
    public static int RateUsAfterLevel => Read(RemoteKeys.RateUsAfterLevel);
    public static float SecondsUntilShowCloseButtonRateGameAndroid => Read(RemoteKeys.SecondsUntilShowCloseButtonRateGameAndroid);
    public static int GamoversBeforeSkipButton => Read(RemoteKeys.GamoversBeforeSkipButton);
    /// <summary>
    /// The three steps are separate keys: changing one leaves the other two as they were, so a new
    /// progression has to set them together.
    /// </summary>
    public static int LevelBallUnlockSteps1 => Read(RemoteKeys.LevelBallUnlockSteps1);
    public static int LevelBallUnlockSteps2 => Read(RemoteKeys.LevelBallUnlockSteps2);
    public static int LevelBallUnlockSteps3 => Read(RemoteKeys.LevelBallUnlockSteps3);
    public static int UnlockLevelMissions => Read(RemoteKeys.UnlockLevelMissions);
    public static int UnlockLevelGarage => Read(RemoteKeys.UnlockLevelGarage);
    public static int UnlockLevelOutfits => Read(RemoteKeys.UnlockLevelOutfits);
    public static int UnlockLevelGuns => Read(RemoteKeys.UnlockLevelGuns);
    public static int ClothesCustomizeStartLevel => Read(RemoteKeys.ClothesCustomizeStartLevel);
    public static int GunShopStartLevel => Read(RemoteKeys.GunShopStartLevel);
    public static int MoneyX3StartLevel => Read(RemoteKeys.MoneyX3StartLevel);
    public static int ChestsStartLevel => Read(RemoteKeys.ChestsStartLevel);
    /// <summary>
    /// Handed over as the key reads it, in one string; splitting it into steps is left to the
    /// caller.
    /// </summary>
    public static string WinscreenSequence => Read(RemoteKeys.WinscreenSequence);
    public static int WinscreenSequenceStart => Read(RemoteKeys.WinscreenSequenceStart);
    /// <summary>
    /// ReadFile evaluates LocalConfig as well as RemoteConfig before choosing, so the first read
    /// builds the local copy even when the remote text wins.
    /// </summary>
    public static string WinscreenChestsRewards => ReadFile(RemoteKeys.WinscreenChestsRewards);
    public static string WinscreenBossBlueChestsRewards => ReadFile(RemoteKeys.WinscreenBossBlueChestsRewards);
    public static string WinscreenBossGoldenChestsRewards => ReadFile(RemoteKeys.WinscreenBossGoldenChestsRewards);
    public static int WinscreenGearsRewardCount => Read(RemoteKeys.WinscreenGearsRewardCount);
    public static int WinscreenRewardPlate => Read(RemoteKeys.WinscreenRewardPlate);
    /// <summary>
    /// An int despite the flag-like name, unlike the bool properties further down, so callers have
    /// to compare the number.
    /// </summary>
    public static int WinscreenDoubleRewardEnabled => Read(RemoteKeys.WinscreenDoubleRewardEnabled);
    public static int WinscreenSoftRewardCount => Read(RemoteKeys.WinscreenSoftRewardCount);
    public static int WinscreenHelicopterFrequency => Read(RemoteKeys.WinscreenHelicopterFrequency);
    public static int WinscreenHelicopterSteps => Read(RemoteKeys.WinscreenHelicopterSteps);
    public static int WinscreenHelicopterStartAfter => Read(RemoteKeys.WinscreenHelicopterStartAfter);
    public static int EnemiesToMoneyMultiplier => Read(RemoteKeys.EnemiesToMoneyMultiplier);
    public static int ArmoredToMoneyMultiplier => Read(RemoteKeys.ArmoredToMoneyMultiplier);
    public static int BossToMoneyMultiplier => Read(RemoteKeys.BossToMoneyMultiplier);
    public static int HostagesToMoneyMultiplier => Read(RemoteKeys.HostagesToMoneyMultiplier);
    /// <summary>
    /// The cover multipliers have keys of their own. There is no fallback to the plain ones here,
    /// so tuning EnemiesToMoneyMultiplier leaves this value unchanged.
    /// </summary>
    public static int EnemiesToMoneyMultiplierCover => Read(RemoteKeys.EnemiesToMoneyMultiplierCover);
    public static int ArmoredToMoneyMultiplierCover => Read(RemoteKeys.ArmoredToMoneyMultiplierCover);
    public static int BossToMoneyMultiplierCover => Read(RemoteKeys.BossToMoneyMultiplierCover);
    public static int CoverModeBigEnemyToMoneyMultiplier => Read(RemoteKeys.CoverModeBigEnemyToMoneyMultiplier);
    public static int CoverModeStrongEnemyToMoneyMultiplier => Read(RemoteKeys.CoverModeStrongEnemyToMoneyMultiplier);
    public static int HostagesToMoneyMultiplierCover => Read(RemoteKeys.HostagesToMoneyMultiplierCover);
    public static int BossModeBossToMoneyMultiplier => Read(RemoteKeys.BossModeBossToMoneyMultiplier);
    public static int DestroyBossToMoneyMultiplier => Read(RemoteKeys.DestroyBossToMoneyMultiplier);
    /// <summary>
    /// Records hold no bool: the key derives this one from the stored value, as it does for the
    /// other free extras below.
    /// </summary>
    public static bool FreeTryGun => Read(RemoteKeys.FreeTryGun);
    public static bool FreeBonusLevel => Read(RemoteKeys.FreeBonusLevel);
    public static bool FreeCustomization => Read(RemoteKeys.FreeCustomization);
    public static bool FreeHelicopterSkin => Read(RemoteKeys.FreeHelicopterSkin);
    public static float DelayContinue => Read(RemoteKeys.DelayContinue);
    public static float DelayContinueBoosters => Read(RemoteKeys.DelayContinueBoosters);
}
