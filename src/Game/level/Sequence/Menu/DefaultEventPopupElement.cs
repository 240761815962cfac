using Chunkshot.Game.Config;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Level.BossEvent;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Opens at most one popup: the ready boss event's offer first, else the running live event's; it does not wait.</summary>
public sealed class DefaultEventPopupElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        var bossEvent = LevelServices.IsActive ? LevelServices.BossEventConfigWrapper : null;
        if (bossEvent != null && !bossEvent.IsOfferShown && bossEvent.GetState() == BossEventState.Ready)
            LevelPlay.Screens.ShowBossEventPopup(BossEventPopupState.Ready);
        else if (!GlobalSettings.EventPopupShown && EventUtils.IsRunningEvent())
            LevelPlay.Screens.ShowEventPopup(EventPopupState.StartGameShow);
        RaiseFinished();
    }
}
