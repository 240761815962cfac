using System.Globalization;

namespace Chunkshot.Game.UI.Events;

/// <summary>The event timers' text: hours (days counted in), minutes and seconds, two digits at least each; negative as zero.</summary>
public static class EventClockText
{
    public static string Format(int seconds)
    {
        long s = Math.Max(0, seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{s / 3600:00}:{s / 60 % 60:00}:{s % 60:00}");
    }

    /// <summary>The running event's time left, or zero with none.</summary>
    public static string RunningLeft() =>
        Format(Meta.Events.EventUtils.IsRunningEvent() ? Meta.Events.EventManager.Instance.GetRunningEventSecondsLeft() : 0);
}
