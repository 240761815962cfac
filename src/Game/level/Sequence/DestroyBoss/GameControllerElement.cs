using Chunkshot.Game.Core;

namespace Chunkshot.Game.Level.LevelSequence.DestroyBoss;

/// <summary>Builds the destroy-boss game controller; the scene controller starts it. Until the mode is built, the level says so and waits.</summary>
public sealed class GameControllerElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        if (ModeGameController.Add(context, GameMode.DestroyBossMode)) RaiseFinished();
    }
}
