/*
 * Turns floor-piece falls into a dust level for the boss. OnPartFall writes each event's time and
 * height to a fixed-size ring, and Update uses the entries younger than the check period to place
 * and scale the cloud. Init must come before falls are recorded, since it sizes the ring and
 * subscribes; RegisterBoss supplies the target and the cloud, without which Update does nothing.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// Rings the recent falls of floor pieces and raises a dust cloud in front of the boss at their average height,
/// as thick as the share of the ring that fell within the check period.
/// </summary>
public sealed class FloorDustService(Func<DestroyBossModeConfig> config, Func<GameObject?> dustTemplate) : IDestroyBossModeService
{
    private (float Time, float Height)[] _array = [];
    private int _arrayCursor;
    private Transform? _target;
    private FloorDustComponent? _dustComponent;

    public FloorDustComponent? Dust => _dustComponent;

    public void Init()
    {
        _array = new (float, float)[config().FloorDustMaxPartsCount];
        _arrayCursor = 0;
        GlobalEventDispatcher.Instance.AddListener<FloorPartFallEvent>(OnPartFall);
    }

    public void DeInit()
    {
        _target = null;
        GlobalEventDispatcher.Instance.RemoveListener<FloorPartFallEvent>(OnPartFall);
    }

    public void RegisterBoss(Transform boss)
    {
        _target = boss;
        // The cloud is made once, under the boss's parent, and reused by later registrations; a
        // null template leaves the service without dust.
        if (_dustComponent == null && dustTemplate() is { } template)
            _dustComponent = GameObject.Instantiate(template, boss.Parent).GetComponent<FloorDustComponent>();
        _dustComponent?.Init();
        _dustComponent?.SetIntensity(0f);
    }

    public void UnregisterBoss()
    {
        _target = null;
        _dustComponent?.SetIntensity(0f);
    }

    private void OnPartFall(FloorPartFallEvent e)
    {
        // A configured count of zero gives an empty ring, where the write and the modulo below
        // would throw.
        if (_array.Length == 0) return;
        _array[_arrayCursor] = (Time.TimeSinceStart, e.Position.Y);
        _arrayCursor = (_arrayCursor + 1) % _array.Length;
    }

    public void Update()
    {
        if (_target == null || _dustComponent == null) return;
        var c = config();
        float since = Time.TimeSinceStart - c.FloorDustCheckPeriod;
        int count = 0;
        float heights = 0f;
        foreach (var (time, height) in _array)
        {
            if (time <= since) continue;
            count++;
            heights += height;
        }
        if (count == 0)
        {
            _dustComponent.SetIntensity(0f);
            return;
        }
        var forward = _target.Forward;
        var flat = new Vector3(forward.X, 0f, forward.Z);
        var at = _target.Position + flat * c.FloorDustDistance;
        _dustComponent.Transform.SetPositionAndRotation(new Vector3(at.X, heights / count, at.Z), _target.Rotation);
        // With 20 slots and 5 recent falls the intensity is 0.25; it reaches 1 when the whole ring
        // is recent.
        _dustComponent.SetIntensity((float)count / _array.Length);
    }
}
