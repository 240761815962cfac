using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Shooting;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Gameplay.Weapons;

/// <summary>
/// Fires the weapons in the player's hands: it enforces the fire rate, turns the player toward the target
/// and, after the shoot delay, sends pooled bullets from every weapon, in one volley or in timed burst steps.
/// </summary>
public sealed partial class DirectShooter
{
    private readonly ShootModeConfig _config;
    private readonly GameMode _gameMode;
    private readonly List<WeaponData> _weaponData = new();
    private WeaponData? _mainWeapon;
    private readonly List<BulletControllerLaser> _lasers = new();
    private float _lastShootTime;
    private int _shotsMade;
    private bool _suppressNextShot, _forceNextShot;
    private Vector3 _forceNextPoint;
    private TransformKick? _weaponTurn;
    // Shots overlap while their bullets fly: the plans, and room for their bursts, that quick taps need are made
    // with the gun, not at the taps.
    private const int PlansAhead = 4;
    private readonly List<WeaponBurst> _bursts = new(PlansAhead * 2);
    private readonly List<ShotPlan> _plans = new(PlansAhead * 2);
    private readonly float _trailTimeMultiplier;
    private readonly bool _isFullRotationWithoutReset;

    public event Action? ShotStarted;

    public DirectShooter(ShootModeConfig config, GameMode gameMode)
    {
        _config = config;
        _gameMode = gameMode;
        _trailTimeMultiplier = gameMode == GameMode.Cover ? config.CoverMode.TrailTimeMultiplier : 1f;
        _isFullRotationWithoutReset = gameMode == GameMode.Cover;
        GlobalEventDispatcher.Instance.AddListener<WeaponsUpdatedEvent>(OnWeaponsUpdated);
        CombatNeighbours.WeaponHolder()?.UpdateWeapon();
        _lastShootTime = EngineTime.TimeSinceStart;
        if (_mainWeapon is { IsContinuousShooting: true }) return;
        GlobalEventDispatcher.Instance.AddListener<SuppressNextShot>(OnSuppressNextShot);
        GlobalEventDispatcher.Instance.AddListener<ForceNextShot>(OnForceNextShot);
    }

    public WeaponData? mainWeapon => _mainWeapon;
    public IReadOnlyList<WeaponData> Weapons => _weaponData;
    public bool IsContinuousShooting => _mainWeapon?.IsContinuousShooting ?? false;
    public int ShotsMade => _shotsMade;
    /// <summary>The bursts whose bullets are still in flight.</summary>
    public IReadOnlyList<WeaponBurst> Bursts => _bursts;

    /// <summary>How many shot plans have fired: as many as shots have ever been under way at once.</summary>
    internal int ShotPlanCount
    {
        get
        {
            var fired = 0;
            foreach (var plan in _plans)
                if (plan.HasFired) fired++;
            return fired;
        }
    }
    public int LaserCount => _lasers.Count;

    public float GetBulletSpeed() => _mainWeapon?.BulletSpeed ?? 0f;

    /// <summary>Unscaled time in the tower and cottage modes, scaled game time elsewhere.</summary>
    private float GetTime() => CombatNeighbours.Mode() is GameMode.AroundTower or GameMode.Cottages
        ? EngineTime.UnscaledTime
        : EngineTime.TimeSinceStart;

    public void Shoot(RaycastHit hitInfo, RaycastHit touchInfo)
    {
        if (_mainWeapon?.ShootPoint is not { } mainMuzzle) return;
        var dir = Direction(mainMuzzle.Position, hitInfo.Point);
        var touchPoint = touchInfo.Point;
        if (_lasers.Count > 0)
        {
            RotateWeapon(dir);
            for (var i = 0; i < _lasers.Count && i < _weaponData.Count; i++)
                _lasers[i].SetDirection(Direction(_weaponData[i].ShootPoint!.Position, hitInfo.Point));
            return;
        }
        var target = hitInfo.Point;
        if (_suppressNextShot)
        {
            _suppressNextShot = false;
            return;
        }
        if (_forceNextShot)
        {
            _forceNextShot = false;
            target = _forceNextPoint;
        }
        else if (GetTime() - _lastShootTime < _mainWeapon.ShootRate) return;
        _lastShootTime = GetTime();
        _shotsMade++;
        CombatNeighbours.WeaponHolder()?.Shoot();
        RotateWeapon(dir);
        var main = _mainWeapon;
        FreePlan().Fire(_weaponData.Count, target, touchPoint, _config.ShootDelay, main.BurstRate > 0f, main._burstCount, main.BurstRate);
    }

    private ShotPlan FreePlan()
    {
        foreach (var plan in _plans)
            if (plan.IsFree) return plan;
        var made = new ShotPlan(this);
        _plans.Add(made);
        return made;
    }

    // The shot's delay is over: every weapon aims at the target from where its muzzle is now.
    internal void Aim(ShotPlan plan)
    {
        ShotStarted?.Invoke();
        var directions = plan.Directions;
        for (var j = 0; j < _weaponData.Count && j < directions.Length; j++) directions[j] = Direction(_weaponData[j].ShootPoint!.Position, plan.Target);
    }

    /// <summary>Every frame: the bursts' miss bookkeeping.</summary>
    public void Update()
    {
        // A burst whose bullets have all finished has reported and is let go; its plan may fire again.
        for (var i = _bursts.Count - 1; i >= 0; i--)
        {
            _bursts[i].Update();
            if (!_bursts[i].IsAlive) _bursts.RemoveAt(i);
        }
    }

    /// <summary>Ends every held beam.</summary>
    public void EndShoot()
    {
        foreach (var laser in _lasers) laser.Stop();
        _lasers.Clear();
    }

    public void UpdateWeaponRotation(RaycastHit hitInfo)
    {
        if (_mainWeapon?.ShootPoint is { } muzzle) RotateWeapon(Direction(muzzle.Position, hitInfo.Point));
    }

    /// <summary>Stops listening (the dispatcher's table is also cleared at level teardown).</summary>
    public void DeInit()
    {
        GlobalEventDispatcher.Instance.RemoveListener<WeaponsUpdatedEvent>(OnWeaponsUpdated);
        GlobalEventDispatcher.Instance.RemoveListener<SuppressNextShot>(OnSuppressNextShot);
        GlobalEventDispatcher.Instance.RemoveListener<ForceNextShot>(OnForceNextShot);
        _weaponTurn?.Kill();
        foreach (var plan in _plans) plan.Kill();
    }

    private static Vector3 Direction(Vector3 from, Vector3 to)
    {
        var d = to - from;
        return d.LengthSquared() > 1e-12f ? Vector3.Normalize(d) : Vector3.UnitZ;
    }

    private void OnWeaponsUpdated(WeaponsUpdatedEvent e)
    {
        _weaponData.Clear();
        foreach (var weapon in e.Weapons)
            if (weapon.GetComponent<WeaponData>() is { } data) _weaponData.Add(data);
        _mainWeapon = _weaponData.Count > 0 ? _weaponData[0] : null;
        PreparePlans();
        PrepareFirstShot();
    }

    private void PreparePlans()
    {
        if (_mainWeapon is not { } main) return;
        while (_plans.Count < PlansAhead) _plans.Add(new ShotPlan(this));
        foreach (var plan in _plans) plan.Prepare(_weaponData.Count, _config.ShootDelay, main.BurstRate > 0f, main._burstCount, main.BurstRate);
    }

    private void OnSuppressNextShot(SuppressNextShot e) => _suppressNextShot = true;

    private void OnForceNextShot(ForceNextShot e)
    {
        _forceNextShot = true;
        _forceNextPoint = e.TargetPoint;
    }
}
