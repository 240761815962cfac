/*
 * Breaks a solar panel into cells on its first shot or blast. Awake collects the cells, then Shoot
 * or Explode calls Break to swap the whole panel for them and gives each cell its push. The cells
 * apply that push in their own fixed update, so nothing here runs per frame.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;
using Chunkshot.Game.World.Shared;

namespace Chunkshot.Game.World.Glass;

/// <summary>
/// A rooftop solar panel: glass without the fading and without arming, so a shot or a blast breaks it whenever
/// it is whole. Knocks do not break it.
/// </summary>
public class SolarPanelDestroyer : Behaviour, IHitTarget, IExplosionTarget
{
    public GameObject? _fullGlass;
    public Collider? _hitCollider;
    public GameObject? _piecesRoot;
    public float _explosionDistance = 0.3f;
    public float _explosionRadius = 2f;
    public bool _extraNoise;

    private SolarPanelPiece[] _pieces = Array.Empty<SolarPanelPiece>();
    private bool _isBroken;

    public bool IsBroken => _isBroken;
    public IReadOnlyList<SolarPanelPiece> Pieces => _pieces;

    /// <summary>
    /// A missing root yields an empty array, so the loops below need no null check.
    /// </summary>
    protected override void Awake() => _pieces = ShardPiece.CollectActive<SolarPanelPiece>(_piecesRoot).ToArray();

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction)
    {
        if (_isBroken) return;
        Break();
        // Starting the push behind the hit point drives the cells along the shot's direction.
        foreach (var piece in _pieces)
            piece.Explode(bulletImpulse, position - direction * _explosionDistance, _explosionRadius, ForceMode.Impulse);
    }

    public void Explode(Explosive bomb, float explosionRadius)
    {
        if (_isBroken) return;
        Break();
        foreach (var piece in _pieces) piece.Explode(bomb.ExplosionForce, bomb.GetCenter(), explosionRadius, ForceMode.Force);
    }

    /// <summary>
    /// Leaves the _isBroken test to its callers, and sets the flag that makes later shots and
    /// blasts return early.
    /// </summary>
    public void Break()
    {
        if (_hitCollider != null) _hitCollider.Enabled = false;
        _fullGlass?.SetActive(false);
        _piecesRoot?.SetActive(true);
        _isBroken = true;
        WorldSounds.Play(_extraNoise ? "GlassNoisy" : "Glass");
    }
}
