namespace Chunkshot.Game.Config;

/// <summary>The levels on which the weapon booster offers a given weapon ("booster_weapon_to_level_mapping").</summary>
public sealed class BoosterWeaponToLevelMapping
{
    public WeaponIdToLevelMapping[] mappings = [];

    public sealed class WeaponIdToLevelMapping
    {
        public int id;
        public int level;
    }
}
