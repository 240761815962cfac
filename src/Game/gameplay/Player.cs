using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Gameplay;

/// <summary>
/// The player's figure on the helicopter: its skin and the pose of the gun it holds, its shield bubble,
/// and its death, a slow-motion fall that ends in the kill camera's finish.
/// </summary>
public partial class Player : Behaviour
{
    public SkinContainer? _skinContainer;
    public GameObject? _shieldPrefab;

    private bool _shieldOwned;
    private IPlayerShield? _shield;
    private bool _created;

    public Transform? Head => _skinContainer?.Body.HeadTransform;
    public bool HasShield => _shieldOwned;
    public IPlayerShield? Shield => _shield;

    protected override void Awake() => EnsureCreated();

    /// <summary>Skin, menu pose and shield bubble, once (scene builders may call it before the first frame).</summary>
    public void EnsureCreated()
    {
        if (_created) return;
        _created = true;
        _skinContainer ??= GetComponentInChildren<SkinContainer>(includeInactive: true);
        _skinContainer?.Init();
        EnableAnimation(true);
        SetInitialMenuAnimation();
        if (!_shieldOwned) CreateShield();
    }

    public void StartGame() => ChangePose(GetCurrentGunSkinInfo(), false);

    public void UpdateGunPose() => ChangePose(GetCurrentGunSkinInfo(), false);

    /// <summary>The skin takes the show or the aim pose of a weapon; nothing without a weapon record.</summary>
    public void ChangePose(WeaponCustomizationConfig.SkinInfo? weaponSkin, bool isShow)
    {
        if (weaponSkin == null) return;
        PlayerAnimator?.UpdateGunPose(weaponSkin, isShow);
    }

    public void SetInitialMenuAnimation() => PlayerAnimator?.InitGunPose();

    public void SetSkin(CharacterCustomizationConfig.SkinInfo skinInfo) =>
        (_skinContainer?.MeshRenderer as PlayerSkinMeshRenderer)?.SetSkin(skinInfo);

    /// <summary>Animated (ragdoll off) or limp (ragdoll on, animator off).</summary>
    public void EnableAnimation(bool isEnable)
    {
        if (_skinContainer == null) return;
        _skinContainer.Ragdoll?.Enable(!isEnable);
        _skinContainer._skinAnimator?.Enable(isEnable);
    }

    /// <summary>The booster weapon while one is given for the level, else the selected one.</summary>
    public WeaponCustomizationConfig.SkinInfo? GetCurrentGunSkinInfo() =>
        GlobalSettings.BoosterWeaponId != -1
            ? GlobalSettings.GetWeaponSkinInfo(GlobalSettings.BoosterWeaponId)
            : GlobalSettings.GetCurrentWeaponSkinInfo();

    public Animator? GetSkinAnimator() => _skinContainer?._skinAnimator?.Animator;

    private PlayerSkinAnimator? PlayerAnimator => _skinContainer?._skinAnimator as PlayerSkinAnimator;

    private void CreateShield()
    {
        if (_shieldPrefab == null) return;
        var parent = _skinContainer?.Body.TransformForShield ?? Transform;
        var bubble = GameObject.Instantiate(_shieldPrefab, parent);
        _shield = bubble.GetComponent<IPlayerShield>();
        _shieldOwned = _shield != null;
    }
}
