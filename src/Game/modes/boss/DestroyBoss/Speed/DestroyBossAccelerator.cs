using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// Once triggered, the boss is brought to this marker's track point within its time. A trigger zone on the same
/// object (the hostage running through it) triggers it.
/// </summary>
public sealed class DestroyBossAccelerator : Behaviour
{
    public float _time = 1f;
    private DestroyBossPathPoint? _pathPoint;
    private TriggerActivator? _trigger;

    public float Time => _time;

    protected override void OnEnable()
    {
        _trigger = GetComponent<TriggerActivator>();
        if (_trigger != null) _trigger.Triggered += OnTrigger;
    }

    protected override void OnDisable()
    {
        if (_trigger != null) _trigger.Triggered -= OnTrigger;
        _trigger = null;
    }

    public void OnTrigger()
    {
        var point = _pathPoint ??= GetComponent<DestroyBossPathPoint>();
        if (point == null || DestroyBossModeServices.Current is not { } services) return;
        services.AcceleratorService.SetTarget(point.PathPosition, _time);
    }
}
