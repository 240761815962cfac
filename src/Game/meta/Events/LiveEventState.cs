using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Meta.Events;

/// <summary>The live events' state of one game: the manager once made and the event types asset once read.</summary>
public sealed class LiveEventState
{
    public EventManager? Manager { get; set; }

    public CachedAsset<EventTypeConfig> TypeConfig { get; } = new(EventTypeConfig.Path);
}
