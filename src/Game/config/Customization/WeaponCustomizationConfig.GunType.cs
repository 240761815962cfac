namespace Chunkshot.Game.Config.Customization;

public sealed partial class WeaponCustomizationConfig
{
    /// <summary>The weapon families; lose-rate tables and the try-gun sequence name them in lower case.</summary>
    public enum GunType
    {
        Pistol = 0,
        Automate = 1,
        Shotgun = 2,
        Smg = 3,
        Laser = 4,
        Rocket = 5,
        Grenade = 6,
        Crossbow = 7,
        Minigun = 8,
        Special = 100,
    }

    /// <summary>How the player's character holds the weapon in play.</summary>
    public enum GunHandleType
    {
        Pistol = 0,
        Rifle = 1,
        Rocket = 2,
        Minigun = 3,
    }

    /// <summary>How the weapon is held on menu screens.</summary>
    public enum GunHandleInMenu
    {
        GunUp = 0,
        Rifle = 1,
        Minigun = 3,
    }

    /// <summary>The lower-case names of the gun types, as remote settings write them.</summary>
    public static readonly IReadOnlyDictionary<string, GunType> GunTypeNames = new Dictionary<string, GunType>(StringComparer.Ordinal)
    {
        ["pistol"] = GunType.Pistol,
        ["automate"] = GunType.Automate,
        ["shotgun"] = GunType.Shotgun,
        ["smg"] = GunType.Smg,
        ["laser"] = GunType.Laser,
        ["rocket"] = GunType.Rocket,
        ["grenade"] = GunType.Grenade,
        ["crossbow"] = GunType.Crossbow,
        ["minigun"] = GunType.Minigun,
        ["special"] = GunType.Special,
    };
}
