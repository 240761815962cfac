namespace Chunkshot.Game.Core.PlayerData;

/// <summary>
/// Saved preferences outside <see cref="Var"/>: debug overrides, custom skins, a few offer flags and four
/// sub-stores. One object per launch (made by the data hub); creating it clears each debug override whose
/// "DebugSave" flag is off, so an override lasts one run unless the tester asked to keep it.
/// </summary>
public sealed partial class PlayerPreferences : PreferenceStore
{
    public readonly EventPlayerPreferences Events;
    public readonly DebugPlayerPreferences Debug;
    public readonly BossEventPlayerPreferences BossEvent;
    public readonly DestroyBossPlayerPreferences DestroyBoss;

    public PlayerPreferences()
    {
        Events = new EventPlayerPreferences();
        Debug = new DebugPlayerPreferences();
        BossEvent = new BossEventPlayerPreferences();
        DestroyBoss = new DestroyBossPlayerPreferences();

        if (!DebugSaveCoverLevelIndex) DebugCoverLevelIndex = -1;
        if (!DebugSaveBossLevelIndex) DebugBossLevelIndex = -1;
        if (!DebugSaveBossBloodColor) DebugBossBloodColor = "";
        if (!DebugSaveForceWorldId) DebugForceWorldId = "";
        if (!DebugSaveHostageCustomSkin)
        {
            HostageCustomSkin = "";
            HostageCustomSkinAdditionalInfo = "";
        }
        if (!DebugSaveEnemyCustomSkin)
        {
            EnemyCustomSkin = "";
            EnemyCustomSkinAdditionalInfo = "";
        }
        if (!DebugSaveDisableSpawners) DebugDisableSpawners = false;
        if (!DebugSaveMotionCameras) DebugMotionCameras = false;
        if (!DebugSavePreventDifficultyChange) DebugPreventDifficultyChange = false;

        // The secondary hostage's skin never outlives its run; heroic and boss skins are kept by the debug menus.
        SecondaryHostageCustomSkin = "";
        SecondaryHostageCustomSkinAdditionalInfo = "";
    }

    /// <summary>The push-permission request was already reported to analytics.</summary>
    public bool RequestNotificationSendLogged { get => GetBool("RequestNotificationSend"); set => SetBool("RequestNotificationSend", value); }

    public int GunOfferExtendedSlotIndex { get => GetInt("GunOfferExtendedSlotIndex"); set => SetInt("GunOfferExtendedSlotIndex", value); }

    public bool GunOfferExtendedSlotNeedUpdate
    {
        get => GetBool("GunOfferExtendedSlotNeedUpdate");
        set => SetBool("GunOfferExtendedSlotNeedUpdate", value);
    }

    public int GunOfferExtendedCharacterIndex { get => GetInt("GunOfferExtendedCharacterIndex"); set => SetInt("GunOfferExtendedCharacterIndex", value); }
    public int GunOfferExtendedHelicopterIndex { get => GetInt("GunOfferExtendedHelicopterIndex"); set => SetInt("GunOfferExtendedHelicopterIndex", value); }
}
