using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Asks for its explosives to go off each time a running hostage enters its trigger.</summary>
public class ExplosionTrigger : Behaviour, ITriggerHandler
{
    public Explosive[] _explosives = [];

    public void OnTriggerEnter(Collider other)
    {
        if (LevelTriggers.RunningAgent(other) != null) GlobalEventDispatcher.Instance.Dispatch(new ShouldExplodeEvent(_explosives));
    }
}
