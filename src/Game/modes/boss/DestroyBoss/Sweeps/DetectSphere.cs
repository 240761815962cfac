using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>A sphere on a level object that reports its first contact with its layers every frame (a trap's jaws, a falling crate).</summary>
public sealed class DetectSphere : Behaviour
{
    public float _radius = 1f;
    public int _layerMask;

    public event Action<Collider, Vector3, Vector3>? Triggered;

    public float Radius => _radius * Transform.LossyScale.X;
    public int LayerMask => _layerMask;

    protected override void OnEnable() => DestroyBossModeServices.Current?.DetectorService.Register(this);

    protected override void OnDisable() => DestroyBossModeServices.Current?.DetectorService.Unregister(this);

    public void OnTriggered(Collider target, Vector3 point, Vector3 direction) => Triggered?.Invoke(target, point, direction);
}
