/*
 * Lists the stored preferences as data, so that one theory can test them all. Each row joins a key
 * and its default to a getter and a setter on the shared preferences object, and
 * PlayerPreferencesTests receives the rows through Cases. The Int, Text, Float and Bool helpers
 * come from StoredKey by the static using, while Flag narrows Bool to the one rule used here. A
 * new preference needs a row with its exact key string, because a changed key would lose the value
 * players have already saved.
 */
using Chunkshot.Game.Core.PlayerData;
using static Chunkshot.Game.Tests.Core.PlayerData.StoredKey;

namespace Chunkshot.Game.Tests.Core.PlayerData;

/// <summary>Every key of the preferences and their sub-stores; bools read true only when the stored int is 1.</summary>
public static class PreferencesKeyTable
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so this one must stay first: the three
    /// below read their sub-stores from it and would throw on a null reference if moved above it.
    /// The rows share this one instance across all cases, and a test isolates itself by opening a
    /// fresh store, not by creating new preferences.
    /// </summary>
    private static readonly PlayerPreferences P = Chunkshot.Game.Core.DataHub.Data.PlayerPrefs;
    private static readonly EventPlayerPreferences E = P.Events;
    private static readonly BossEventPlayerPreferences B = P.BossEvent;
    private static readonly DestroyBossPlayerPreferences D = P.DestroyBoss;

    /// <summary>
    /// Fixes the two things the bool rows have in common: a default of false and the rule that only
    /// a stored 1 reads as true. A bool preference with another default or rule has to call Bool
    /// directly.
    /// </summary>
    private static StoredKey Flag(string key, Func<bool> get, Action<bool> set) => Bool(key, BoolRule.One, false, get, set);

    /// <summary>
    /// The key is given as text because it often differs from the property name:
    /// "RequestNotificationSend" backs RequestNotificationSendLogged, and "DebugDestroyBossMode"
    /// backs DebugEnableMode. Prefixes are not uniform either, as DestroyBoss has keys with and
    /// without its class name, so none can be derived. Defaults vary as well: the debug level
    /// indexes and LastRandomLevelIndex start at -1, the gun offer indexes at 0. The lambdas run
    /// only when a test calls them, so building the table reads and writes nothing in the store.
    /// LastStatus alone names its own sample value, 3.
    /// </summary>
    public static readonly StoredKey[] Rows =
    [
        Int("DebugCoverLevelIndex", -1, () => P.DebugCoverLevelIndex, v => P.DebugCoverLevelIndex = v),
        Flag("DebugSaveCoverLevelIndex", () => P.DebugSaveCoverLevelIndex, v => P.DebugSaveCoverLevelIndex = v),
        Int("DebugBossLevelIndex", -1, () => P.DebugBossLevelIndex, v => P.DebugBossLevelIndex = v),
        Flag("DebugSaveBossLevelIndex", () => P.DebugSaveBossLevelIndex, v => P.DebugSaveBossLevelIndex = v),
        Text("DebugBossBloodColor", "", () => P.DebugBossBloodColor, v => P.DebugBossBloodColor = v),
        Flag("DebugSaveBossBloodColor", () => P.DebugSaveBossBloodColor, v => P.DebugSaveBossBloodColor = v),
        Text("DebugForceWorldId", "", () => P.DebugForceWorldId, v => P.DebugForceWorldId = v),
        Flag("DebugSaveForceWorldId", () => P.DebugSaveForceWorldId, v => P.DebugSaveForceWorldId = v),
        Text("HostageCustomSkin", "", () => P.HostageCustomSkin, v => P.HostageCustomSkin = v),
        Text("HostageCustomSkinAdditionalInfo", "", () => P.HostageCustomSkinAdditionalInfo, v => P.HostageCustomSkinAdditionalInfo = v),
        Flag("DebugSaveHostageCustomSkin", () => P.DebugSaveHostageCustomSkin, v => P.DebugSaveHostageCustomSkin = v),
        Text("SecondaryHostageCustomSkin", "", () => P.SecondaryHostageCustomSkin, v => P.SecondaryHostageCustomSkin = v),
        Text("SecondaryHostageCustomSkinAdditionalInfo", "", () => P.SecondaryHostageCustomSkinAdditionalInfo, v => P.SecondaryHostageCustomSkinAdditionalInfo = v),
        Text("EnemyCustomSkin", "", () => P.EnemyCustomSkin, v => P.EnemyCustomSkin = v),
        Text("EnemyCustomSkinAdditionalInfo", "", () => P.EnemyCustomSkinAdditionalInfo, v => P.EnemyCustomSkinAdditionalInfo = v),
        Flag("DebugSaveEnemyCustomSkin", () => P.DebugSaveEnemyCustomSkin, v => P.DebugSaveEnemyCustomSkin = v),
        Text("HeroicCustomSkin", "", () => P.HeroicCustomSkin, v => P.HeroicCustomSkin = v),
        Text("HeroicCustomSkinAdditionalInfo", "", () => P.HeroicCustomSkinAdditionalInfo, v => P.HeroicCustomSkinAdditionalInfo = v),
        Flag("DebugSaveHeroicCustomSkin", () => P.DebugSaveHeroicCustomSkin, v => P.DebugSaveHeroicCustomSkin = v),
        Text("BossCustomSkin", "", () => P.BossCustomSkin, v => P.BossCustomSkin = v),
        Text("BossCustomSkinAdditionalInfo", "", () => P.BossCustomSkinAdditionalInfo, v => P.BossCustomSkinAdditionalInfo = v),
        Flag("DebugSaveBossCustomSkin", () => P.DebugSaveBossCustomSkin, v => P.DebugSaveBossCustomSkin = v),
        Flag("DebugDisableSpawners", () => P.DebugDisableSpawners, v => P.DebugDisableSpawners = v),
        Flag("DebugSaveDisableSpawners", () => P.DebugSaveDisableSpawners, v => P.DebugSaveDisableSpawners = v),
        Flag("DebugMotionCameras", () => P.DebugMotionCameras, v => P.DebugMotionCameras = v),
        Flag("DebugSaveMotionCameras", () => P.DebugSaveMotionCameras, v => P.DebugSaveMotionCameras = v),
        Flag("DebugPreventDifficultyChange", () => P.DebugPreventDifficultyChange, v => P.DebugPreventDifficultyChange = v),
        Flag("DebugSavePreventDifficultyChange", () => P.DebugSavePreventDifficultyChange, v => P.DebugSavePreventDifficultyChange = v),
        Flag("RequestNotificationSend", () => P.RequestNotificationSendLogged, v => P.RequestNotificationSendLogged = v),
        Int("GunOfferExtendedSlotIndex", 0, () => P.GunOfferExtendedSlotIndex, v => P.GunOfferExtendedSlotIndex = v),
        Flag("GunOfferExtendedSlotNeedUpdate", () => P.GunOfferExtendedSlotNeedUpdate, v => P.GunOfferExtendedSlotNeedUpdate = v),
        Int("GunOfferExtendedCharacterIndex", 0, () => P.GunOfferExtendedCharacterIndex, v => P.GunOfferExtendedCharacterIndex = v),
        Int("GunOfferExtendedHelicopterIndex", 0, () => P.GunOfferExtendedHelicopterIndex, v => P.GunOfferExtendedHelicopterIndex = v),

        Int("EventPlayerPreferences.CurrentWave", 0, () => E.CurrentWave, v => E.CurrentWave = v),
        Int("EventPlayerPreferences.CurrentLevelInWave", 0, () => E.CurrentLevelInWave, v => E.CurrentLevelInWave = v),
        Flag("EventPlayerPreferences.CurrentLevelAnimationShown", () => E.CurrentLevelAnimationShown, v => E.CurrentLevelAnimationShown = v),
        Text("EventPlayerPreferences.OverrideEventId", "", () => E.OverrideEventId, v => E.OverrideEventId = v),
        Flag("EventPlayerPreferences.IsNeedOverrideEvent", () => E.IsNeedOverrideEvent, v => E.IsNeedOverrideEvent = v),
        Int("EventPlayerPreferences.ServerOverrideId", 0, () => E.ServerOverrideId, v => E.ServerOverrideId = v),

        Int("BossEventPlayerPreferences.StartLevelIndex", 0, () => B.StartLevelIndex, v => B.StartLevelIndex = v),
        Int("BossEventPlayerPreferences.StartCountWinLevels", 0, () => B.StartCountWinLevels, v => B.StartCountWinLevels = v),
        Int("BossEventPlayerPreferences.StartCountEventWinLevels", 0, () => B.StartCountEventWinLevels, v => B.StartCountEventWinLevels = v),
        Float("BossEventPlayerPreferences.LastMenuProgress", 0f, () => B.LastMenuProgress, v => B.LastMenuProgress = v),
        Int("BossEventPlayerPreferences.ChestSequenceIndex", 0, () => B.ChestSequenceIndex, v => B.ChestSequenceIndex = v),
        Flag("BossEventPlayerPreferences.IsOfferShown", () => B.IsOfferShown, v => B.IsOfferShown = v),
        Flag("BossEventPlayerPreferences.IsCompleted", () => B.IsCompleted, v => B.IsCompleted = v),
        Flag("BossEventPlayerPreferences.IsAttacked", () => B.IsAttacked, v => B.IsAttacked = v),
        Int("BossEventPlayerPreferences.LastStatus", 0, () => B.LastStatus, v => B.LastStatus = v, sample: 3),

        Flag("DebugDestroyBossMode", () => D.DebugEnableMode, v => D.DebugEnableMode = v),
        Flag("DebugSaveDestroyBossMode", () => D.DebugSaveEnableMode, v => D.DebugSaveEnableMode = v),
        Int("DebugDestroyBossLevelIndex", -1, () => D.DebugLevelIndex, v => D.DebugLevelIndex = v),
        Flag("DebugSaveDestroyBossLevelIndex", () => D.DebugSaveLevelIndex, v => D.DebugSaveLevelIndex = v),
        Text("DestroyBossPlayerPreferences.DebugSkin", "", () => D.DebugSkin, v => D.DebugSkin = v),
        Flag("DestroyBossPlayerPreferences.DebugSaveSkin", () => D.DebugSaveSkin, v => D.DebugSaveSkin = v),
        Int("DestroyBossPlayerPreferences.LastRandomLevelIndex", -1, () => D.LastRandomLevelIndex, v => D.LastRandomLevelIndex = v),
        Float("DestroyBossPlayerPreferences.CheckPointBossPosition", 0f, () => D.CheckPointBossPosition, v => D.CheckPointBossPosition = v),

        Int("DebugPlayerPreferences.EventTimeOffset", 0, () => P.Debug.EventTimeOffset, v => P.Debug.EventTimeOffset = v),
    ];

    /// <summary>
    /// A theory takes its data as one object array per case, so each row is wrapped as the single
    /// argument. The property has to stay public and static for MemberData to find it by name.
    /// </summary>
    public static IEnumerable<object[]> Cases => Rows.Select(r => new object[] { r });
}
