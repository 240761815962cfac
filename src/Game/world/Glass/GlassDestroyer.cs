/*
 * Swaps a whole pane for its shards and pushes them away from the break. Awake gathers the shards;
 * Shoot, Explode and OnCollisionEnter each test their own conditions, call Break for the swap,
 * then hand every kept shard a push. Shots and blasts count only while SetActive has armed the
 * pane, but a knock needs just enough impulse. After Break, Update brightens the shards for one
 * second of game time.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;
using Chunkshot.Game.World.Shared;

namespace Chunkshot.Game.World.Glass;

/// <summary>Breaks a pane into its shards on a shot (while armed), a blast or a hard knock.</summary>
public class GlassDestroyer : Behaviour, IHitTarget, IExplosionTarget, ICollisionHandler
{
    private const float BreakAnimationTime = 1f;

    public GameObject? _fullGlass;
    public Collider? _hitCollider;
    public GameObject? _piecesRoot;
    public GameObject? _breakParticles;
    public float _explosionDistance = 0.3f;
    public float _explosionRadius = 2f;
    public float _impulseThreshold = 50f;
    public bool _extraNoise;

    private GlassPiece[] _pieces = Array.Empty<GlassPiece>();
    private bool _isActive;
    private bool _isBroken;
    private bool _isBreakAnimation;
    private float _breakAnimationTime;

    public bool IsBroken => _isBroken;
    public Collider? HitCollider => _hitCollider;
    public IReadOnlyList<GlassPiece> Pieces => _pieces;

    protected override void Awake()
    {
        // Without a root the shard array stays empty, so a break still swaps the pane but pushes
        // nothing.
        if (_piecesRoot == null) return;
        var all = ShardPiece.CollectActive<GlassPiece>(_piecesRoot);
        if (GlobalSettings.PerformanceHalfPieces)
        {
            var kept = new List<GlassPiece>();
            // Keeps every second shard up to half the count, rounded down: of 5 shards, 0 and 2
            // stay while 1, 3 and 4 are hidden.
            for (int i = 0; i < all.Count; i++)
            {
                if (i % 2 == 0 && kept.Count < all.Count / 2) kept.Add(all[i]);
                else all[i].GameObject.SetActive(false);
            }
            all = kept;
        }
        _pieces = all.ToArray();
    }

    public void SetActive(bool isActive) => _isActive = isActive;

    public Vector3 GetCenter() => _hitCollider != null ? _hitCollider.Bounds.Center : Transform.Position;

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction)
    {
        if (!_isActive || _isBroken) return;
        Break();
        // The push starts a little behind the hit point, against the shot's direction, so the
        // shards fly onward with the bullet.
        foreach (var piece in _pieces)
            piece.Explode(bulletImpulse, position - direction * _explosionDistance, _explosionRadius, ForceMode.Impulse);
    }

    public void Explode(Explosive bomb, float explosionRadius)
    {
        if (!_isActive || _isBroken) return;
        Break();
        // A blast pushes from the bomb's own centre with the radius passed in; the pane's distance
        // and radius fields serve only shots and knocks.
        foreach (var piece in _pieces) piece.Explode(bomb.ExplosionForce, bomb.GetCenter(), explosionRadius, ForceMode.Force);
    }

    // Reads the contact in its callbacks and keeps none of it.
    public bool KeepsCollisions => false;

    public void OnCollisionEnter(Collision collision)
    {
        if (_isBroken || collision.GameObject.Layer == Layers.Soft) return;
        // The contact's impulse, estimated from the striking body's momentum along the relative velocity.
        float mass = collision.Rigidbody?.Mass ?? 1f;
        var impulse = collision.RelativeVelocity * mass;
        // With the default threshold, mass 2 at relative speed 30 gives 60 and breaks the pane,
        // while exactly 50 does not.
        if (impulse.Length() <= _impulseThreshold) return;
        Break();
        var dir = Vector3.Normalize(impulse);
        foreach (var piece in _pieces)
            piece.Explode(impulse.Length(), collision.Point - dir * _explosionDistance, _explosionRadius, ForceMode.Impulse);
    }

    /// <summary>
    /// Does not test _isBroken itself, so callers check first; a second call would replay the sound
    /// and restart the brightening time.
    /// </summary>
    public void Break()
    {
        if (_hitCollider != null) _hitCollider.Enabled = false;
        _fullGlass?.SetActive(false);
        _piecesRoot?.SetActive(true);
        _isBroken = true;
        _isBreakAnimation = true;
        _breakAnimationTime = BreakAnimationTime;
        WorldSounds.Play(_extraNoise ? "GlassNoisy" : "Glass");
    }

    public void ShowBreakParticles(Vector3 point)
    {
        if (_breakParticles != null) GameObject.Instantiate(_breakParticles, point, Quaternion.Identity, null);
    }

    protected override void Update()
    {
        if (!_isBreakAnimation) return;
        float dt = Time.DeltaTime;
        _breakAnimationTime -= dt;
        if (_breakAnimationTime < 0f)
        {
            _isBreakAnimation = false;
            return;
        }
        foreach (var piece in _pieces) piece.UpdateBreak(dt);
    }
}
