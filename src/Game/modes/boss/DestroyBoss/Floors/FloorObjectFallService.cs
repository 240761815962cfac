/*
 * Drops loose objects with a small state machine over reusable slots: AddObject fills a slot as
 * Init, and Step moves it to Wait, then Fall, then back to Empty. FloorObject adds and removes its
 * own transform as it is enabled and disabled. Nothing advances without a registered boss. Step
 * runs its passes from the last state to the first, so a slot does not run through several states
 * in one step.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config.Modes;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// Loose objects on the floors and the bodies of the dead: each drops once the boss comes near where it lay
/// (taken one update after it registered), then goes.
/// </summary>
public sealed class FloorObjectFallService(Func<DestroyBossModeConfig> config) : IDestroyBossModeService
{
    private readonly List<FloorObjectData> _objects = new(FloorPartFallService.Preallocated);
    private Transform? _target;

    public IReadOnlyList<FloorObjectData> Objects => _objects;

    public void Init()
    {
        // Fresh records replace the old slots, so objects added before Init are dropped.
        for (int i = 0; i < _objects.Count; i++) _objects[i] = new FloorObjectData();
        while (_objects.Count < FloorPartFallService.Preallocated) _objects.Add(new FloorObjectData());
    }

    public void DeInit()
    {
        foreach (var o in _objects)
        {
            o.Transform = null;
            o.Callback = null;
        }
        _objects.Clear();
        _target = null;
    }

    public void RegisterBoss(Transform boss) => _target = boss;

    public void UnregisterBoss() => _target = null;

    public void AddObject(Transform transform, Action? callback)
    {
        var record = _objects.FirstOrDefault(o => o.State == ObjectState.Empty);
        if (record == null) _objects.Add(record = new FloorObjectData());
        record.State = ObjectState.Init;
        record.Transform = transform;
        record.Velocity = Vector3.Zero;
        record.Callback = callback;
        record.StartPosition = new Vector2(transform.Position.X, transform.Position.Z);
    }

    public void RemoveObject(Transform transform)
    {
        var record = _objects.FirstOrDefault(o => o.State != ObjectState.Empty && o.Transform == transform);
        if (record == null) return;
        record.State = ObjectState.Empty;
        record.Transform = null;
        record.Callback = null;
    }

    public void Update() => Step(Time.DeltaTime);

    public void Step(float dt)
    {
        if (_target == null) return;
        var c = config();
        var boss = new Vector2(_target.Position.X, _target.Position.Z);
        foreach (var o in _objects)
        {
            if (o.State != ObjectState.Fall || o.Transform == null) continue;
            o.Timer -= dt;
            if (o.Timer <= 0f)
            {
                // Deactivation can reach RemoveObject through FloorObject.OnDisable and empty this
                // slot already; the writes below then repeat the same values.
                o.Transform.GameObject.SetActive(false);
                o.State = ObjectState.Empty;
                o.Transform = null;
                o.Callback = null;
                continue;
            }
            // Velocity changes before position: with gravity 10 and steps of 0.1 s, the first step
            // moves the object down 0.1 and the second 0.2.
            o.Velocity.Y -= dt * c.FloorPartFallGravity;
            o.Transform.Position += dt * o.Velocity;
        }
        foreach (var o in _objects)
        {
            if (o.State != ObjectState.Wait || Vector2.Distance(o.StartPosition, boss) >= c.FloorPartActivationDistance) continue;
            o.State = ObjectState.Fall;
            o.Timer = c.FloorPartLifetime;
            // Comes after the state change, so a callback that removes the object leaves the slot
            // Empty instead of having it set back to Fall.
            o.Callback?.Invoke();
        }
        foreach (var o in _objects)
        {
            if (o.State != ObjectState.Init || o.Transform == null) continue;
            o.State = ObjectState.Wait;
            // Replaces the position taken in AddObject, so an object moved since then is measured
            // from where it stands now.
            o.StartPosition = new Vector2(o.Transform.Position.X, o.Transform.Position.Z);
        }
    }
}
