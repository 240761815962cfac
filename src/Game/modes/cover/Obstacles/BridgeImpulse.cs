using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Killing;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>An impulse along a direction in the object's own axes, handed to its killing target on start.</summary>
public class BridgeImpulse : Behaviour
{
    public float _impulse;
    public Vector3 _direction;
    public KillingKinematic? _target;

    public float Impulse { get => _impulse; set => _impulse = value; }
    public Vector3 Direction { get => _direction; set => _direction = value; }

    protected override void Start()
    {
        _target ??= GetComponent<KillingKinematic>() ?? GetComponentInChildren<KillingKinematic>();
        if (_target == null) return;
        var world = Transform.TransformDirection(_direction);
        _target.SetCustomImpulse(_impulse, world.LengthSquared() > 1e-8f ? Vector3.Normalize(world) : world);
    }
}
