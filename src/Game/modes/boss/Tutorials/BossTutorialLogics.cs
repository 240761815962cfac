using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>The logics of the boss shoot tutorials by type; any other type goes to the cover logics.</summary>
public sealed class BossTutorialLogics(ITutorialLogics others) : ITutorialLogics
{
    public BaseTutorialLogic? Create(TutorialType type, BaseTutorial owner) => type switch
    {
        TutorialType.BossModeKillEnemy => new BossModeKillEnemyTutorialLogic(),
        TutorialType.BossModeExplosion => new BossModeExplosionTutorialLogic(),
        TutorialType.BossModeDebris => new BossModeDebrisTutorialLogic(),
        _ => others.Create(type, owner),
    };
}
