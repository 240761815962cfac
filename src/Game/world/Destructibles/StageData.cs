using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Destructibles;

/// <summary>One stage of a <see cref="StageObject"/>: the running hit count that ends it and the next stage's actions.</summary>
public class StageData : Behaviour
{
    public int _shootsCountToNextStage;
    public IStageAction[] activationStageAction = Array.Empty<IStageAction>();

    public int ShootsCountToNextStage => _shootsCountToNextStage;
    public IReadOnlyList<IStageAction> StageActions => activationStageAction;
}
