using Chunkshot.Game.Core.Clock;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Meta.Events;

/// <summary>
/// The event clock: universal time in whole seconds, never earlier than the latest moment it has read (kept
/// across launches), plus the debug offset. A device clock set back therefore neither restarts a finished
/// event nor extends a running one; the debug offset still moves event time both ways.
/// </summary>
public static class EventClock
{
    public static int Now()
    {
        long wall = GameContext.Current.Require<IWallClock>().UnixSeconds;
        int read = (int)Math.Clamp(wall, 0, int.MaxValue);
        int seen = Var.EventClockHighWater;
        if (read > seen) Var.EventClockHighWater = seen = read;
        long shifted = (long)seen + Data.PlayerPrefs.Debug.EventTimeOffset;
        return (int)Math.Clamp(shifted, 0, int.MaxValue);
    }
}
