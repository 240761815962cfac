/*
 * Keeps a moving anchor point for a swarm and hands out its dives. The spawner calls Initialize
 * first, then AddMinionDrone for each drone. A drone's OnReadyToAttack event puts it in the queue,
 * and Tick moves the anchor and takes drones from that queue in order of arrival. Dying drones
 * report to OnDroneDie, whose count decides when the object is destroyed.
 */
using System.Numerics;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// A drone swarm's place ahead of the helicopter: it follows the helicopter, sends its ready drones to dive
/// one at a time with a cooldown, and goes when the last drone of the swarm has died.
/// </summary>
public class MinionContainer : Behaviour
{
    public Range<float> _attackCooldownRange = new(0.8f, 1.4f);
    public float _containerRadius = 5f;
    private int _totalDronesCount;
    private int _killedDronesCount;
    private float _distanceFromHeli = 15f;
    private float _attackCooldownTime;
    private Vector3 _followOffset;
    private Camera? _cam;
    private readonly List<MinionDrone> _drones = new();
    private readonly Queue<MinionDrone> _attackQueue = new();
    private Transform? _helicopterParent;
    private bool _wasInitialized;

    public float ContainerRadius => _containerRadius;
    public IReadOnlyList<MinionDrone> Drones => _drones;
    public int KilledDronesCount => _killedDronesCount;
    public int QueuedCount => _attackQueue.Count;

    public void Initialize(Transform helicopterParent, float distanceFromHeli, Vector3 offset, Camera? camera, int totalDronesCount, float containerRadius)
    {
        _helicopterParent = helicopterParent;
        _distanceFromHeli = distanceFromHeli;
        _followOffset = offset;
        _cam = camera;
        _totalDronesCount = totalDronesCount;
        _containerRadius = containerRadius;
        // A fraction of 1 jumps straight to the place, so the swarm does not start with a glide
        // from where the container was instantiated.
        Place(1f);
        _wasInitialized = true;
    }

    private void Place(float fraction)
    {
        if (_helicopterParent == null) return;
        var cam = _cam?.Transform ?? _helicopterParent;
        // The distance runs along the helicopter's forward axis, but the offset uses the camera's
        // axes; without a camera the helicopter's axes serve for both.
        var target = _helicopterParent.Position + _helicopterParent.Forward * _distanceFromHeli
            + cam.Right * _followOffset.X + cam.Up * _followOffset.Y + cam.Forward * _followOffset.Z;
        Transform.Position = Vector3.Lerp(Transform.Position, target, fraction);
    }

    protected override void Update() => Tick(EngineTime.DeltaTime);

    public void Tick(float deltaTime)
    {
        if (!_wasInitialized) return;
        // Closes part of the gap each tick: 20% of it at 0.02 s, all of it from 0.1 s up.
        Place(Math.Clamp(deltaTime * 10f, 0f, 1f));
        // Leaving on an empty queue also holds the cooldown, which runs down only while a drone
        // waits.
        if (_attackQueue.Count == 0) return;
        if (_attackCooldownTime <= 0f)
        {
            var drone = _attackQueue.Dequeue();
            // OnDroneDie leaves a dead drone in the queue, so it is dropped here; no cooldown
            // starts, and the next tick can send another.
            if (drone == null || drone.IsDestroyed) return;
            drone.Attack();
            _attackCooldownTime = SharedRandom.Range(_attackCooldownRange.from, _attackCooldownRange.to);
        }
        else _attackCooldownTime -= deltaTime;
    }

    public void AddMinionDrone(MinionDrone drone)
    {
        if (_drones.Contains(drone)) return;
        _drones.Add(drone);
        drone.OnReadyToAttack += Enqueue;
    }

    private void Enqueue(MinionDrone drone)
    {
        if (!_attackQueue.Contains(drone)) _attackQueue.Enqueue(drone);
    }

    public void OnDroneDie(MinionDrone drone)
    {
        _killedDronesCount++;
        if (_drones.Remove(drone)) drone.OnReadyToAttack -= Enqueue;
        // Compares with the planned total, not the list: with 4 planned and the first 2 shot
        // before the third spawns, the container stays.
        if (_killedDronesCount >= _totalDronesCount) GameObject.Destroy(GameObject);
    }
}
