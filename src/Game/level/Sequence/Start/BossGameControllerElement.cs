using Chunkshot.Game.Core;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Builds the boss-mode game controller; the scene controller starts it.</summary>
public sealed class BossGameControllerElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        ModeGameController.Add(context, GameMode.BossMode);
        RaiseFinished();
    }
}
