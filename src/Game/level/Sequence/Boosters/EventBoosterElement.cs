using Chunkshot.Game.Config;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>
/// Offers the level's booster: a trial weapon always, a shield only where event shields are on; waits for the offer to
/// close. The autoplay bot is offered nothing: it answers no popup.
/// </summary>
public sealed class EventBoosterElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        var offer = LevelPlay.IsBotActive() ? OfferedBooster.None : LevelPlay.CurrentBoosterOffer();
        bool show = offer == OfferedBooster.Weapon || (offer == OfferedBooster.Shield && RemoteConfigWrapper.EventShieldsActive);
        var screen = show ? LevelPlay.Screens.ShowBuyBoosterScreen() : null;
        if (screen == null)
        {
            RaiseFinished();
            return;
        }
        screen.Closed += OnBoosterScreenClosed;
    }

    private void OnBoosterScreenClosed() => RaiseFinished();
}
