using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.World.ChunkElements;

namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>
/// A pooled enemy bullet aimed at the player's head, leading it by the camera's sweep. In flight it can be
/// turned by the player's shield, kills the player it reaches, ends on hard geometry and knocks soft props.
/// It vanishes when its enemy is killed first: shooting the shooter is what saves the player.
/// </summary>
public class EnemyBulletController : Behaviour, IPoolItem
{
    public const float LookAheadDistance = 40f;

    private Transform _transform = null!;
    private Vector3 _velocity;
    private IEnemy? _shootEnemy;
    private float _lifeTime = 1f;
    private float _impulse;
    private RaycastHit[] _tempHits = new RaycastHit[5];

    public PoolItemType PoolItemType { get; set; } = PoolItemType.EnemyPistolBullet;
    public IEnemy? Enemy => _shootEnemy;
    public Vector3 Velocity => _velocity;

    public GameObject GetGameObject() => GameObject;

    private static HashSet<EnemyBulletController> InFlight => GameContext.Current.State<EnemyBulletsState>().InFlight;

    /// <summary>Whether a bullet this enemy fired is still flying.</summary>
    public static bool IsInFlightFrom(IEnemy enemy)
    {
        foreach (var bullet in InFlight)
            if (bullet._shootEnemy == enemy && bullet.IsAlive() && bullet.GameObject.ActiveInHierarchy) return true;
        return false;
    }

    protected override void OnDisable() => InFlight.Remove(this);

    protected override void OnDestroy() => InFlight.Remove(this);

    protected override void Awake() => _transform = Transform;

    public void PrepareSpawn()
    {
        _lifeTime = 1f;
        GameObject.SetActive(true);
    }

    public void ReturnToPool()
    {
        GameObject.SetActive(false);
        PoolManager.ReturnToPool(this);
    }

    public void Init(float speed, Transform target, IEnemy? enemy, float dispersion, float impulse)
    {
        _transform ??= Transform;
        _shootEnemy = enemy;
        _impulse = impulse;
        InFlight.Add(this);
        var b = _transform.Position;
        var d = target.Position - b;
        var distance = d.Length();
        var flightTime = speed > 0f ? distance / speed : 0f;
        var side = Vector3.Cross(d, Vector3.UnitY);
        side = side.LengthSquared() > 1e-10f ? Vector3.Normalize(side) : Vector3.Zero;
        var aim = target.Position + side * (flightTime * CombatNeighbours.CameraLinearSpeedAt(target.Position));
        var toAim = aim - b;
        var dir = (toAim.LengthSquared() > 1e-10f ? Vector3.Normalize(toAim) : Vector3.UnitZ) + SharedRandom.InsideUnitSphere * dispersion;
        _velocity = dir * speed;
        if (dir.LengthSquared() > 1e-10f) _transform.Rotation = Rotations.LookRotation(Vector3.Normalize(dir));
        if (Physics.Raycast(b, d, LookAheadDistance, LayerMaskCustom.HardAll, QueryTriggerInteraction.Ignore)) return;
        var isShield = false;
        if (CombatNeighbours.PlayerShield() is { } shield && !(Var.IsEventPlayActive && !RemoteConfigWrapper.EventShieldsActive))
        {
            var wasActive = shield.IsActivated;
            shield.TryActivate(b, flightTime, 1f, 1f);
            isShield = !wasActive && shield.IsActivated;
        }
        KillCameraAnimator.TryStart(_transform, dir, distance, flightTime, isShield);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        _lifeTime -= dt;
        if (_lifeTime < 0f || _shootEnemy is { IsKilled: true })
        {
            ReturnToPool();
            return;
        }
        var from = _transform.Position;
        _transform.Position += _velocity * dt;
        var to = _transform.Position;
        var length = Vector3.Distance(from, to);
        var direction = length > 0f ? (to - from) / length : Vector3.Zero;
        var deflected = TryCollideShield(from, to);
        var wallHit = Physics.Raycast(from, direction, out var wall, length, LayerMaskCustom.HardAll, QueryTriggerInteraction.Ignore);
        // A wall that comes before the player within this step stops the bullet; the player is safe behind it.
        if (Physics.Raycast(from, direction, out var player, length, LayerMaskCustom.Player) && !deflected
            && (!wallHit || player.Distance <= wall.Distance))
        {
            KillPlayer(player, direction);
            return;
        }
        if (wallHit)
        {
            ReturnToPool();
            return;
        }
        var count = Physics.RaycastNonAlloc(from, direction, _tempHits, length, LayerMaskCustom.SoftCustomInteraction);
        for (var i = 0; i < count; i++)
            if (_tempHits[i].GameObject?.GetComponent<IHitTarget>() is { } target)
                target.Shoot(_impulse, _tempHits[i].Point, direction);
    }

    public void KillPlayer(RaycastHit hitInfo, Vector3 direction)
    {
        if (hitInfo.Collider?.GetComponentInParent<Player>() is { } player) CombatNeighbours.KillPlayer(player, direction);
        GlobalEventDispatcher.Instance.Dispatch(new EnemyBulletCollidePlayer(this));
        ReturnToPool();
    }

    /// <summary>Off the raised shield when this step passes within its radius.</summary>
    public bool TryCollideShield(Vector3 oldPosition, Vector3 newPosition)
    {
        if (CombatNeighbours.PlayerShield() is not { IsActivated: true } shield) return false;
        var c = shield.Position;
        var r = shield.Radius;
        if (GetSqrDistanceToSegment(c, oldPosition, newPosition) > r * r) return false;
        // From the side the bullet came in: a fast step can end past the centre, and a normal taken there
        // would send the bullet on through the shield.
        var n = oldPosition - c;
        n = n.LengthSquared() > 1e-10f ? Vector3.Normalize(n) : -Vector3.Normalize(_velocity);
        InverseVelocity(c + n * (1.1f * r), n);
        CombatNeighbours.PlaySound("ShieldRicochet");
        return true;
    }

    public static float GetSqrDistanceToSegment(Vector3 point, Vector3 segmentStart, Vector3 segmentEnd)
    {
        var ab = segmentEnd - segmentStart;
        var s = Vector3.Dot(point - segmentStart, ab);
        if (s < 0f) return Vector3.DistanceSquared(point, segmentStart);
        var l = ab.LengthSquared();
        // A step of no length (a paused frame) is its start point, not 0/0.
        if (l <= 0f) return Vector3.DistanceSquared(point, segmentStart);
        if (s > l) return Vector3.DistanceSquared(point, segmentEnd);
        return Vector3.DistanceSquared(point, segmentStart + ab * (s / l));
    }

    /// <summary>Reflected on the normal; a bullet already flying away is sent back the other way.</summary>
    public void InverseVelocity(Vector3 point, Vector3 normal)
    {
        var reflected = Vector3.Reflect(_velocity, normal);
        if (Vector3.Dot(_velocity, normal) > 0f) reflected = -reflected;
        _velocity = reflected;
        _transform.Position = point;
        if (reflected.LengthSquared() > 1e-10f) _transform.Rotation = Rotations.LookRotation(Vector3.Normalize(reflected));
    }

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        _tempHits = new RaycastHit[5];
    }
}
