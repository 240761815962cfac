using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Makes a fresh explosive from its template at its own pose and asks the level to set it off.</summary>
public sealed class ExplosionSpawner : Behaviour
{
    public Explosive? _explosive;

    public void Spawn()
    {
        if (_explosive == null) return;
        var copy = GameObject.Instantiate(_explosive.GameObject, Transform.Position, Transform.Rotation);
        copy.SetActive(true);
        if (copy.GetComponent<Explosive>() is { } explosive)
            GlobalEventDispatcher.Instance.Dispatch(new ShouldExplodeEvent([explosive]));
    }
}
