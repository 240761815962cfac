using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>An offer whose last chance was shown during the previous level counts as refused once the next starts.</summary>
public sealed class DefaultLastChanceElement : SequenceElement
{
    public const int Showed = 2;
    public const int Refused = 3;

    public override void Start(Dictionary<string, object?> context)
    {
        if (Var.StarterPackLastChanceState == Showed) Var.StarterPackLastChanceState = Refused;
        if (Var.GunOfferLastChanceState == Showed) Var.GunOfferLastChanceState = Refused;
        RaiseFinished();
    }
}
