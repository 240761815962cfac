/*
 * Stores the helicopter track's step and holds its current pick. ShowReward has to run first,
 * since it fills the _reward that Preview, GiveReward and SkipReward read; without a pick, Preview
 * returns null and the other two do nothing. HasReward asks the resolver afresh and leaves the
 * pick alone.
 */
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>The helicopter track: the next helicopter of the remote order, chosen at once when taken.</summary>
public sealed class HelicopterProgressBehaviour : IProgressRewardBehaviour
{
    private HelicopterCustomizationConfig.SkinInfo? _reward;

    public string Kind => "helicopter";

    public Meta.Skins.Customize.ISkinInfoCustomizeAdapter? Preview() => _reward is null ? null : new Meta.Skins.Customize.HelicopterSkinInfoCustomizeAdapter(_reward);

    public int GetRewardProgressStep() => Var.HelicopterRewardProgress;

    public int GetMaxProgressSteps() => RemoteConfigWrapper.WinscreenHelicopterSteps;

    /// <summary>
    /// A full bar stores 0 in place of the passed step: with 5 steps, the win at stored step 4
    /// passes 5 and true, and the track starts over from 0.
    /// </summary>
    public void SetRewardProgressStep(int progress, bool reward) => Var.HelicopterRewardProgress = reward ? 0 : progress;

    public bool HasReward() => RewardResolver.NextHelicopterSkinId() != null;

    public string ShowReward()
    {
        _reward = RewardResolver.NextHelicopterSkinId();
        Log.Info("Reward helicopter: " + _reward?.Id);
        return _reward?.Name ?? "";
    }

    public void GiveReward()
    {
        if (_reward is null) return;
        Var.HelicopterSkinInfoId = _reward.Id;
        RewardResolver.SetHelicopterOwned(_reward.Id, SourceType.Ads, "win_screen");
    }

    public void SkipReward()
    {
        if (_reward is null) return;
        LogAnalytics.ItemSkipped(_reward.Name, "helicopter", SourceType.Ads, Var.GetOwnedHelicopters()?.Length ?? 0, "win_screen");
        Var.SetSkipHelicopter(_reward.Id);
    }

    public string GetProgressTitleId() => "winscreen_newhelicopter_title";
}
