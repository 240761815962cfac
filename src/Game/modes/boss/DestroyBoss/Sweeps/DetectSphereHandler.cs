using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>What a detect sphere's contact does (the scene's wiring of its event): listened to while enabled.</summary>
public abstract class DetectSphereHandler : Behaviour
{
    public DetectSphere? _detector;

    protected override void OnEnable()
    {
        _detector ??= GetComponent<DetectSphere>();
        if (_detector != null) _detector.Triggered += SetDamage;
    }

    protected override void OnDisable()
    {
        if (_detector != null) _detector.Triggered -= SetDamage;
    }

    public abstract void SetDamage(Collider target, Vector3 position, Vector3 direction);
}
