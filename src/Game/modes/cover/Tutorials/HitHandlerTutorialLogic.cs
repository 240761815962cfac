/*
 * Aims a shoot tutorial at one hit handler. Prepare gathers the active handlers under the pattern,
 * PickTarget chooses among the living ones by distance from the owner transform, and the remaining
 * overrides answer from that choice.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>"Shoot it": the hit handler nearest the tutorial's place, however far; its bubble on the host's side.</summary>
public sealed class HitHandlerTutorialLogic(Transform owner, TutorialMessageAlign align) : BaseCoverModeShootTutorialLogic(align)
{
    private List<HitHandler> _handlers = new();
    private HitHandler? _target;

    public HitHandler? Target => _target;

    protected override string MessageKey => "tutorial_obstacle";

    public override void Prepare(BaseTutorial tutorial)
    {
        base.Prepare(tutorial);
        _handlers = ActiveUnderPattern<HitHandler>();
    }

    protected override void PickTarget()
    {
        // A destroyed owner has no position to measure from, so the earlier pick stays.
        if (!owner.IsAlive()) return;
        // The float.MaxValue limit keeps distance from ruling out a handler.
        _target = Nearest(_handlers.Where(h => h.IsAlive()), owner.Position, h => h.Transform.Position, float.MaxValue);
    }

    public override bool CanShowMessage() => _target.IsAlive() && !_target.IsUsed;

    public override Transform? GetTutorialTarget() => _target?.Transform;

    public override Vector3 GetTutorialTargetPoint() => _target?.Transform.Position ?? Vector3.Zero;
}
