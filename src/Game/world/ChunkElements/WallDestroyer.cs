/*
 * Swaps an intact wall for loose fragments when a wall-destroying bomb goes off while the wall is
 * enabled. Awake collects the fragment bodies once, and Explode shows them through Break, then
 * releases those within the bomb's reach. A fragment's kinematic flag doubles as its "not yet
 * released" mark, so a later blast can free the ones the first left standing.
 */
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.ChunkElements;

/// <summary>A wall that a blast breaks into fragments while its chunk is active.</summary>
public class WallDestroyer : Behaviour, IActivatedElement, IExplosionTarget
{
    public GameObject? _fullWall;
    public Collider? _hitCollider;
    public GameObject? _piecesRoot;

    private readonly List<Rigidbody> _pieces = new();
    private bool _isActive;

    protected override void Awake()
    {
        if (_piecesRoot == null) return;
        var bodies = new List<Rigidbody>();
        _piecesRoot.GetComponentsInChildren(bodies, includeInactive: true);
        // ActiveSelf ignores parents, so fragments under a hidden root are kept and only those
        // switched off themselves are left out.
        foreach (var body in bodies)
            if (body.GameObject.ActiveSelf) _pieces.Add(body);
    }

    public void Init() => _isActive = false;

    public void Enable() => _isActive = true;

    public void Disable() => _isActive = false;

    public bool PrepareForUpdateDisable() => false;

    public void UpdateDisable(float deltaTime) { }

    public void Explode(Explosive bomb, float explosionRadius)
    {
        if (!_isActive || !bomb.DestroyWalls) return;
        Break();
        var center = bomb.GetCenter();
        // Reach comes from the bomb, not from the explosionRadius argument, and is compared
        // squared: radius 5 gives 25, so a piece 4 away (16) is released and one 6 away (36)
        // stays.
        float sqrRadius = bomb.ExplosionRadius * bomb.ExplosionRadius;
        for (int i = 0; i < _pieces.Count; i++)
        {
            var piece = _pieces[i];
            if (piece == null || !piece.IsKinematic) continue;
            if ((piece.Transform.Position - center).LengthSquared() > sqrRadius) continue;
            piece.IsKinematic = false;
            // Drops the even indexes among the pieces in reach: of pieces 0 to 4, numbers 0, 2 and
            // 4 vanish while 1 and 3 fly.
            if (GlobalSettings.PerformanceHalfPieces && i % 2 == 0)
            {
                piece.GameObject.SetActive(false);
                continue;
            }
            piece.UseGravity = true;
            piece.GameObject.Layer = Layers.Soft;
            piece.AddExplosionForce(bomb.ExplosionForce, center, explosionRadius, 0f, ForceMode.Force);
        }
    }

    private void Break()
    {
        if (_hitCollider != null) _hitCollider.IsTrigger = true;
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.SetActive(false);
        _fullWall?.SetActive(false);
        // Has to follow the loop over the children, which would hide the fragments again if their
        // root is one of them.
        _piecesRoot?.SetActive(true);
    }
}
