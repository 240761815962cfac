using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>A trigger box the running main hostage sets off; spawners listen to it. Secondary hostages never start waves.</summary>
public class SpawnTrigger : Behaviour, ITriggerHandler
{
    public event Action? TriggerEntered;

    public void OnTriggerEnter(Collider other)
    {
        if (LevelTriggers.RunningAgent(other) is { } hostage && !LevelTriggers.IsSecondaryHostage(hostage)) Fire();
    }

    /// <summary>Raises the trigger as a hostage entering it would.</summary>
    public void Fire() => TriggerEntered?.Invoke();
}
