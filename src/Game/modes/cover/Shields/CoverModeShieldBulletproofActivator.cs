/*
 * Guards one hostage by raising a shield panel when a hit is about to down it, then bouncing
 * tracked bullets off a sphere around it. Global events feed it: bullet init and die events
 * maintain the list, and the before-hostage-down event goes through the inherited TryAbsorb and
 * Activate to the overridden SpawnShield. Update measures listed bullets against two radii while
 * the late frame turns the panel. The inherited _isActive links these paths until RechargeShield
 * ends the cycle.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Explosions;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Shooting;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The shield that guards the hostage from the player's own bullets: a hit on the hostage is absorbed and a
/// shield rises toward the shooter; while it is up, bullets about to come close ricochet off.
/// </summary>
public class CoverModeShieldBulletproofActivator : CoverModeShieldActivator
{
    private const float AimRayLength = 10f;
    private const int AimMask = LayerMaskCustom.Hard | LayerMaskCustom.HardCustomInteraction | LayerMaskCustom.Shield;

    public float _slowTimeRadius = 1f;
    public float _ricochetRadius = 1f;
    public bool _ricochetBulletTrail = true;
    public float _ricochetBulletVelocitySlowdown = 1f;
    private bool _isSlowTime;
    private Transform? _player;
    private Transform? _shieldTransform;
    private IShieldActivatorDirection? _shieldDirection;
    private readonly List<BulletController> _bullets = new();
    private readonly RaycastHit[] _aimHit = new RaycastHit[1];

    public IReadOnlyList<BulletController> Bullets => _bullets;
    public Transform? ShieldTransform => _shieldTransform;
    public int Ricochets { get; private set; }

    /// <summary>The player's transform the shield turns to (the scene's player when it starts).</summary>
    public Transform? Shooter { get => _player; set => _player = value; }

    protected override void Start()
    {
        base.Start();
        // Keeps a Shooter assigned before Start. With no player at all, the null checks in Update
        // and OnBeforeHostageDown leave the shield idle.
        _player ??= Data.SceneLinks.Player?.Transform;
    }

    protected override void InitController()
    {
        // In other modes _reachController stays null, so the inherited StunNearby returns at once
        // and the raised shield stuns nobody.
        if (CombatNeighbours.Mode() is GameMode.Cover or GameMode.DestroyBossMode) base.InitController();
    }

    protected override void Listen(GlobalEventDispatcher events, bool on)
    {
        base.Listen(events, on);
        if (on)
        {
            events.AddListener<BeforeHostageDownEvent>(OnBeforeHostageDown);
            events.AddListener<BulletInitEvent>(OnBulletInit);
            events.AddListener<BulletDieEvent>(OnBulletDie);
        }
        else
        {
            events.RemoveListener<BeforeHostageDownEvent>(OnBeforeHostageDown);
            events.RemoveListener<BulletInitEvent>(OnBulletInit);
            events.RemoveListener<BulletDieEvent>(OnBulletDie);
        }
    }

    private void OnBulletInit(BulletInitEvent e)
    {
        // Compares the exact type, so BulletControllerShield bullets never enter the list that
        // Update bounces.
        if (e.Bullet.GetType() != typeof(BulletControllerShield)) _bullets.Add(e.Bullet);
    }

    private void OnBulletDie(BulletDieEvent e) => _bullets.Remove(e.Bullet);

    private void OnBeforeHostageDown(BeforeHostageDownEvent e)
    {
        // An active shield passes this test even when its activation used the last booster, so
        // further hits are absorbed until it recharges.
        if (!ShieldAvailable && !_isActive) return;
        if (_hostage == null || e.Hostage != _hostage.GameObject || _player == null || !HostageAlive) return;
        // A sweep's shield faces back along the damage; for other causes the direction follows the
        // player as they move.
        IShieldActivatorDirection direction = e.DamageCause == DamageCause.Sweep
            ? new ShieldConstDirection(-e.DamageDirection)
            : new ShieldPlayerDirection(_player, _hostage);
        if (TryAbsorb(direction)) e.IsShieldActivated = true;
    }

    protected override void SpawnShield(IShieldActivatorDirection directionLogic)
    {
        // Unlike the base, this keeps the vertical part of the direction and launches no bullet.
        // Only the first child is turned later, so the root keeps its spawn rotation.
        var d = directionLogic.GetDirection();
        var decor = PoolManager.SpawnObject(PoolItemType.ShieldDecor, Transform.Position + d * _shieldOffset, Rotations.LookRotation(d));
        _shieldTransform = decor != null && decor.Transform.ChildCount > 0 ? decor.Transform.GetChild(0) : decor?.Transform;
        _shieldDirection = directionLogic;
    }

    // It never fires by proximity; the raised shield keeps facing its direction.
    protected override void OnLateFrame()
    {
        if (_isActive && _shieldTransform != null && _shieldDirection != null)
        {
            var d = _shieldDirection.GetDirection();
            if (d.LengthSquared() > 1e-12f) _shieldTransform.Rotation = Rotations.LookRotation(Vector3.Normalize(d));
        }
    }

    protected override void Update()
    {
        if (!ShieldAvailable && !_isActive) return;
        if (_hostage == null || _player == null || !HostageAlive || _bullets.Count == 0) return;
        var centre = CentreOf(_hostage);
        // Runs backwards so that a bullet leaving the list during its own turn does not shift
        // those still to be visited.
        for (int i = _bullets.Count - 1; i >= 0; i--)
        {
            var bullet = _bullets[i];
            if (!bullet.IsAlive()) continue;
            // Looks one frame ahead: at 20 units a second and a 0.02 s frame, the tested point
            // lies 0.4 units further on.
            var next = bullet.Transform.Position + bullet.CurrVelocity * EngineTime.DeltaTime;
            var m = Vector3.Distance(centre, next);
            if (!_isActive)
            {
                // This only announces the coming shot and spends no booster; _isSlowTime blocks
                // repeats until RechargeShield clears it.
                if (!_isSlowTime && m <= _slowTimeRadius && AimsAtShield(bullet))
                {
                    _isSlowTime = true;
                    AnnounceShield();
                }
                if (!_isActive) continue;
            }
            if (m <= _ricochetRadius) Ricochet(bullet, centre);
        }
    }

    /// <summary>Bounces a bullet off the raised shield's sphere round the hostage's centre.</summary>
    public void Ricochet(BulletController bullet, Vector3 centre)
    {
        // The contact point is projected onto the sphere whatever the bullet's distance: 2 units
        // from the centre with radius 1, it lands halfway. A bullet exactly at the centre has no
        // outward direction, so its reversed velocity serves.
        var away = bullet.Transform.Position - centre;
        var n = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : -Vector3.Normalize(bullet.CurrVelocity);
        bullet.BulletHitShield(centre + n * _ricochetRadius, n, _ricochetBulletVelocitySlowdown, _ricochetBulletTrail);
        Ricochets++;
        AudioManager.Play(Sounds.ShieldRicochet);
    }

    /// <summary>
    /// The buffer holds a single hit, which must be on the Shield layer; if the ray reports a Hard
    /// surface instead, time is not slowed.
    /// </summary>
    private bool AimsAtShield(BulletController bullet) =>
        Physics.RaycastNonAlloc(bullet.Transform.Position, bullet.Transform.Forward, _aimHit, AimRayLength, AimMask, QueryTriggerInteraction.Collide) > 0
        && _aimHit[0].GameObject?.Layer == Layers.Shield;

    protected override void RechargeShield()
    {
        base.RechargeShield();
        _isSlowTime = false;
    }
}
