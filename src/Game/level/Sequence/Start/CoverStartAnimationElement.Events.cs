using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Level.LevelSequence;

public partial class CoverStartAnimationElement
{
    /// <summary>The cover start cut-scene has stopped and the cover time manager runs.</summary>
    public sealed class CoverStartAnimationFinishedEvent : GameEvent;

    /// <summary>The cover start cut-scene sent its start-game signal.</summary>
    public sealed class CoverStartAnimationStartTimelineSignalReceived : GameEvent;
}
