/*
 * Opens the buy-booster screen only if the last bonus choice was made on the current level and not
 * skipped, the current offer is a shield and event shields are on; it finishes when that screen
 * closes, or at once without one.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>A shield offer after a bonus choice made on this level. Held by no list.</summary>
public sealed class ShieldBoosterElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        bool chosenHere = Var.LastBonusLevelChoiceLevel == Var.CurrentLevel && !Var.CurrentBonusLevelSkipped;
        bool shield = LevelPlay.CurrentBoosterOffer() == OfferedBooster.Shield && RemoteConfigWrapper.EventShieldsActive;
        var screen = chosenHere && shield ? LevelPlay.Screens.ShowBuyBoosterScreen() : null;
        if (screen == null) RaiseFinished();
        else screen.Closed += OnBoosterScreenClosed;
    }

    private void OnBoosterScreenClosed() => RaiseFinished();
}
