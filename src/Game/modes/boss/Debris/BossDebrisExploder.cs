using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// Makes a piece of debris a bomb: when the piece dies, whatever explodes within the radius of its centre is set
/// off, and the boss, when one of its colliders is in range, takes the explosive's damage once, at the collider
/// point nearest to the piece.
/// </summary>
public sealed class BossDebrisExploder : Behaviour
{
    public const int ExplodeAll = 1000000;

    public float _explosionRadius = 6f;
    public BossDebris? _debris;
    public Explosive? _explosive;
    private BossEnemy? _boss;
    private readonly Collider[] _tempColliders = new Collider[10];
    private bool _listening;

    /// <summary>How many times the piece's death reached the boss (once at most).</summary>
    public int BossHits { get; private set; }

    protected override void Awake()
    {
        _debris ??= GetComponent<BossDebris>();
        _explosive ??= GetComponent<Explosive>();
        if (_debris == null) return;
        _debris.OnDie += HandleOnExplode;
        _listening = true;
    }

    protected override void Start() => _boss = Data.SceneLinks.BossMode?.PatternController?.Boss;

    private void HandleOnExplode(IDebris piece)
    {
        Unsubscribe();
        var centre = _explosive?.GetCenter() ?? Transform.Position;
        var from = Transform.Position;
        Physics.SyncTransforms();
        var count = Physics.OverlapSphereNonAlloc(centre, _explosionRadius, _tempColliders, LayerMask.GetMask(Layers.Enemy, Layers.Debris));
        Collider? chosen = null;
        var point = Vector3.Zero;
        var best = float.MaxValue;
        for (var i = 0; i < count; i++)
        {
            var c = _tempColliders[i];
            if (c == null || c.IsDestroyed || c.GameObject == GameObject) continue;
            if (c.GameObject.Tag == IExplosionTarget.Tag && c.GameObject.GetComponent<IExplosionTarget>() is { } target && _explosive != null)
            {
                target.Explode(_explosive, ExplodeAll);
                continue;
            }
            if (c.GameObject.GetComponentInParent<BossEnemy>() is not { } boss || (_boss != null && boss != _boss)) continue;
            var closest = c.ClosestPoint(from);
            var d = Vector3.DistanceSquared(closest, from);
            if (d < best || point == Vector3.Zero)
            {
                best = d;
                point = closest;
                chosen = c;
                _boss ??= boss;
            }
        }
        Array.Clear(_tempColliders);
        if (chosen == null || _boss == null || !_boss.IsAlive) return;
        var direction = from - point;
        direction = direction.LengthSquared() > 1e-8f ? Vector3.Normalize(direction) : Vector3.UnitY;
        BossHits++;
        _boss.Shoot(1f, point, direction, 0f, 0f, chosen, _explosive?.Damage ?? 0, false, PlayerBulletEffect.GetCustom(), false, DamageCause.Explosion);
    }

    private void Unsubscribe()
    {
        if (!_listening || _debris == null) return;
        _listening = false;
        _debris.OnDie -= HandleOnExplode;
    }

    // A piece dies with its exploder, and its death is what this listens for: only a separate piece is let go.
    protected override void OnDestroy()
    {
        if (_debris != null && _debris.GameObject != GameObject) Unsubscribe();
    }
}
