using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>The classic bar of a live-event level, labelled with the wave and the level in it.</summary>
public sealed class EventLevelBarElement : DefaultLevelBarElement
{
    protected override void SetLevel(ILevelBar levelBar, Dictionary<string, object?> context) =>
        levelBar.SetEventLevel(EventUtils.GetCurrentWave(), EventUtils.GetCurrentLevelInWave());
}
