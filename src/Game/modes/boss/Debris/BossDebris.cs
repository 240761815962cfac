using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// A piece of debris the boss throws: held in a hand until launched, then it flies on its velocity with an arc
/// that lifts it on the way and vanishes at the aimed point, joins the camera's target group while in flight,
/// holds the camera track still, and dies when shot, blown up, struck by the shield or at the end of its life.
/// </summary>
public class BossDebris : Behaviour, IDebris, IHitTarget, IExplosionTarget
{
    public float _lifeTime = 6f;
    public PoolItemType _destroyEffect = PoolItemType.BarrelSmallExplosion;
    public float _distanceToEnableShield = 5f;
    public float _distanceToShieldCollision = 3f;
    protected bool _isAlive = true;
    protected bool _isInitialized;
    protected float _flyCurveUp, _flyCurveSide;
    protected TargetGroup? _targetGroup;
    protected bool _isCameraTarget;
    protected float _flyTime;
    protected float _currLifeTime;
    protected Vector3 _velocity;
    protected Vector3 _spin;
    protected Vector3 _launchPosition;
    protected float _flownFor;
    private float _arcTime;
    private bool _announced;

    public Action<IDebris>? OnDie { get; set; }
    public bool IsAlive => _isAlive;
    public bool IsInitialized => _isInitialized;
    public Vector3 Velocity => _velocity;
    public float FlyTime => _flyTime;
    public float GetShieldEnableDistance => _distanceToEnableShield;
    public float GetShieldCollisionDistance => _distanceToShieldCollision;

    public Vector3 GetPosition() => Transform.Position;

    protected override void Start()
    {
        _announced = true;
        GlobalEventDispatcher.Instance.Dispatch(new BossModeDebrisCreate(this));
    }

    /// <summary>Launches the piece: its velocity, flight time, arc and the camera group it joins.</summary>
    public virtual void Init(Vector3 velocity, float flyTime, float flyCurveUp, float flyCurveSide, TargetGroup? targetGroup)
    {
        _isInitialized = true;
        _flyTime = flyTime;
        _flyCurveUp = flyCurveUp;
        _flyCurveSide = flyCurveSide;
        _currLifeTime = _lifeTime;
        _targetGroup = targetGroup;
        _velocity = velocity;
        _spin = new Vector3(90f, 140f, 40f);
        _launchPosition = Transform.Position;
        _flownFor = 0f;
        _arcTime = MathF.Max(0.01f, flyTime);
        _isCameraTarget = true;
        if (targetGroup != null)
        {
            var radius = GetComponent<SphereCollider>()?.Radius * 2f ?? 1f;
            targetGroup.AddMember(Transform, 0.5f, radius);
        }
        GlobalEventDispatcher.Instance.Dispatch(new PathTrackAddAccelerationEvent(this, 0f));
    }

    protected override void Update() => Fly(EngineTime.DeltaTime);

    /// <summary>A frame of flight: lifetime and flight time count down, the piece moves and turns.</summary>
    public void Fly(float deltaTime)
    {
        if (!_isInitialized) return;
        _flownFor += deltaTime;
        Transform.Position = PositionAfter(_flownFor);
        Transform.Rotation *= Quaternion.CreateFromYawPitchRoll(_spin.Y * deltaTime * MathF.PI / 180f, _spin.X * deltaTime * MathF.PI / 180f, 0f);
        _currLifeTime -= deltaTime;
        if (_isCameraTarget)
        {
            _flyTime -= deltaTime;
            if (_flyTime < 0f) LeaveGroup();
        }
        if (_currLifeTime < 0f) Die();
    }

    /// <summary>
    /// Where the launched piece is after <paramref name="seconds"/>: along its velocity, lifted by an arc of
    /// <see cref="_flyCurveUp"/> and bent sideways by <see cref="_flyCurveSide"/> that both vanish at the end of the
    /// flight, so a piece reaches the point it was aimed at.
    /// </summary>
    public Vector3 PositionAfter(float seconds)
    {
        var s = Math.Clamp(seconds / _arcTime, 0f, 1f);
        var bulge = 4f * s * (1f - s);
        return _launchPosition + _velocity * seconds + new Vector3(_flyCurveSide * bulge, _flyCurveUp * bulge, 0f);
    }

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction) => Die();

    public void Explode(Explosive bomb, float explosionRadius) => Die();

    public void ShieldCollision() => Die();

    public virtual void Die()
    {
        if (!_isAlive) return;
        _isAlive = false;
        var effect = GlobalSettings.Worlds.GetWorldEffectOverride(Data.LevelState.World?.Id ?? "", _destroyEffect);
        PoolManager.SpawnObject(effect, Transform.Position, Transform.Rotation);
        _isInitialized = false;
        LeaveGroup();
        PlaySound();
        GameObject.Destroy(GameObject);
    }

    protected virtual void PlaySound() => AudioManager.Play(Sounds.DestructBuildingPiece);

    private void LeaveGroup()
    {
        if (!_isCameraTarget) return;
        _isCameraTarget = false;
        if (_targetGroup != null && !_targetGroup.IsDestroyed) _targetGroup.RemoveMember(Transform);
    }

    protected override void OnDisable() => LeaveGroup();

    protected override void OnDestroy()
    {
        OnDie?.Invoke(this);
        if (_announced) GlobalEventDispatcher.Instance.Dispatch(new BossModeDebrisDestoy(this));
        GlobalEventDispatcher.Instance.Dispatch(new PathTrackRemoveAccelerationEvent(this));
    }
}
