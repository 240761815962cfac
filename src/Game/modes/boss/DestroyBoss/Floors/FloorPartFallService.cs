/*
 * Moves the pieces of broken floors through Wait, RandomWait and Fall in reusable slots.
 * FloorDestroy supplies the pieces through AddParts, and Step advances them while a boss is
 * registered; without one their timers stand still. A piece that starts to tip is announced by a
 * FloorPartFallEvent, which FloorDustService turns into dust. A piece whose wait runs out goes
 * through Erase: its slot is freed but the object stays in the scene.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// The pieces of broken floors: each waits for the boss to come near, tips after a short random wait and
/// drops by a hand-written integration (no physics), then goes; one the boss never reaches in time stays put.
/// </summary>
public sealed class FloorPartFallService(Func<DestroyBossModeConfig> config) : IDestroyBossModeService
{
    public const int Preallocated = 30;

    private readonly List<FloorPartData> _parts = new(Preallocated);
    /// <summary>
    /// Shared by all dispatches, so a listener must copy Position if it needs the value after its
    /// handler returns.
    /// </summary>
    private readonly FloorPartFallEvent _floorPartFallEvent = new();
    private readonly List<Collider> _colliders = new();
    private Transform? _target;

    public IReadOnlyList<FloorPartData> Parts => _parts;

    public void Init()
    {
        for (int i = 0; i < _parts.Count; i++) _parts[i] = new FloorPartData();
        while (_parts.Count < Preallocated) _parts.Add(new FloorPartData());
    }

    public void DeInit()
    {
        foreach (var part in _parts)
        {
            part.Transform = null;
            part.Collider = null;
        }
        _parts.Clear();
        _target = null;
    }

    public void RegisterBoss(Transform boss) => _target = boss;

    public void UnregisterBoss() => _target = null;

    public void AddParts(IEnumerable<Transform> parts)
    {
        foreach (var part in parts) AddPart(part);
    }

    public void AddPart(Transform part)
    {
        // Takes the first free slot and grows the list only when there is none, so this must not
        // be called while Step enumerates _parts.
        var record = _parts.FirstOrDefault(p => p.State == PartState.Empty);
        if (record == null) _parts.Add(record = new FloorPartData());
        record.State = PartState.Wait;
        record.Transform = part;
        record.Velocity = Vector3.Zero;
        // In Wait this is the time left for the boss to arrive; later states reuse Timer for the
        // random delay and the fall.
        record.Timer = config().FloorPartActivationTimeout;
        record.Collider = part.GetComponent<Collider>() ?? FirstChildCollider(part);
        record.StartPosition = new Vector2(part.Position.X, part.Position.Z);
        if (record.Collider != null) record.Collider.Enabled = true;
    }

    private Collider? FirstChildCollider(Transform part)
    {
        part.GameObject.GetComponentsInChildren(_colliders, includeInactive: true);
        return _colliders.Count > 0 ? _colliders[0] : null;
    }

    public void Update() => Step(Time.DeltaTime);

    public void Step(float dt)
    {
        if (_target == null) return;
        var c = config();
        var boss = _target.Position;
        foreach (var p in _parts)
        {
            if (p.State != PartState.Fall || p.Transform == null) continue;
            p.Timer -= dt;
            if (p.Timer <= 0f)
            {
                p.State = PartState.Empty;
                p.Transform.GameObject.SetActive(false);
                continue;
            }
            p.Velocity.Y -= dt * c.FloorPartFallGravity;
            p.Transform.Position += dt * p.Velocity;
            // The configured speed is in degrees per second: 90 over a 0.1 s step turns the piece
            // 9 degrees, about 0.157 radians.
            p.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(SafeAxis(p.RotationAxis), dt * c.FloorPartFallRotationSpeed * MathF.PI / 180f);
        }
        foreach (var p in _parts)
        {
            if (p.State != PartState.Wait || p.Transform == null) continue;
            p.Timer -= dt;
            var offset = new Vector2(boss.X, boss.Z) - p.StartPosition;
            if (offset.Length() < c.FloorPartActivationDistance)
            {
                p.State = PartState.RandomWait;
                p.Timer = c.FloorPartFallWaitRandomTime * SharedRandom.Value;
                // A horizontal axis at right angles to the boss's direction: a boss at offset (0,
                // 3) gives (3, 0, 0), which tips the top of an unrotated piece toward it.
                p.RotationAxis = new Vector3(offset.Y, 0f, -offset.X);
                _floorPartFallEvent.Position = p.Transform.Position;
                GlobalEventDispatcher.Instance.Dispatch(_floorPartFallEvent);
            }
            else if (p.Timer <= 0f) p.State = PartState.Erase;
        }
        // A delay set in the pass above already loses dt here, but a piece that enters Fall first
        // moves in the next step.
        foreach (var p in _parts)
        {
            if (p.State != PartState.RandomWait) continue;
            p.Timer -= dt;
            if (p.Timer > 0f) continue;
            p.State = PartState.Fall;
            p.Timer = c.FloorPartLifetime;
            if (p.Collider != null) p.Collider.Enabled = false;
        }
        foreach (var p in _parts)
        {
            if (p.State != PartState.Erase) continue;
            p.State = PartState.Empty;
            p.Transform = null;
            p.Collider = null;
        }
    }

    /// <summary>
    /// A boss exactly over the piece gives a zero axis, and normalizing that would yield NaN.
    /// </summary>
    private static Vector3 SafeAxis(Vector3 axis) => axis.LengthSquared() > 1e-8f ? Vector3.Normalize(axis) : Vector3.UnitX;
}
