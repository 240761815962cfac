using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Hands its body to the deactivate service while enabled, so it goes once it falls below the street.</summary>
public sealed class RigidbodyDeactivator : Behaviour
{
    public Rigidbody? _target;

    protected override void OnEnable()
    {
        if (_target != null) DestroyBossModeServices.Current?.RigidbodyDeactivateService.Register(_target);
    }

    protected override void OnDisable()
    {
        if (_target != null) DestroyBossModeServices.Current?.RigidbodyDeactivateService.Unregister(_target);
    }
}
