using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.World.Explosives;

/// <summary>Level elements and mode logic ask for these explosives to go off.</summary>
public sealed class ShouldExplodeEvent : GameEvent
{
    public ShouldExplodeEvent(Explosive[] explosives) => Explosives = explosives;

    public Explosive[] Explosives { get; }
}
