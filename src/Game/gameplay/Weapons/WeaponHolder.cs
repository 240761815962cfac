/*
 * Builds the player's gun models under one or two parent transforms and keeps them in step with
 * the booster weapon id. Awake registers the holder and builds the first models; Update then
 * compares the id each frame and calls UpdateWeapon when it changes. UpdateWeapon refreshes both
 * the skin and the model list, which Shoot and the position methods read, so those work on
 * whatever was built last. Each rebuild is announced through WeaponsUpdatedEvent.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Weapons;

/// <summary>
/// Holds the player's weapon models: the selected weapon skin, or the level's booster weapon, rebuilt when
/// the booster changes; it plays the shooter's firing animation for the weapon's grip.
/// </summary>
public class WeaponHolder : Behaviour
{
    private static readonly int Shoot1 = Animator.StringToHash("Shoot1");
    private static readonly int Shoot2 = Animator.StringToHash("Shoot2");
    private static readonly int Shoot3 = Animator.StringToHash("Shoot3");
    private static readonly int Shoot4 = Animator.StringToHash("Shoot4");
    private static readonly int ShootMinigun = Animator.StringToHash("Shoot_minigun");

    public Transform? _weaponParent;
    public Transform? _secondWeaponParent;
    public Animator? _shooterAnimator;
    /// <summary>
    /// Starts at -1, the id that stands for no booster, so the first Update rebuilds nothing when
    /// no booster is set.
    /// </summary>
    private int _lastFrameBoosterWeaponId = -1;
    private WeaponCustomizationConfig.SkinInfo? _weaponSkin;
    private readonly List<GameObject> _currentWeapons = new();

    /// <summary>The holder of the running scene (the scene links keep it too).</summary>
    public static WeaponHolder? Current
    {
        get => GameContext.Current.State<CombatState>().WeaponHolder;
        private set => GameContext.Current.State<CombatState>().WeaponHolder = value;
    }

    public WeaponCustomizationConfig.SkinInfo? WeaponSkin => _weaponSkin;

    public IReadOnlyList<GameObject> CurrentWeapons => _currentWeapons;

    protected override void Awake()
    {
        Current = this;
        Data.SceneLinks.InitWeaponHolder(this);
        UpdateWeapon();
    }

    protected override void OnDestroy()
    {
        // Clears the link only while it still points here, so a holder destroyed late doesn't wipe
        // out one that registered after it.
        if (Current == this) Current = null;
    }

    /// <summary>
    /// Old models go first, then the skin is chosen, then its prefab is built. The event goes out
    /// even when nothing could be built, so listeners must accept an empty list.
    /// </summary>
    public List<GameObject> UpdateWeapon()
    {
        Log.Info($"{Time.TimeSinceStart}: --------- Updated Weapon");
        Clear(_weaponParent);
        Clear(_secondWeaponParent);
        _currentWeapons.Clear();
        _weaponSkin = GlobalSettings.BoosterWeaponId != -1
            ? GlobalSettings.GetWeaponSkinInfo(GlobalSettings.BoosterWeaponId)
            : GlobalSettings.GetCurrentWeaponSkinInfo();
        // The first model goes under the main parent, and SetCoverModeCustomPosition and
        // SetDefaultPosition rely on it being at index 0. A double-handed skin without a second
        // parent gets just the one model.
        if (_weaponSkin?.Prefab is { } template && _weaponParent != null)
        {
            _currentWeapons.Add(GameObject.Instantiate(template, _weaponParent));
            if (_weaponSkin.DoubleHanded && _secondWeaponParent != null)
                _currentWeapons.Add(GameObject.Instantiate(template, _secondWeaponParent));
        }
        // Listeners and the caller share this one copy, so what they add or remove never reaches
        // _currentWeapons.
        var copy = new List<GameObject>(_currentWeapons);
        GlobalEventDispatcher.Instance.Dispatch(new WeaponsUpdatedEvent(copy));
        return copy;
    }

    /// <summary>
    /// The gun leaves the camera for the falling figure's hands, so it goes down with the body instead of
    /// hanging in front of the lens.
    /// </summary>
    public void FollowHands(Transform? rightHand, Transform? leftHand)
    {
        PutInHand(_weaponParent, rightHand);
        // Without a left hand the second gun joins the first in the right one.
        PutInHand(_secondWeaponParent, leftHand ?? rightHand);
    }

    private static void PutInHand(Transform? weapon, Transform? hand)
    {
        // With either end missing the weapon stays where it is. Otherwise its offset, rotation and
        // scale are reset after the move, so what placed it under its old parent doesn't carry
        // over to the hand.
        if (weapon == null || hand == null) return;
        weapon.SetParent(hand, false);
        weapon.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        weapon.LocalScale = Vector3.One;
    }

    protected override void Update()
    {
        if (GlobalSettings.BoosterWeaponId != _lastFrameBoosterWeaponId) UpdateWeapon();
        _lastFrameBoosterWeaponId = GlobalSettings.BoosterWeaponId;
    }

    /// <summary>The firing animation for the weapon's grip.</summary>
    public void Shoot()
    {
        if (_shooterAnimator == null || _weaponSkin == null) return;
        // Two guns outrank the grip: a double-handed pistol skin fires Shoot3, not Shoot1. Grips
        // not named here share Shoot2.
        _shooterAnimator.SetTrigger(_weaponSkin.DoubleHanded ? Shoot3 : _weaponSkin.GunHandleType switch
        {
            WeaponCustomizationConfig.GunHandleType.Pistol => Shoot1,
            WeaponCustomizationConfig.GunHandleType.Rocket => Shoot4,
            WeaponCustomizationConfig.GunHandleType.Minigun => ShootMinigun,
            _ => Shoot2,
        });
    }

    public void SetCoverModeCustomPosition()
    {
        if (_weaponSkin is { UseCoverModeCustomPosition: true } && _currentWeapons.Count > 0)
            _currentWeapons[0].Transform.LocalPosition = _weaponSkin.CoverModeCustomPosition;
    }

    public void SetDefaultPosition()
    {
        // Undoes SetCoverModeCustomPosition by reading the offset from the prefab, so no earlier
        // position has to be remembered and calling it twice does no harm.
        if (_weaponSkin is { UseCoverModeCustomPosition: true, Prefab: { } template } && _currentWeapons.Count > 0)
            _currentWeapons[0].Transform.LocalPosition = template.Transform.LocalPosition;
    }

    // The old models leave physics and sight at once; the objects go at the end of the frame.
    private static void Clear(Transform? parent)
    {
        if (parent == null) return;
        // Runs backwards because detaching a child shortens the list: going forwards, removing
        // child 0 would move child 1 into its place and the loop would step over it.
        for (var i = parent.ChildCount - 1; i >= 0; i--)
        {
            var child = parent.GetChild(i).GameObject;
            child.SetActive(false);
            child.Transform.SetParent(null);
            GameObject.Destroy(child);
        }
    }
}
