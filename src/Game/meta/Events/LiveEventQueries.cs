using Chunkshot.Game.Config;

namespace Chunkshot.Game.Meta.Events;

/// <summary>The live events' answers to configuration.</summary>
public sealed class LiveEventQueries : ILiveEventQueries
{
    public bool IsEventLevelActive => EventUtils.IsActiveCurrentEvent();
}
