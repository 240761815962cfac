using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.World.Explosives;

/// <summary>Level elements and mode logic ask for these explosives to go off.</summary>
public sealed class ShouldExplodeEvent : GameEvent
{
    public ShouldExplodeEvent(Explosive[] explosives) => Explosives = explosives;

    public Explosive[] Explosives { get; }

    /// <summary>A prop or killer asks for its one stand-by explosive; nothing happens without one.</summary>
    public static void Request(Explosive? explosive)
    {
        if (explosive == null) return;
        GlobalEventDispatcher.Instance.Dispatch(new ShouldExplodeEvent(new[] { explosive }));
    }
}
