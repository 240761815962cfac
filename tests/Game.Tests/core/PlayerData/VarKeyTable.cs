/*
 * Sets out the storage contract expected of Var: for each listed property, the key text, the type
 * of the stored value, the default read when the key is absent, and delegates that read and write
 * the property. The rows come from the factory methods of StoredKey, imported with using static,
 * so ints, floats, texts and bools end up as one record type. Cases passes all rows to the
 * theories in VarKeyTableTests, and BoolCases only the bool ones. Building the table just creates
 * delegates; Var is read and written later, when a theory runs them inside its PlayerDataScope. A
 * new row is therefore tested without further test code.
 */
using Chunkshot.Game.Core.PlayerData;
using static Chunkshot.Game.Tests.Core.PlayerData.StoredKey;

namespace Chunkshot.Game.Tests.Core.PlayerData;

/// <summary>Every plain property of <see cref="Var"/>: key, stored type, bool rule and default.</summary>
public static class VarKeyTable
{
    /// <summary>
    /// Copy each key exactly as Var uses it, even where it differs from the property: CurrentLevel
    /// is saved as level, NightCityEventLevelOld as NightCityEventLevel. After a rename in Var,
    /// values saved under the old key read as absent. A sample must differ from the default, or a
    /// getter that ignored the store would pass the round trip: 7 is no int default here, and a
    /// bool's sample is its negated default. A sample must also be stored unchanged, so a negative
    /// one would fail for Gears, which clamps at 0. Defaults for difficulty, shield level and blood
    /// hold only while no remote settings replace them.
    /// </summary>
    public static readonly StoredKey[] Rows =
    [
        Int("level", 1, () => Var.CurrentLevel, v => Var.CurrentLevel = v),
        Int("TotalEventLevelsWon", 0, () => Var.TotalEventLevelsWon, v => Var.TotalEventLevelsWon = v),
        Int("winStreak", 0, () => Var.WinStreak, v => Var.WinStreak = v),
        Int("loseStreak", 0, () => Var.LoseStreak, v => Var.LoseStreak = v),
        Int("ShieldLoseStreak", 0, () => Var.ShieldLoseStreak, v => Var.ShieldLoseStreak = v),
        Int("EventWinStreak", 0, () => Var.EventWinStreak, v => Var.EventWinStreak = v),
        Int("EventLoseStreak", 0, () => Var.EventLoseStreak, v => Var.EventLoseStreak = v),
        Float("difficulty_speed", 30f, () => Var.GameDifficultyValue, v => Var.GameDifficultyValue = v),
        Float("EventGameDifficultyValue", 30f, () => Var.EventGameDifficultyValue, v => Var.EventGameDifficultyValue = v),
        Int("LevelAttempt", 1, () => Var.LevelAttempt, v => Var.LevelAttempt = v),
        Int("gameoversInArow", 0, Var.GetGameoversInARowCount, Var.SetGameoversInARowCount),
        Int("StartFromChunk", 1, () => Var.StartFromChunk, v => Var.StartFromChunk = v),
        Bool("IsRestarted", BoolRule.NonZero, false, () => Var.IsRestarted, v => Var.IsRestarted = v),
        Bool("IsRevived", BoolRule.NonZero, false, () => Var.IsRevived, v => Var.IsRevived = v),
        Int("RestartHostageFloor", -1, () => Var.RestartHostageFloor, v => Var.RestartHostageFloor = v),
        Int("RestartHostageIndex", -1, () => Var.RestartHostageIndex, v => Var.RestartHostageIndex = v),
        Int("LastBossHealth", 0, () => Var.LastBossHealth, v => Var.LastBossHealth = v),
        Bool("bombTutorialShown", BoolRule.Positive, false, () => Var.BombTutorialShown, v => Var.BombTutorialShown = v),

        Int("RegenerateStageStructureOnLevel", 1, () => Var.RegenerateStageStructureOnLevel, v => Var.RegenerateStageStructureOnLevel = v),
        Int("CottageRandomLevel", -1, () => Var.CottageRandomLevel, v => Var.CottageRandomLevel = v),
        Text("CurrentBonusLevel", "", () => Var.CurrentBonusLevel, v => Var.CurrentBonusLevel = v),
        Bool("CurrentBonusLevelSkipped", BoolRule.NonZero, false, () => Var.CurrentBonusLevelSkipped, v => Var.CurrentBonusLevelSkipped = v),
        Int("LastBonusLevelChoiceLevel", 0, () => Var.LastBonusLevelChoiceLevel, v => Var.LastBonusLevelChoiceLevel = v),
        Int("BonusLevelRotationIndex", 0, () => Var.BonusLevelRotationIndex, v => Var.BonusLevelRotationIndex = v),
        Int("BonusLevelStage", 0, () => Var.BonusLevelStage, v => Var.BonusLevelStage = v),

        Int("CurrentCoverLevel", 1, () => Var.CurrentCoverLevel, v => Var.CurrentCoverLevel = v),
        Int("CurrentCoverCheckpoint", 0, () => Var.CurrentCoverCheckpoint, v => Var.CurrentCoverCheckpoint = v),
        Text("CurrentCoverCheckpointChunk", "", () => Var.CurrentCoverCheckpointChunk, v => Var.CurrentCoverCheckpointChunk = v),
        Float("CameraPathTime", 0f, () => Var.CameraPathTime, v => Var.CameraPathTime = v),
        Int("CurrentHostageWaypointIndex", 0, () => Var.CurrentHostageWaypointIndex, v => Var.CurrentHostageWaypointIndex = v),
        Int("KillsOnCheckpoint", 0, () => Var.KillsOnCheckpoint, v => Var.KillsOnCheckpoint = v),
        Bool("HealthListSaved", BoolRule.One, false, () => Var.HealthListSaved, v => Var.HealthListSaved = v),

        Int("coins", 0, () => Var.Coins, v => Var.Coins = v),
        Int("Gears", 0, () => Var.Gears, v => Var.Gears = v),
        Int("EnergyCount", 0, () => Var.EnergyCount, v => Var.EnergyCount = v),
        Int("chestKeys", 0, () => Var.ChestKeys, v => Var.ChestKeys = v),
        Int("shield_booster_count", 0, () => Var.ShieldBoosterCount, v => Var.ShieldBoosterCount = v),
        Bool("ShieldBoosterOfferShown", BoolRule.Positive, false, () => Var.ShieldBoosterOfferShown, v => Var.ShieldBoosterOfferShown = v),
        Int("ShieldBoosterLevel", 6, () => Var.ShieldBoosterLevel, v => Var.ShieldBoosterLevel = v),
        Int("weaponsBoughtCount", 0, () => Var.WeaponsBoughtCount, v => Var.WeaponsBoughtCount = v),
        Int("ownedWeaponsCount", 0, () => Var.OwnedWeaponsCount, v => Var.OwnedWeaponsCount = v),
        Int("level_reward_progress", 0, () => Var.LevelRewardProgress, v => Var.LevelRewardProgress = v),
        Int("level_reward_count", 0, () => Var.LevelRewardsCount, null),
        Int("chest_room_visits_count", 0, () => Var.ChestRoomVisitsCount, v => Var.ChestRoomVisitsCount = v),
        Int("SkippedHelicopterProgress", -1, () => Var.SkippedHelicopterProgress, v => Var.SkippedHelicopterProgress = v),
        Int("HelicopterRewardProgress", 0, () => Var.HelicopterRewardProgress, v => Var.HelicopterRewardProgress = v),

        Int("WeaponSkinInfoId", -1, () => Var.WeaponSkinInfoId, v => Var.WeaponSkinInfoId = v),
        Int("CharacterHeadSkinInfoId", -1, () => Var.CharacterHeadSkinInfoId, v => Var.CharacterHeadSkinInfoId = v),
        Int("CharacterBodySkinInfoId", -1, () => Var.CharacterBodySkinInfoId, v => Var.CharacterBodySkinInfoId = v),
        Int("CharacterLegsSkinInfoId", -1, () => Var.CharacterLegsSkinInfoId, v => Var.CharacterLegsSkinInfoId = v),
        Int("HelicopterSkinInfoId", -1, () => Var.HelicopterSkinInfoId, v => Var.HelicopterSkinInfoId = v),

        Int("StarterPackInitTimestamp", -1, () => Var.StarterPackInitTimestamp, v => Var.StarterPackInitTimestamp = v),
        Int("StarterPackGunId", -1, () => Var.StarterPackGunId, v => Var.StarterPackGunId = v),
        Int("StarterPackLastChanceState", 1, () => Var.StarterPackLastChanceState, v => Var.StarterPackLastChanceState = v),
        Int("GunOfferGunId", -1, () => Var.GunOfferGunId, v => Var.GunOfferGunId = v),
        Int("GunOfferLastChanceState", 1, () => Var.GunOfferLastChanceState, v => Var.GunOfferLastChanceState = v),
        Int("GunOfferInitTimestamp", -1, () => Var.GunOfferInitTimestamp, v => Var.GunOfferInitTimestamp = v),
        Int("GearsOfferStartedTimestamp", 0, () => Var.GearsOfferStartedTimestamp, v => Var.GearsOfferStartedTimestamp = v),
        Bool("GearsOfferUnlocked", BoolRule.NonZero, false, () => Var.GearsOfferUnlocked, v => Var.GearsOfferUnlocked = v),
        Bool("CanShowGearsHeader", BoolRule.NonZero, false, () => Var.CanShowGearsHeader, v => Var.CanShowGearsHeader = v),
        Int("NotEnoughGearsPopupShowsCount", 0, () => Var.NotEnoughGearsPopupShowsCount, v => Var.NotEnoughGearsPopupShowsCount = v),

        Text("RunningEventId", "NO_EVENT_RUNNING", () => Var.RunningEventId, v => Var.RunningEventId = v),
        Text("LastStartedEventId", "NO_EVENT_RUNNING", () => Var.LastStartedEventId, v => Var.LastStartedEventId = v),
        Int("LastStartedEventFinishTime", 0, () => Var.LastStartedEventFinishTime, v => Var.LastStartedEventFinishTime = v),
        Int("NightCityEventLevel", 0, () => Var.NightCityEventLevelOld, v => Var.NightCityEventLevelOld = v),
        Bool("NightCityEventWinAnimationPlayed", BoolRule.NonZero, false, () => Var.NightCityEventWinAnimationPlayed, v => Var.NightCityEventWinAnimationPlayed = v),
        Int("EventWaveRewardGot", 0, () => Var.EventWaveRewardsGot, v => Var.EventWaveRewardsGot = v),
        Int("EventPathIndex", 0, () => Var.EventPathIndex, v => Var.EventPathIndex = v),
        Int("EventMiddleRandomIndex", 0, () => Var.EventMiddleRandomIndex, v => Var.EventMiddleRandomIndex = v),
        Int("EventRoofRandomIndex", 0, () => Var.EventRoofRandomIndex, v => Var.EventRoofRandomIndex = v),
        Text("LastEventPatterns", "", () => Var.LastEventPatterns, v => Var.LastEventPatterns = v),
        Int("EventRewardsIndex", 0, () => Var.EventRewardsIndex, v => Var.EventRewardsIndex = v),
        Int("EventLoggingStep", 0, () => Var.EventLoggingStep, v => Var.EventLoggingStep = v),
        Text("EventStartType", "not_set", () => Var.EventStartType, v => Var.EventStartType = v),
        Int("EventInitialLeftTimeMinutes", 0, () => Var.EventInitialLeftTimeMinutes, v => Var.EventInitialLeftTimeMinutes = v),
        Int("EventRewardedWatched", 0, () => Var.EventRewardedWatched, v => Var.EventRewardedWatched = v),
        Bool("EventScreenShown", BoolRule.NonZero, false, () => Var.EventScreenShown, v => Var.EventScreenShown = v),
        Bool("EventWaveStarted", BoolRule.NonZero, false, () => Var.EventWaveStarted, v => Var.EventWaveStarted = v),

        Bool("soundEnabled", BoolRule.One, true, () => Var.SoundEnabled, v => Var.SoundEnabled = v),
        Bool("musicEnabled", BoolRule.One, true, () => Var.MusicEnabled, v => Var.MusicEnabled = v),
        Bool("hapticEnabled", BoolRule.One, true, () => Var.HapticEnabled, v => Var.HapticEnabled = v),
        Bool("bloodEnabled", BoolRule.One, true, () => Var.BloodEnabled, v => Var.BloodEnabled = v),
        Int("PerformanceConfig", -1, () => Var.PerformanceConfig, v => Var.PerformanceConfig = v),
        Int("PerformanceCheckCounter", 0, () => Var.PerformanceCheckCounter, v => Var.PerformanceCheckCounter = v),
        Int("PerformanceCheckVersion", 0, () => Var.PerformanceCheckVersion, v => Var.PerformanceCheckVersion = v),
        Bool("PerformanceLockLow", BoolRule.One, false, () => Var.PerformanceLockLow, v => Var.PerformanceLockLow = v),
        Int("TargetFps", 30, () => Var.TargetFps, v => Var.TargetFps = v),
        Int("DebugLanguage", 42, () => Var.DebugLanguage, v => Var.DebugLanguage = v, sample: 5),
        Bool("DebugKillCamera", BoolRule.One, true, () => Var.DebugKillCamera, v => Var.DebugKillCamera = v),
    ];

    /// <summary>
    /// A theory takes the arguments of one case as an object array, and the test methods take a
    /// single StoredKey, so each row is wrapped in an array of one element. The query is lazy: each
    /// enumeration makes new arrays around the same StoredKey objects, which the theories therefore
    /// share. That works because a row keeps no value read from the store, only its expectations
    /// and delegates; the changing state sits behind Var and KeyValueStore. The row with a null
    /// setter, level_reward_count, is included too, so a test that uses these cases must check Set
    /// before calling it.
    /// </summary>
    public static IEnumerable<object[]> Cases => Rows.Select(r => new object[] { r });

    /// <summary>
    /// Rows of other kinds have to be filtered out here, because the bool theory calls Set with
    /// true and casts the result of Get to bool; on an int row the unboxing cast inside the setter
    /// would throw InvalidCastException. The theory can also call Set without a null check, since
    /// the Bool factory requires a setter. IsBool covers the three kinds that stand for the reading
    /// rules. They differ on ints other than 0 and 1: a stored 2 reads true under Positive and
    /// NonZero but false under One, and a stored -1 reads true under NonZero alone.
    /// </summary>
    public static IEnumerable<object[]> BoolCases => Rows.Where(r => r.IsBool).Select(r => new object[] { r });
}
