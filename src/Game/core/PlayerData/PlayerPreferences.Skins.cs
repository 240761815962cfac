/*
 * Stores the debug menus' custom skins as strings, each under a key of its own, through the typed
 * helpers of PreferenceStore, so no value is cached here and an unset skin reads as "". The
 * PlayerPreferences constructor decides what outlives a launch: it reads the hostage and enemy
 * save flags and blanks the matching pair when the flag is off. A flag therefore has to be stored
 * before the next object is made.
 */
namespace Chunkshot.Game.Core.PlayerData;

// Custom skins set from the debug menus; each "AdditionalInfo" holds the skin name the generator last used.
public sealed partial class PlayerPreferences
{
    public string HostageCustomSkin { get => GetString("HostageCustomSkin"); set => SetString("HostageCustomSkin", value); }

    /// <summary>
    /// Blanked together with HostageCustomSkin, so the name does not outlast the skin it belongs
    /// to.
    /// </summary>
    public string HostageCustomSkinAdditionalInfo
    {
        get => GetString("HostageCustomSkinAdditionalInfo");
        set => SetString("HostageCustomSkinAdditionalInfo", value);
    }

    /// <summary>Keeps both hostage custom-skin values across launches.</summary>
    public bool DebugSaveHostageCustomSkin { get => GetBool("DebugSaveHostageCustomSkin"); set => SetBool("DebugSaveHostageCustomSkin", value); }

    /// <summary>
    /// Blanked by each construction, with no flag to prevent it.
    /// </summary>
    public string SecondaryHostageCustomSkin { get => GetString("SecondaryHostageCustomSkin"); set => SetString("SecondaryHostageCustomSkin", value); }

    public string SecondaryHostageCustomSkinAdditionalInfo
    {
        get => GetString("SecondaryHostageCustomSkinAdditionalInfo");
        set => SetString("SecondaryHostageCustomSkinAdditionalInfo", value);
    }

    public string EnemyCustomSkin { get => GetString("EnemyCustomSkin"); set => SetString("EnemyCustomSkin", value); }

    public string EnemyCustomSkinAdditionalInfo
    {
        get => GetString("EnemyCustomSkinAdditionalInfo");
        set => SetString("EnemyCustomSkinAdditionalInfo", value);
    }

    /// <summary>
    /// Reads true only for a stored 1, so with nothing stored the constructor clears the enemy
    /// pair.
    /// </summary>
    public bool DebugSaveEnemyCustomSkin { get => GetBool("DebugSaveEnemyCustomSkin"); set => SetBool("DebugSaveEnemyCustomSkin", value); }

    /// <summary>
    /// The constructor does not touch this pair: a value set in one run is read again in the next.
    /// </summary>
    public string HeroicCustomSkin { get => GetString("HeroicCustomSkin"); set => SetString("HeroicCustomSkin", value); }

    public string HeroicCustomSkinAdditionalInfo
    {
        get => GetString("HeroicCustomSkinAdditionalInfo");
        set => SetString("HeroicCustomSkinAdditionalInfo", value);
    }

    public bool DebugSaveHeroicCustomSkin { get => GetBool("DebugSaveHeroicCustomSkin"); set => SetBool("DebugSaveHeroicCustomSkin", value); }

    public string BossCustomSkin { get => GetString("BossCustomSkin"); set => SetString("BossCustomSkin", value); }

    public string BossCustomSkinAdditionalInfo
    {
        get => GetString("BossCustomSkinAdditionalInfo");
        set => SetString("BossCustomSkinAdditionalInfo", value);
    }

    // Its own key: sharing the enemy flag's key would tie the two switches together.
    public bool DebugSaveBossCustomSkin { get => GetBool("DebugSaveBossCustomSkin"); set => SetBool("DebugSaveBossCustomSkin", value); }
}
