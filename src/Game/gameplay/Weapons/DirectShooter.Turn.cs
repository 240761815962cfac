using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Gameplay.Weapons;

// The player's turn toward each shot, and the weapon's voice and kick in the hand.
public sealed partial class DirectShooter
{
    private int _soundWeaponId = int.MinValue;
    private string? _shotSound;

    private void RotateWeapon(Vector3 dir)
    {
        if (CombatNeighbours.PlayerTransform() is not { } player) return;
        var local = player.Parent?.InverseTransformDirection(dir) ?? dir;
        if (local.LengthSquared() < 1e-10f) return;
        var q = Rotations.LookRotation(Vector3.Normalize(local));
        if (!_isFullRotationWithoutReset) q = Quaternion.Lerp(q, Quaternion.Identity, 0.5f);
        var main = _mainWeapon;
        var hold = (main?.BurstRate ?? 0f) * (main?._burstCount ?? 1) + _config.ShootAnimationWaitTime;
        var turn = TurnOf(player);
        if (_isFullRotationWithoutReset) turn.Timing(_config.ShootAnimationDelay, 0f, 0f);
        else turn.Timing(_config.ShootAnimationDelay, hold, _config.ShootAnimationResetTime);
        turn.Replay(q, Quaternion.Identity);
    }

    // One turn per shooter, replayed every shot: a shot makes no garbage.
    private TransformKick TurnOf(Transform player)
    {
        if (!HasTurnFor(player)) _weaponTurn = TransformKick.Turn(player, 0f, Tweens.DefaultEase, 0f, 0f, Ease.InOutSine);
        return _weaponTurn!;
    }

    private bool HasTurnFor(Transform player) => _weaponTurn is { IsActive: true } && _weaponTurn.Target == player;

    // The turn and the gun's voice are made with the gun, so the level's first shot makes nothing of its own.
    private void PrepareFirstShot()
    {
        if (CombatNeighbours.PlayerTransform() is { } player && !HasTurnFor(player))
            _weaponTurn = TransformKick.TurnAhead(player, 0f, Tweens.DefaultEase, 0f, 0f, Ease.InOutSine);
        ShotSound();
    }

    private void PlayWeaponSound()
    {
        if (ShotSound() is { } sound) CombatNeighbours.PlaySound(sound);
    }

    private string? ShotSound()
    {
        var id = GlobalSettings.BoosterWeaponId != -1 ? GlobalSettings.BoosterWeaponId : Var.WeaponSkinInfoId;
        // The gun's sound is looked up when the gun changes, not every shot: an unknown id would otherwise read
        // the owned list on every shot on its way to the default gun.
        if (id != _soundWeaponId || _shotSound == null)
        {
            if (GlobalSettings.GetWeaponSkinInfo(id) is not { } skin) return null;
            _shotSound = string.IsNullOrEmpty(skin.ShotSound) ? SoundOf(skin.GunType) : skin.ShotSound;
            _soundWeaponId = id;
        }
        return _shotSound;
    }

    public static string SoundOf(WeaponCustomizationConfig.GunType gunType) => gunType switch
    {
        WeaponCustomizationConfig.GunType.Automate or WeaponCustomizationConfig.GunType.Smg => "ShotAuto",
        WeaponCustomizationConfig.GunType.Shotgun => "ShotShotgun",
        WeaponCustomizationConfig.GunType.Laser => "ShotLaser",
        WeaponCustomizationConfig.GunType.Rocket or WeaponCustomizationConfig.GunType.Special => "ShotRPG",
        WeaponCustomizationConfig.GunType.Grenade => "ShotGrenade",
        WeaponCustomizationConfig.GunType.Crossbow => "ShotCrossbow",
        _ => "ShotPistol",
    };

    private static void DoHaptic(bool isShotgun)
    {
        if (!RemoteConfigWrapper.ShotsHapticEnabled) return;
        if (isShotgun) CombatNeighbours.TransientHaptic(0.7f, 0f);
        else CombatNeighbours.TransientHaptic(0.6f, 0.2f);
    }
}
