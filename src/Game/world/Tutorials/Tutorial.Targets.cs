using Chunkshot.Engine.Logging;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.Tutorials;

// The two things a classic tutorial can point at.
public partial class Tutorial
{
    private void ShowExplosion()
    {
        var explosive = targetObject?.GetComponent<Explosive>();
        if (explosive == null)
        {
            GiveUp();
            return;
        }
        if (explosive.IsDestroyed)
        {
            CompleteTutorial(false, false);
            return;
        }
        // Any tap closes it; no shot is tested or forced.
        CommonTutorialStart()?.Init(explosive.GetCenter(), GetTutorialMessage(), true, TutorialMessageAlign.Center, true);
    }

    private void ShowKillEnemy()
    {
        var enemy = TargetKillable();
        if (enemy == null)
        {
            GiveUp();
            return;
        }
        if (enemy.IsKilled)
        {
            CompleteTutorial(false, true);
            return;
        }
        CommonTutorialStart()?.Init(enemy.Center, GetTutorialMessage(), false, TutorialMessageAlign.Center, true);
        Listen(ref _listensDuring, true, _onFiredDuring ??= OnPlayerFiredDuringTutorial);
    }

    // A placement without its target teaches nothing; it must not store the bit as if learnt either.
    private void GiveUp()
    {
        Log.Warning($"Tutorial {tutorialType} on '{GameObject.Name}' has no target to show");
        Enabled = false;
    }

    private IKillable? TargetKillable() =>
        targetObject?.GetComponent<IKillable>() ?? targetObject?.GetComponentInParent<IKillable>();
}
