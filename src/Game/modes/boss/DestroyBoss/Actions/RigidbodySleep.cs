using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Raises <see cref="Sleep"/> every frame its body is nearly still, while enabled.</summary>
public sealed class RigidbodySleep : Behaviour
{
    public Rigidbody? _target;

    public event Action? Sleep;

    public Rigidbody? Target => _target;

    protected override void OnEnable() => DestroyBossModeServices.Current?.RigidbodySleepService.Register(this);

    protected override void OnDisable() => DestroyBossModeServices.Current?.RigidbodySleepService.Unregister(this);

    public void ToSleep() => Sleep?.Invoke();
}
