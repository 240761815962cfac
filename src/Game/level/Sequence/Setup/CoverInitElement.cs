using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Consumes the revive flag that chose the list.</summary>
public sealed class CoverInitElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        Var.IsRevived = false;
        RaiseFinished();
    }
}
