using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>The hosts of the boss shoot tutorials placed by chunk data; any other type goes to the cover hosts.</summary>
public sealed class BossTutorialHosts(ITutorialHosts others) : ITutorialHosts
{
    public BaseTutorial? AddHost(GameObject go, TutorialType type)
    {
        if (type is not (TutorialType.BossModeKillEnemy or TutorialType.BossModeExplosion or TutorialType.BossModeDebris)) return others.AddHost(go, type);
        var host = go.GetComponent<BossModeTutorial>()
            ?? (type == TutorialType.BossModeDebris ? go.AddComponent<BossModeDelayTutorial>() : go.AddComponent<BossModeTutorial>());
        host.Type = type;
        return host;
    }
}
