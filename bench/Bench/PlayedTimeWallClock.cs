using Chunkshot.Engine.Core;
using Chunkshot.Game.Core.Clock;

namespace Chunkshot.Bench;

/// <summary>
/// A calendar clock that moves with the played time from a fixed start: the game reads the time about once a second
/// of play, and a bench running far faster than real time would otherwise meet a new second only now and then.
/// </summary>
internal sealed class PlayedTimeWallClock(long startUnixSeconds) : IWallClock
{
    public long UnixSeconds => startUnixSeconds + (long)Time.UnscaledTime;
}
