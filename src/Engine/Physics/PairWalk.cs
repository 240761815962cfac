using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// Lends the tree <see cref="ContactFilter.WalkFilter"/> for the step's walk over its potential pairs only, and gives
/// it its own filter back at the first substep, before the tree is updated. The filter is swapped in its field: the
/// tree's setter rebuilds every pair. The swept search for fast bodies asks the tree's filter right after the walk
/// with no hook in between, so while the world holds such a body the walk keeps the tree's own filter. Both fields
/// are not public: with a library version without them the walk always keeps the tree's own filter.
/// </summary>
internal sealed class PairWalk
{
    private const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;
    private static readonly Func<IDynamicTreeProxy, IDynamicTreeProxy, bool> Walk = ContactFilter.WalkFilter;
    private static readonly Func<IDynamicTreeProxy, IDynamicTreeProxy, bool> Tree = ContactFilter.TreeFilter;

    private static readonly bool Lendable =
        typeof(DynamicTree).GetField("filter", Private)?.FieldType == typeof(Func<IDynamicTreeProxy, IDynamicTreeProxy, bool>) &&
        typeof(World).GetField("ccdBodies", Private)?.FieldType == typeof(List<RigidBody>);

    private readonly DynamicTree _tree;
    private readonly List<RigidBody>? _swept;

    public PairWalk(World world)
    {
        _tree = world.DynamicTree;
        _tree.Filter = Tree;
        if (!Lendable) return;
        _swept = SweptBodies(world);
        world.PreStep += _ =>
        {
            if (_swept.Count == 0) FilterField(_tree) = Walk;
        };
        world.PreSubStep += _ => Restore();
    }

    /// <summary>After a step, however it ended: bodies added or removed between steps meet the tree's own filter.</summary>
    public void Restore()
    {
        if (_swept is not null) FilterField(_tree) = Tree;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "filter")]
    private static extern ref Func<IDynamicTreeProxy, IDynamicTreeProxy, bool> FilterField(DynamicTree tree);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "ccdBodies")]
    private static extern ref List<RigidBody> SweptBodies(World world);
}
