using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Asks the level to set off its explosives (the game controller fires them one after another).</summary>
public sealed class ExplosionExplode : Behaviour
{
    public List<Explosive> _explosives = new();

    public void Explode() => GlobalEventDispatcher.Instance.Dispatch(new ShouldExplodeEvent(_explosives.ToArray()));
}
