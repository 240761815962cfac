/*
 * Runs the bolt's time inside a ragdoll. While the bolt is stuck and not dead, Update calls
 * StuckStep, which waits for the body to die and then sweeps the stretch the arrowhead has covered
 * since the last step. A wall on that stretch gets the body pinned to it, and other hits go to
 * Skewer. Anchors and skewered parts are recorded in _normalizers and _carried, so that
 * ReturnToPool can undo them.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Shooting;

namespace Chunkshot.Game.Gameplay.Bullets;

// The bolt riding in a dead body: it pins the body to the next wall and skewers the next character.
public partial class BoltController
{
    private const int SkewerMask = LayerMaskCustom.Enemy | LayerMaskCustom.Hostage | LayerMaskCustom.Explosive
        | LayerMaskCustom.SoftCustomInteraction | LayerMaskCustom.DestroyBoss;

    private void StuckStep()
    {
        if (_killableRagdoll == null || _arrowhead == null) return;
        var p = _arrowhead.Transform.Position;
        if (_killableRagdoll.IsAlive)
        {
            // A living body only moves the start point along, so the first sweep after its death
            // covers one frame and not the whole ride.
            _oldPosition = p;
            return;
        }
        if (_killableRagdoll is BossEnemy) return;
        var step = p - _oldPosition;
        var length = step.Length();
        var d = length > 0f ? step / length : Vector3.Zero;
        // Add is both test and record: a wall object already in the set does not pin the body
        // again or make another anchor.
        if (Physics.Raycast(_oldPosition, d, out var wall, length, LayerMaskCustom.HardAll, QueryTriggerInteraction.Ignore)
            && wall.GameObject is { } stick && _stickObjects.Add(stick) && _rigidbodyToBlock != null && wall.Transform != null)
            BoltPinnedBody.Pin(_rigidbodyToBlock, CreateScaleNormalizer(wall.Transform), _killableRagdoll);
        var count = Physics.RaycastNonAlloc(_oldPosition, d, TempHits, length, SkewerMask);
        for (var i = 0; i < count; i++) Skewer(TempHits[i], d);
        _oldPosition = p;
    }

    private void Skewer(RaycastHit hit, Vector3 d)
    {
        switch (hit.GameObject?.Layer)
        {
            case Layers.Enemy or Layers.Hostage or Layers.DestroyBoss:
                var other = hit.Collider?.GetComponentInParent<KillableRagdoll>();
                if (other == null || other == _killableRagdoll) return;
                // Calling the base directly shoots the character but skips this class's override,
                // which would move the bolt over to the new body.
                base.OnBulletHitCharacter(hit, d);
                // Ends the stuck phase: from the next frame Update takes its IsDead branch. Hits
                // left in the current sweep are still handled.
                IsDead = true;
                if (!other.IsKilled || other is BossEnemy || hit.Transform == null) return;
                _carried.Add((hit.Transform, hit.Transform.Parent));
                hit.Transform.SetParent(CreateScaleNormalizer(_arrowhead!.Transform), worldPositionStays: true);
                return;
            case Layers.Explosive:
                RaiseCollide(hit.GameObject!);
                return;
            case not null:
                OnBulletHit(hit, d, withDeath: false);
                return;
        }
    }

    /// <summary>An empty child whose scale undoes its parents', so what hangs under it keeps unit scale.</summary>
    public Transform CreateScaleNormalizer(Transform parent)
    {
        var normalizer = new GameObject(ScaleNormalizerName).Transform;
        normalizer.SetParent(parent, worldPositionStays: false);
        var scale = Vector3.One;
        // Multiplies the scales from the anchor up to the root. A parent at scale 2 under a root
        // at scale 3 gives 6, so the anchor gets 1/6.
        for (var t = normalizer; t != null; t = t.Parent) scale *= t.LocalScale;
        normalizer.LocalScale = new Vector3(1f / scale.X, 1f / scale.Y, 1f / scale.Z);
        _normalizers.Add(normalizer);
        return normalizer;
    }

    /// <summary>Skewered parts stay in the world, and the empty anchors the bolt made go with it.</summary>
    public override void ReturnToPool()
    {
        // Parts must leave before the anchors they hang under are destroyed, or they would be
        // destroyed too. One whose former parent is gone moves to the scene root.
        foreach (var (part, parent) in _carried)
            if (part.IsAlive()) part.SetParent(parent.IsAlive() ? parent : null, worldPositionStays: true);
        _carried.Clear();
        Transform.SetParent(null, worldPositionStays: true);
        foreach (var normalizer in _normalizers)
            if (normalizer.IsAlive()) GameObject.Destroy(normalizer.GameObject);
        _normalizers.Clear();
        base.ReturnToPool();
    }

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        // Each clone needs its own collections, or two bolts would record their walls, anchors and
        // parts in the same ones.
        _stickObjects = new HashSet<GameObject>();
        _normalizers = new List<Transform>();
        _carried = new List<(Transform, Transform?)>();
        _coroutine = null;
    }
}
