using Chunkshot.Game.Core;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Builds the cover game controller; the scene controller starts it.</summary>
public sealed class CoverGameControllerElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        ModeGameController.Add(context, GameMode.Cover);
        RaiseFinished();
    }
}
