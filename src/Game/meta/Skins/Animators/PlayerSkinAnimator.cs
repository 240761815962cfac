using Chunkshot.Engine.Animation;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using HandleType = Chunkshot.Game.Config.Customization.WeaponCustomizationConfig.GunHandleType;
using MenuHandle = Chunkshot.Game.Config.Customization.WeaponCustomizationConfig.GunHandleInMenu;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The player figure's gun poses by how the gun is held.</summary>
public sealed class PlayerSkinAnimator : BaseSkinAnimator
{
    /// <summary>Show and aim triggers by handle; a double-handed gun wins over its handle.</summary>
    public static (string Show, string Aim) PosesFor(WeaponCustomizationConfig.SkinInfo skinInfo)
    {
        if (skinInfo.DoubleHanded) return ("Show3", "Aim3");
        return skinInfo.GunHandleType switch
        {
            HandleType.Pistol => ("Show1", "Aim1"),
            HandleType.Rifle => ("Show2", "Aim2"),
            HandleType.Rocket => ("Show2", "Aim4"),
            HandleType.Minigun => ("Stay_minigun", "Aim_minigun"),
            _ => ("Show2", "Aim2"),
        };
    }

    public static string MenuPoseFor(WeaponCustomizationConfig.SkinInfo? skinInfo) => skinInfo?.GunHandleInMenu switch
    {
        MenuHandle.Minigun => "Stay_minigun",
        MenuHandle.Rifle => "Show2",
        _ => "Stay",
    };

    public void UpdateGunPose(WeaponCustomizationConfig.SkinInfo skinInfo, bool isShow)
    {
        var (show, aim) = PosesFor(skinInfo);
        SetPose(isShow ? show : aim);
    }

    public void InitGunPose() => SetPose(MenuPoseFor(GlobalSettings.GetCurrentWeaponSkinInfo()));

    // A pose asked for while already in it is never taken, so its trigger would wait and pull the figure
    // back later; only the newest pose stays asked for.
    private void SetPose(string pose)
    {
        foreach (var hash in Hashes.Values) _animator.ResetTrigger(hash);
        _animator.SetTrigger(Hash(pose));
    }

    // Hashed once per name, at class initialisation.
    private static readonly Dictionary<string, int> Hashes = new[]
    {
        "Show1", "Show2", "Show3", "Aim1", "Aim2", "Aim3", "Aim4", "Stay_minigun", "Aim_minigun", "Stay",
    }.ToDictionary(n => n, Animator.StringToHash);

    private static int Hash(string name) => Hashes[name];
}
