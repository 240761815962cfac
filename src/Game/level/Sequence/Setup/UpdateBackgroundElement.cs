using Chunkshot.Game.Core.Events;
using Chunkshot.Game.World;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Asks the background switchers for the running world's background.</summary>
public sealed class UpdateBackgroundElement : SequenceElement, IOwnFrameStep
{
    public override void Start(Dictionary<string, object?> context)
    {
        GlobalEventDispatcher.Instance.Dispatch(new BackgroundSwitcher.UpdateWorldBackgroundEvent());
        RaiseFinished();
    }
}
