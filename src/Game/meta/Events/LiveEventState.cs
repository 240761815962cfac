using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Meta.Events;

/// <summary>The live events' state of one game: the pending override and the event types asset once read.</summary>
public sealed class LiveEventState
{
    /// <summary>Set when a newer remote override arrived; the event schedule acts on it.</summary>
    public bool MustOverrideRunningEvent { get; set; }

    public CachedAsset<EventTypeConfig> TypeConfig { get; } = new(EventTypeConfig.Path);
}
