using Chunkshot.Game.Core;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Builds the boss-mode game controller; the scene controller starts it. Until the mode is built, the level says so and waits.</summary>
public sealed class BossGameControllerElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        if (ModeGameController.Add(context, GameMode.BossMode)) RaiseFinished();
    }
}
