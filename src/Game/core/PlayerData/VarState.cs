using Chunkshot.Game.Core.HealthList;

namespace Chunkshot.Game.Core.PlayerData;

/// <summary>What the player data keeps beside the store for one run: the event-play flag and the health list read from its file.</summary>
public sealed class VarState
{
    public bool IsEventPlayActive;
    public List<PersistentHealth>? HealthList;
}
