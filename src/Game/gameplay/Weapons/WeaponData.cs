using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Gameplay.Weapons;

/// <summary>
/// A weapon model's ballistics, fire rate, bursts, dispersion and kick, set on its template; its muzzles in
/// turn; and the muzzle flash, shell and camera kick of a shot.
/// </summary>
public partial class WeaponData : Behaviour
{
    public Transform[] _shootPoints = [];
    protected int _shootPointIndex;
    public PoolItemType _shootEffect = PoolItemType.None;
    public Transform? _bulletShellPoint;
    public PoolItemType _bulletShellPrefab = PoolItemType.None;
    public PoolItemType _bulletPrefab = PoolItemType.PlayerPistolBullet;
    public Renderer? _renderer;
    public Material? _maskedMaterial, _uiMaterial;
    public float _bulletSpeed = 60f, _bulletImpulse = 8f, _upBodyImpulse = 2f, _forwardBodyImpulse = 2f;
    public float _shootRate = 0.3f;
    public int _burstCount = 1;
    public float _burstRate;
    public float _burstRecoilAdditionalAngle;
    public float _dispersion;
    public bool _isNormalDistribution;
    public int _normalDistributionN = 4;
    public int _firstShotInTapDirectionRate = 1;
    public float _shakeDuration = 0.06f, _shakeStrength = 0.04f, _shakeResetDuration = 0.16f;
    public int _damage = 100;
    public bool _isFakeDamage;
    public bool _isContinuousShooting;

    /// <summary>Whether a shot kicks the main camera (the player's guns; enemies' guns leave it alone).</summary>
    public bool _kickCamera = true;
    private Transform? _cameraParent;
    private TransformKick? _moveKick, _turnKick;

    public Transform? ShootPoint => _shootPoints.Length > 0 ? _shootPoints[_shootPointIndex % _shootPoints.Length] : Transform;
    public float BulletImpulse => _bulletImpulse;
    public float UpBodyImpulse => _upBodyImpulse;
    public float ForwardBodyImpulse => _forwardBodyImpulse;
    public int BurstCount => _burstCount;
    public float BurstRecoilAdditionalAngle => _burstRecoilAdditionalAngle;
    public int FirstShotInTapDirectionRate => _firstShotInTapDirectionRate;
    public bool IsNormalDistribution => _isNormalDistribution;
    public int NormalDistributionN => _normalDistributionN;
    public int Damage => _damage;
    public bool IsFakeDamage => _isFakeDamage;
    public bool IsContinuousShooting => _isContinuousShooting;
    public PoolItemType BulletPrefab => _bulletPrefab;
    public PoolItemType BulletShellPrefab => _bulletShellPrefab;
    public Transform? BulletShellPoint => _bulletShellPoint;

    protected override void Awake()
    {
        _cameraParent = CombatNeighbours.MainCamera()?.Transform.Parent;
        // Flashes and shells hang on these anchors while they play: their first shot makes no garbage.
        foreach (var point in _shootPoints) point?.ReserveChildren(AnchorChildren);
        if (_shootPoints.Length == 0) Transform.ReserveChildren(AnchorChildren);
        _bulletShellPoint?.ReserveChildren(AnchorChildren);
        // A player's gun (made in its holder) has its camera kicks before its first shot, which comes in combat.
        if (_kickCamera && _cameraParent != null && GetComponentInParent<WeaponHolder>() != null) EnsureKicks(_cameraParent);
    }

    /// <summary>Moves on to the next muzzle, wrapping after the last.</summary>
    public void Shoot()
    {
        if (_shootPoints.Length > 0) _shootPointIndex = (_shootPointIndex + 1) % _shootPoints.Length;
    }

    /// <summary>Muzzle flash and shell, then the camera's kick back and up.</summary>
    public virtual void ShootEffects()
    {
        if (ShootPoint is { } muzzle && PoolManager.SpawnObject(_shootEffect, muzzle) is { } flash)
            flash.Transform.LocalScale = Vector3.One;
        if (_bulletShellPoint != null) PoolManager.SpawnObject(_bulletShellPrefab, _bulletShellPoint);
        // Only the player's guns (under the weapon holder) kick the camera; enemies' guns leave it be.
        if (!_kickCamera || GetComponentInParent<WeaponHolder>() == null) return;
        var s = CombatNeighbours.CurrentLevelType() == LevelType.CoverMode ? CoverModeShakeStrength : _shakeStrength;
        _cameraParent ??= CombatNeighbours.MainCamera()?.Transform.Parent;
        if (_cameraParent == null) return;
        EnsureKicks(_cameraParent);
        _moveKick!.Replay(new Vector3(0, -s, _shakeStrength), Vector3.Zero);
        _turnKick!.Replay(Rotations.Euler(3f * s, 0, 0), Quaternion.Identity);
    }

    // One kick of each kind per gun, replayed every shot: a shot makes no garbage.
    private void EnsureKicks(Transform cameraParent)
    {
        if (_moveKick is not { IsActive: true } || _moveKick.Target != cameraParent)
            _moveKick = TransformKick.Move(cameraParent, _shakeDuration, Ease.OutCubic, 0f, _shakeResetDuration, Ease.OutCubic);
        if (_turnKick is not { IsActive: true } || _turnKick.Target != cameraParent)
            _turnKick = TransformKick.Turn(cameraParent, _shakeDuration, Ease.OutCubic, 0f, _shakeResetDuration, Ease.OutCubic);
    }

    // Children an anchor takes before its list grows as it would at its first child.
    private const int AnchorChildren = 4;

    public virtual void EnableMasking()
    {
        if (_renderer != null && _maskedMaterial != null) _renderer.SharedMaterial = _maskedMaterial;
    }

    public void EnableUiMaterial()
    {
        if (_renderer != null && _uiMaterial != null) _renderer.SharedMaterial = _uiMaterial;
    }

    protected override void OnDestroy()
    {
        _moveKick?.Kill();
        _turnKick?.Kill();
    }

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        _moveKick = _turnKick = null;
    }
}
