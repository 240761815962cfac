/*
 * Drives the bolt through four states that Update tests in order: hidden, dead, flying and stuck
 * in a character. Flight uses the base sweep, whose hits come back through OnBulletHit and
 * OnBulletHitCharacter; these attach the bolt and start the Disappear routine. That routine hides
 * the bolt after a delay, and the hidden branch then counts down and returns it to the pool.
 * PrepareSpawn clears the state of the previous flight.
 */
using System.Collections;
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>
/// A crossbow bolt: it sticks into walls, and into a character it carries the body on, pinning it to the
/// next wall or skewering the next character. Once it has disappeared it goes back to the pool.
/// </summary>
public partial class BoltController : BulletController
{
    public const string ScaleNormalizerName = "scaleNormalizer";

    public GameObject? _arrowhead;
    public GameObject[] _lifeEffects = [];
    public ParticleSystem[] _lifeParticles = [];
    public float _fadeOutTime = 0.4f;
    /// <summary>
    /// Where the arrowhead was at the last stuck step; the next sweep starts here.
    /// </summary>
    private Vector3 _oldPosition;
    private HashSet<GameObject> _stickObjects = new();
    /// <summary>
    /// The rigidbody of the struck limb, which BoltPinnedBody makes kinematic when the body meets a
    /// wall.
    /// </summary>
    private Rigidbody? _rigidbodyToBlock;
    private KillableRagdoll? _killableRagdoll;
    private bool _shotRagdoll;
    private bool _isDestroyed;
    private Routine? _coroutine;
    private bool _hidden;
    private List<Transform> _normalizers = new();
    private List<(Transform Part, Transform? Parent)> _carried = new();

    public bool IsStuckInCharacter => _shotRagdoll;

    public override void PrepareSpawn()
    {
        base.PrepareSpawn();
        _shotRagdoll = false;
        _hidden = false;
        _killableRagdoll = null;
        _rigidbodyToBlock = null;
        _stickObjects.Clear();
        foreach (var effect in _lifeEffects) effect.SetActive(true);
        if (_trail != null) _trail.Enabled = true;
    }

    protected override void Update()
    {
        // Tested before IsDead, because a hidden bolt is dead as well and would otherwise never
        // reach its countdown.
        if (_hidden)
        {
            // Hidden by its disappearing: a short fade, then back to the pool with what it carried let go.
            LifeTime -= Time.DeltaTime;
            if (LifeTime < 0f) ReturnToPool();
            return;
        }
        if (IsDead)
        {
            FinishFlight();
            return;
        }
        if (!_shotRagdoll)
        {
            base.Update();
            return;
        }
        StuckStep();
    }

    protected override void OnBulletHit(RaycastHit hit, Vector3 direction, bool withDeath)
    {
        // For a wall that ends the flight, the base has already called Die by the time the bolt is
        // attached below, so the later TryToStartDisapper finds the routine running and does
        // nothing.
        base.OnBulletHit(hit, direction, withDeath);
        var layer = hit.GameObject?.Layer;
        if (layer is Layers.Hard or Layers.HardCustomInteraction && hit.Transform != null)
        {
            Transform.SetParent(CreateScaleNormalizer(hit.Transform), worldPositionStays: true);
            Transform.Position = hit.Point;
            TryToStartDisapper();
        }
        else if (layer == Layers.Debris) base.Die();
    }

    protected override void OnBulletHitCharacter(RaycastHit hit, Vector3 direction)
    {
        // The shot comes first, so the body may already be dead when the bolt attaches. If
        // _destroyOnCharacterHit is set, a shot that lands also marks the bolt dead, and Update
        // then never gets to StuckStep.
        base.OnBulletHitCharacter(hit, direction);
        var collider = hit.Collider;
        var ragdoll = collider?.GetComponentInParent<KillableRagdoll>();
        if (ragdoll != null && ragdoll.GameObject.Layer == Layers.Hostage && Config.RemoteConfigWrapper.ImmortalHostage) return;
        if (ragdoll != null && collider != null && ragdoll.IsSolidCollider(collider))
        {
            var anchor = ragdoll is Enemies.BossEnemy ? collider.Transform : ragdoll.GetBaseTransform(collider) ?? collider.Transform;
            Transform.SetParent(anchor, worldPositionStays: true);
            _rigidbodyToBlock = collider.GetComponentInParent<Rigidbody>();
            Transform.Position = hit.Point;
            _shotRagdoll = true;
            _killableRagdoll = ragdoll;
            // Read after the move to the hit point, so the first stuck sweep does not reach back
            // along the flight path.
            _oldPosition = _arrowhead?.Transform.Position ?? Transform.Position;
            TryToStartDisapper();
        }
        DisableLifeEffects();
    }

    /// <summary>Life effects off and the disappearing started; the body stays visible until then.</summary>
    public override void Die()
    {
        DisableLifeEffects();
        IsDead = true;
        TryToStartDisapper();
    }

    public override void OnAgentReachedFinish(AgentReachedFinish e) => base.Die();

    /// <summary>
    /// A bolt does not ricochet: the base Die hides its body at once, without the visible wait that
    /// this class's Die allows.
    /// </summary>
    public override void BulletHitShield(Vector3 point, Vector3 normal, float velocityMultiplier, bool hasTrail) => base.Die();

    private void TryToStartDisapper()
    {
        // One hit can get here more than once; the first call sets the delay and later ones do not
        // restart it. A delay of zero or less starts nothing.
        if (_afterDeatTime <= 0f || _coroutine != null) return;
        _coroutine = StartRoutine(Disappear());
    }

    private IEnumerator Disappear()
    {
        yield return new WaitForSeconds(_afterDeatTime);
        // Cleared so that the next flight from the pool can start its own routine.
        _coroutine = null;
        base.Die();
        _hidden = true;
        // Must follow base.Die, which sets LifeTime to _afterDeatTime. With 0.25 there and 0.4
        // here, the bolt stays visible for 0.25 s and goes back to the pool about 0.4 s later.
        LifeTime = _fadeOutTime;
    }

    private void DisableLifeEffects()
    {
        if (_isDestroyed) return;
        if (_trail != null) _trail.Enabled = false;
        foreach (var effect in _lifeEffects) effect.SetActive(false);
        foreach (var particles in _lifeParticles) particles.Stop();
    }

    protected override void OnDestroy()
    {
        _isDestroyed = true;
        if (_coroutine != null) StopRoutine(_coroutine);
        base.OnDestroy();
    }
}
