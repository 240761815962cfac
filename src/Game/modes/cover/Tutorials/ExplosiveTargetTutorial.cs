/*
 * Aims a cover shoot tutorial at a single explosive. Prepare gathers the active ones under the
 * pattern, PickTarget takes the nearest living one to the point a subclass supplies, and the
 * message, target and aim-point members answer from that pick.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Explosives;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>A cover shoot tutorial that points at the explosive nearest its reference point.</summary>
public abstract class ExplosiveTargetTutorial : BaseCoverModeShootTutorialLogic
{
    private List<Explosive> _explosives = new();
    private Explosive? _target;

    public Explosive? Target => _target;

    /// <summary>The point the nearest explosive is measured from.</summary>
    protected abstract Vector3? ReferencePoint { get; }

    public override void Prepare(BaseTutorial tutorial)
    {
        base.Prepare(tutorial);
        _explosives = ActiveUnderPattern<Explosive>();
    }

    protected override void PickTarget()
    {
        // With no reference point the earlier pick is kept, not cleared.
        if (ReferencePoint is not { } from) return;
        _target = Nearest(_explosives.Where(e => e.IsAlive()), from, e => e.Transform.Position);
    }

    public override bool CanShowMessage() => _target.IsAlive() && !_target.IsDestroyed && !_target.HasExploded;

    public override Transform? GetTutorialTarget() => _target?.Transform;

    /// <summary>
    /// Zero stands for no target here, so it is not a place to aim at.
    /// </summary>
    public override Vector3 GetTutorialTargetPoint() => _target?.GetCenter() ?? Vector3.Zero;
}
