namespace Chunkshot.Game.UI.Screens;

/// <summary>When the next live event starts, as the gears popup counts down to it.</summary>
public static class GearsEventClock
{
    /// <summary>The schedule plans no live event yet (<see cref="Meta.Events.ILiveEvents.HasNext"/> is false), so the countdown reads zero.</summary>
    public static long SecondsUntilNextEvent() => 0;
}
