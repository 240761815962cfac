/*
 * Logs a live-event wave as started on the wave's first level, where the flag in Var stops a
 * replay from logging it again, and finishes in either case.
 */
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Reports each live-event wave's start once, on its first level.</summary>
public sealed class EventStartWaveElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        if (EventUtils.GetCurrentLevelInWave() == 1 && !Var.EventWaveStarted)
        {
            LevelReports.LogEventStatus("wave_started");
            Var.EventWaveStarted = true;
        }
        RaiseFinished();
    }
}
