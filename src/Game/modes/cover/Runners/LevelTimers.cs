using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The level timer's delays in scaled time; outside a level (tools, tests) nothing is scheduled.</summary>
public static class LevelTimers
{
    public static void AddDelay(Action action, float delay)
    {
        LevelServices.Timer?.AddDelayListener(action, delay);
    }

    public static void RemoveDelay(Action action)
    {
        LevelServices.Timer?.RemoveDelayListener(action);
    }
}
