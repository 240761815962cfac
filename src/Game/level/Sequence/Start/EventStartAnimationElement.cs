namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>The classic start animation of a live-event level.</summary>
public sealed class EventStartAnimationElement : DefaultStartAnimationElement
{
    protected override void ShowMapGpsScreen(Dictionary<string, object?> context) { }
}
