namespace Chunkshot.Game.Modes.Cover;

/// <summary>The next cohort an <see cref="AnimatorDistanceController"/> joins (0 to 9, then round again).</summary>
public sealed class AnimatorCohortState
{
    public int Next;
}
