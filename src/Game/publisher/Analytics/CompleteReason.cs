namespace Chunkshot.Game.Publisher;

/// <summary>Ways a destroy-boss level is won.</summary>
public enum CompleteReason
{
    BossDeath = 1,
    FinishReached = 2,
}
