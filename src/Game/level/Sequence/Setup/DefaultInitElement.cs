using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.KillCameras;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Consumes the revive flag that chose the list and puts the difficulty into the context.</summary>
public sealed class DefaultInitElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        KillEnemyCameraAnimator.Init();
        Var.IsRevived = false;
        context.Add(ContextTags.GameDifficulty, GlobalSettings.GetGameDifficulty());
        RaiseFinished();
    }
}
