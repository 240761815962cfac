using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The logics of the cover shoot tutorials, by type; other types run their own flow.</summary>
public sealed class CoverTutorialLogics : ITutorialLogics
{
    public BaseTutorialLogic? Create(TutorialType type, BaseTutorial owner) => type switch
    {
        TutorialType.CoverModeKillEnemy => new CoverModeKillEnemyTutorial(),
        TutorialType.CoverModeExplosion => new CoverModeExplosionTutorial(),
        TutorialType.CoverModeBrokeGlass => new CoverModeBrokeGlassTutorial(),
        TutorialType.CoverModeCrushing => new CoverModeCrushingTutorial(owner.Transform),
        TutorialType.HitHandler => new HitHandlerTutorialLogic(owner.Transform, owner.MessageAlign),
        _ => null,
    };
}
