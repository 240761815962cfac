/*
 * Runs the bonus offer as one step of the start sequence, with the choice remembered in Var. A new
 * bonus id, or a last choice made on another level, opens the offer and leaves finishing to its
 * Closed handler; otherwise the earlier choice is applied, unless it was skipped, and the step
 * finishes at once.
 */
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level.Stages;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>
/// Offers the level's bonus level (once per level, unless it was already chosen), then announces a boss or
/// hard level with the ribbon. Playing the bonus level reloads the scene, so this sequence ends there.
/// </summary>
public class DefaultBonusBoosterElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        if (HasBonusLevelOffer(out var bonus))
        {
            if (bonus.id != Var.CurrentBonusLevel)
            {
                Var.CurrentBonusLevel = bonus.id;
                Var.CurrentBonusLevelSkipped = false;
                ShowBonusOffer(bonus);
            }
            else if (Var.LastBonusLevelChoiceLevel != Var.CurrentLevel) ShowBonusOffer(bonus);
            else
            {
                if (!Var.CurrentBonusLevelSkipped) BonusLevelsConfig.Instance.ApplyBonusLevel(bonus, false);
                RaiseFinished();
            }
        }
        else RaiseFinished();

        // Reached on each route, so the ribbon can be asked for while the offer is open or after
        // RaiseFinished has been called.
        var type = LevelConfigWrapper.Instance.GetLevelType(Var.CurrentLevel, false);
        if (type is LevelType.Boss or LevelType.Hard or LevelType.BossMode) LevelPlay.Screens.ShowBossMessage(type);
    }

    public virtual bool HasBoosterOffer() => LevelPlay.CurrentBoosterOffer() != OfferedBooster.None;

    public virtual bool HasBonusLevelOffer(out BonusLevel bonus)
    {
        bonus = BonusLevelsConfigWrapper.GetBonusLevel(Var.CurrentLevel)!;
        // When this returns false the out value may be null, but it is still set if only the mode
        // rules the bonus out.
        return bonus != null && Data.LevelState.Mode is not (GameMode.Cottages or GameMode.BossMode or GameMode.DestroyBossMode);
    }

    protected void ShowBonusOffer(BonusLevel bonus)
    {
        var screen = LevelPlay.Screens.ShowBonusLevelOffer(bonus);
        if (screen == null) RaiseFinished();
        else screen.Closed += OnBonusLevelOfferClosed;
    }

    private void OnBonusLevelOfferClosed()
    {
        // A scene already loading ends this sequence, so finishing here would run the next steps
        // in a scene being replaced.
        if (!LevelPlay.IsSceneLoading()) RaiseFinished();
    }
}
