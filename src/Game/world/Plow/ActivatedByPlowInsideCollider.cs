/*
 * Waits for its parent's OnActivate, then makes one box query and starts the delayed release of
 * the pieces found. The parent switches its children on before raising the event, so they are
 * already active when the query runs.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Plow;

/// <summary>When its parent bursts, releases (after their delays) the pieces that lie inside its box.</summary>
public class ActivatedByPlowInsideCollider : Behaviour
{
    /// <summary>
    /// -1 has every bit set, so the query covers all layers.
    /// </summary>
    public int _layerMask = -1;
    public BoxCollider? _boxCollider;
    public ActivatedByPlowParent? _plowActivator;
    private readonly Collider[] _found = new Collider[64];

    protected override void Awake()
    {
        if (_plowActivator != null) _plowActivator.OnActivate += OnParentActivated;
    }

    protected override void OnDestroy()
    {
        if (_plowActivator != null) _plowActivator.OnActivate -= OnParentActivated;
    }

    private void OnParentActivated()
    {
        // The parent raises its event on each Activate call; unsubscribing here makes the query
        // run once.
        if (_plowActivator != null) _plowActivator.OnActivate -= OnParentActivated;
        if (_boxCollider == null) return;
        var centre = Transform.Position + _boxCollider.Center;
        // The query takes half extents: a Size of (2, 1, 4) becomes (1, 0.5, 2). It reports at
        // most 64 colliders, the length of the buffer.
        var count = Physics.OverlapBoxNonAlloc(centre, _boxCollider.Size * 0.5f, Transform.Rotation, _found, _layerMask, QueryTriggerInteraction.Collide);
        for (int i = 0; i < count; i++)
            if (_found[i].GetComponent<ActivatedByPlowChild>() is { IsActivated: false } piece) piece.Activate(false);
    }
}
