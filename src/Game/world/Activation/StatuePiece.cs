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
public class StatuePiece : Behaviour, IHitTarget, IExplosionTarget
{
    private const int InteractionMask = (1 << Layers.HardCustomInteraction) | (1 << Layers.SoftCustomInteraction);

    // Shared by every piece: waking never runs on two threads, and a nested wake drains the same queue.
    private static readonly Collider[] _tempColliders = new Collider[10];
    private static readonly Queue<StatuePiece> _tempQueue = new(10);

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
        var center = Transform.TransformPoint(_activationCenter);
        int count = Physics.OverlapSphereNonAlloc(center, _activationRadius, _tempColliders, InteractionMask);
        for (int i = 0; i < count; i++)
        {
            var body = _tempColliders[i].AttachedRigidbody;
            _tempColliders[i] = null!;
            if (body?.GetComponent<StatuePiece>() is { _isActivated: false } next) _tempQueue.Enqueue(next);
        }
        while (_tempQueue.Count > 0)
        {
            var next = _tempQueue.Dequeue();
            if (!next._isActivated) next.Activate();
        }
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
