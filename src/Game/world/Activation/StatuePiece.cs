using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.Activation;

/// <summary>
/// A piece of a statue: woken like a loose prop, but it wakes its neighbours only once the piece that holds it
/// is awake, so a piece shot off a resting statue falls alone.
/// </summary>
public class StatuePiece : Behaviour, IHitTarget, IExplosionTarget, IClusterMember
{
    public Rigidbody? _rigidbody;
    public float _activationRadius = 1f;
    public Vector3 _activationCenter;
    public StatuePiece? _connectedPieceToActivateOthers;

    private bool _isActivated;

    public bool IsActivated => _isActivated;

    public void Activate()
    {
        if (_isActivated) return;
        _isActivated = true;
        if (_rigidbody != null)
        {
            _rigidbody.IsKinematic = false;
            _rigidbody.UseGravity = true;
        }
        if (_connectedPieceToActivateOthers != null && !_connectedPieceToActivateOthers._isActivated) return;
        ClusterWake<StatuePiece>.WakeAround(Transform.TransformPoint(_activationCenter), _activationRadius);
    }

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction)
    {
        Activate();
        _rigidbody?.AddForceAtPosition(direction * bulletImpulse, position, ForceMode.Impulse);
    }

    public void Explode(Explosive bomb, float explosionRadius)
    {
        Activate();
        _rigidbody?.AddExplosionForce(bomb.ExplosionForce, bomb.GetCenter(), bomb.ExplosionRadius, 0.9f, ForceMode.Force);
    }
}
