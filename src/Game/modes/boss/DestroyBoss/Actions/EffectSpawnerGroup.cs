using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Plays several effect spawners at once, in list order.</summary>
public sealed class EffectSpawnerGroup : Behaviour
{
    public List<EffectSpawner> _spawners = new();

    public void Spawn()
    {
        foreach (var spawner in _spawners) spawner.Spawn();
    }
}
