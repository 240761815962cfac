/*
 * Moves one drone through its states and reports its life to the container and the event
 * dispatcher. Initialize ties it to a container and a spawner behaviour; from then on Tick lets
 * the current state choose a velocity, applies it and turns the drone along it. Idle time runs
 * down a timer that raises OnReadyToAttack, and the container answers later by calling Attack,
 * which makes the hook and switches to the dive. Hits and level endings meet in Die, which acts
 * once, while OnDestroy undoes the subscriptions and removes the hook.
 */
using System.Numerics;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// A drone of a swarm: flies in to its container, circles inside it between random waypoints, and when the
/// container picks it dives at a hook that follows the helicopter. Shots, blasts, the shield and the level's
/// endings kill it; shots lead it by <see cref="GetPredictedPositionAfter"/>.
/// </summary>
public class MinionDrone : Behaviour, IDebris, IHitTarget, IExplosionTarget
{
    public PoolItemType _destroyEffect = PoolItemType.BarrelSmallExplosion;
    public float _distanceToEnableShield = 5f;
    public float _distanceToShieldCollision = 3f;
    public Range<float> _idleSpeedRange = new(2f, 3f);
    public Range<float> _flyInSpeedRange = new(10f, 12f);
    public Range<float> _attackSpeedRange = new(9f, 11f);
    /// <summary>
    /// Seconds to circle before asking for a dive; the time counts only in the Idle state, so the
    /// flight in does not use it up.
    /// </summary>
    public Range<float> _attackDelay = new(1.2f, 2.5f);
    public Vector3 _targetOffset;
    public float _rotationSmoothFactor = 2f;
    public float _rotationValue = 0.25f;
    public float _waypointDistanceThreshold = 1f;
    private DroneState _state = DroneState.Initializing;
    private bool _isAlive = true;
    private bool _isInitialized, _isHelicopterDown;
    private float _idleMovementSpeed, _attackMovementSpeed, _flyInMovementSpeed;
    private float _attackTimer;
    private Transform? _helicopterParent;
    /// <summary>
    /// A child of the helicopter's parent, not of the drone, so it does not go away with the drone
    /// by itself.
    /// </summary>
    private GameObject? _hook;
    private MinionContainer? _minionContainer;
    private MinionSpawnerBehaviourBase? _spawnerBehaviour;
    private Vector3 _velocity;
    /// <summary>
    /// An offset from the container's position in world axes, so the waypoint travels with the
    /// swarm but does not turn with it.
    /// </summary>
    private Vector3 _currentWaypointLocalPosition;
    private Vector3 _currentDirection = Vector3.UnitZ;
    private bool _announced;

    public Action<IDebris>? OnDie { get; set; }
    public event Action<MinionDrone>? OnReadyToAttack;

    public DroneState State => _state;
    public bool IsAlive => _isAlive;
    public Vector3 Velocity => _velocity;
    public GameObject? Hook => _hook;
    public float GetShieldEnableDistance => _distanceToEnableShield;
    public float GetShieldCollisionDistance => _distanceToShieldCollision;

    public Vector3 GetPosition() => Transform.Position;

    /// <summary>
    /// Call it once per drone, after the container's own Initialize, because the first waypoint is
    /// drawn from the container's radius. A second call would subscribe the handlers again, while
    /// OnDestroy removes them only once.
    /// </summary>
    public void Initialize(MinionContainer container, MinionSpawnerBehaviourBase behaviour)
    {
        _state = DroneState.Initializing;
        _minionContainer = container;
        _currentWaypointLocalPosition = RandomInSphere(container.ContainerRadius);
        _spawnerBehaviour = behaviour;
        // Losing the helicopter only sets a flag that changes how the drone flies; winning or
        // losing the level kills it.
        behaviour.HelicopterDownEvent += OnHelicopterDown;
        behaviour.LevelFinishedEvent += Die;
        behaviour.LevelLooseEvent += Die;
        _helicopterParent = behaviour.HelicopterParent;
        // Speeds and delay are rolled once and kept for life, so the drones of a swarm differ from
        // each other but each flies evenly.
        _idleMovementSpeed = SharedRandom.Range(_idleSpeedRange.from, _idleSpeedRange.to);
        _attackMovementSpeed = SharedRandom.Range(_attackSpeedRange.from, _attackSpeedRange.to);
        _flyInMovementSpeed = SharedRandom.Range(_flyInSpeedRange.from, _flyInSpeedRange.to);
        _attackTimer = SharedRandom.Range(_attackDelay.from, _attackDelay.to);
        _isInitialized = true;
        SetState(DroneState.MovingToContainer);
    }

    private static Vector3 RandomInSphere(float radius) => SharedRandom.OnUnitSphere * (radius * SharedRandom.Value);

    public void SetState(DroneState state) => _state = state;

    protected override void Start()
    {
        // Remembers that the creation was announced, so OnDestroy sends the matching event only
        // for a drone whose Start has run.
        _announced = true;
        GlobalEventDispatcher.Instance.Dispatch(new BossModeDebrisCreate(this));
    }

    protected override void Update() => Tick(EngineTime.DeltaTime);

    public void Tick(float deltaTime)
    {
        if (!_isInitialized || !_isAlive) return;
        // Once the helicopter is down, circling drones stop asking for a dive.
        if (_attackTimer > 0f && !_isHelicopterDown && _state == DroneState.Idle)
        {
            _attackTimer -= deltaTime;
            // Raised on the step that takes the timer below zero; the check above then keeps it
            // from being raised again. The drone stays Idle until the container calls Attack.
            if (_attackTimer < 0f) OnReadyToAttack?.Invoke(this);
        }
        switch (_state)
        {
            case DroneState.MovingToContainer: FlyIn(); break;
            case DroneState.Idle: Wander(deltaTime); break;
            case DroneState.Attacking: Dive(); break;
        }
        // Runs in every state: a state method that returns early leaves the last velocity in
        // place, so the drone coasts on instead of stopping.
        Transform.Position += _velocity * deltaTime;
        // A near-zero velocity gives no direction to look in, so the old rotation is kept.
        if (_velocity.LengthSquared() > 1e-6f) Transform.Rotation = Rotations.LookRotation(_velocity);
    }

    private void FlyIn()
    {
        if (_minionContainer == null || _minionContainer.IsDestroyed) return;
        var to = _minionContainer.Transform.Position - Transform.Position;
        _velocity = Normalized(to) * _flyInMovementSpeed;
        // Reaching the edge of the container's sphere is enough; this tick still moves at fly-in
        // speed and Wander takes over on the next.
        if (to.Length() <= _minionContainer.ContainerRadius) SetState(DroneState.Idle);
    }

    private void Wander(float deltaTime)
    {
        if (_minionContainer == null || _minionContainer.IsDestroyed) return;
        var waypoint = _minionContainer.Transform.Position + _currentWaypointLocalPosition;
        // Picks the next waypoint a little before the current one, since a drone moving in steps
        // might never hit the point exactly.
        if (Vector3.Distance(waypoint, Transform.Position) < _waypointDistanceThreshold)
        {
            _currentWaypointLocalPosition = RandomInSphere(_minionContainer.ContainerRadius);
            waypoint = _minionContainer.Transform.Position + _currentWaypointLocalPosition;
        }
        var toward = Normalized(waypoint - Transform.Position);
        // Blends the heading toward the waypoint so the drone turns in an arc: a 0.02 s tick mixes
        // in 20% of the new direction, and 0.1 s or more turns it fully. Normalizing again keeps
        // the speed constant.
        _currentDirection = Normalized(Vector3.Lerp(_currentDirection, toward, Math.Clamp(deltaTime * 10f, 0f, 1f)));
        _velocity = _currentDirection * _idleMovementSpeed;
    }

    /// <summary>The container sends the drone to dive at a hook following the helicopter.</summary>
    public void Attack()
    {
        if (_helicopterParent == null) return;
        _hook = new GameObject(GameObject.Name + "_hook");
        // Keeps the hook in the parent's local space, so _targetOffset turns and moves with the
        // helicopter.
        _hook.Transform.SetParent(_helicopterParent, false);
        _hook.Transform.LocalPosition = _targetOffset;
        // Set only after the hook exists, because Dive and the prediction both aim at it.
        SetState(DroneState.Attacking);
    }

    private void Dive()
    {
        // With no helicopter to chase, the drone flies straight on; Forward is its last heading,
        // as Tick turns it along its velocity.
        if (_isHelicopterDown)
        {
            _velocity = Transform.Forward * _attackMovementSpeed;
            return;
        }
        if (_hook == null) return;
        _velocity = Normalized(_hook.Transform.Position - Transform.Position) * _attackMovementSpeed;
    }

    /// <summary>Where the drone will be after some seconds, along the way its state takes it.</summary>
    public Vector3 GetPredictedPositionAfter(float seconds)
    {
        // Uses a straight line from the present position at the rolled speed of the state, toward
        // the same goal that the state steers for.
        Vector3 goal;
        float speed;
        switch (_state)
        {
            case DroneState.Attacking when _hook != null:
                goal = _hook.Transform.Position;
                speed = _attackMovementSpeed;
                break;
            case DroneState.Idle when _minionContainer != null:
                // Takes the direct line to the waypoint and leaves out the arc that Wander flies
                // while turning.
                goal = _minionContainer.Transform.Position + _currentWaypointLocalPosition;
                speed = _idleMovementSpeed;
                break;
            case DroneState.MovingToContainer:
                goal = _minionContainer?.Transform.Position ?? Transform.Position;
                speed = _flyInMovementSpeed;
                break;
            // Reached while Initializing, or when the hook or container the state needs is null;
            // the answer is then the present position.
            default:
                Log.Error("Unsupported drone state in prediction. Should be implemented");
                return Transform.Position;
        }
        // Distance is speed times time and does not stop at the goal: at speed 10 and 0.5 s the
        // point lies 5 units along, even if the goal is 3 away.
        return Transform.Position + Normalized(goal - Transform.Position) * speed * seconds;
    }

    /// <summary>
    /// Returns zero for a vector too short to have a direction, where dividing by its length would
    /// give NaN.
    /// </summary>
    private static Vector3 Normalized(Vector3 v) => v.LengthSquared() < 1e-8f ? Vector3.Zero : Vector3.Normalize(v);

    private void OnHelicopterDown() => _isHelicopterDown = true;

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction) => Die();

    public void Explode(Explosive bomb, float explosionRadius) => Die();

    public void ShieldCollision() => Die();

    public void Die()
    {
        if (!_isAlive) return;
        // Cleared before anything else, so a second hit or a level ending finds the drone dead and
        // the container counts one kill.
        _isAlive = false;
        var effect = GlobalSettings.Worlds.GetWorldEffectOverride(Data.LevelState.World?.Id ?? "", _destroyEffect);
        PoolManager.SpawnObject(effect, Transform.Position, Transform.Rotation);
        AudioManager.Play(Sounds.DroneDeath);
        _minionContainer?.OnDroneDie(this);
        GameObject.Destroy(GameObject);
    }

    protected override void OnDestroy()
    {
        // Also covers a drone destroyed without Die, whose hook would otherwise stay under the
        // helicopter's parent.
        if (_hook != null) GameObject.Destroy(_hook);
        if (_announced) GlobalEventDispatcher.Instance.Dispatch(new BossModeDebrisDestoy(this));
        if (_spawnerBehaviour == null) return;
        // The behaviour can outlive the drone, and its events would go on calling a destroyed
        // object.
        _spawnerBehaviour.HelicopterDownEvent -= OnHelicopterDown;
        _spawnerBehaviour.LevelFinishedEvent -= Die;
        _spawnerBehaviour.LevelLooseEvent -= Die;
    }
}
