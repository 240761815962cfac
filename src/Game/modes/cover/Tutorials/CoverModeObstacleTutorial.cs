using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>"Open the way": the obstacle nearest the tutorial's place; the bubble sits on its button.</summary>
public sealed class CoverModeObstacleTutorial(Transform owner) : BaseCoverModeShootTutorialLogic
{
    private List<ObstacleLogicBase> _obstacles = new();
    private ObstacleLogicBase? _target;

    public ObstacleLogicBase? Target => _target;

    protected override string MessageKey => "tutorial_obstacle";

    public override void Prepare(BaseTutorial tutorial)
    {
        base.Prepare(tutorial);
        _obstacles = ActiveUnderPattern<ObstacleLogicBase>();
    }

    protected override void PickTarget()
    {
        if (!owner.IsAlive()) return;
        _target = Nearest(_obstacles.Where(o => o.IsAlive()), owner.Position, o => o.Transform.Position);
    }

    public override bool CanShowMessage() => _target.IsAlive() && !_target.IsFinished;

    public override Transform? GetTutorialTarget() => _target?.Transform;

    // A button that takes any shot points at its collider's centre; a plain explosion button at its own place.
    public override Vector3 GetTutorialTargetPoint() => _target?.Button switch
    {
        ButtonAnyActivated any => any.GetCenter(),
        { } button => button.Transform.Position,
        null => _target?.Transform.Position ?? Vector3.Zero,
    };
}
