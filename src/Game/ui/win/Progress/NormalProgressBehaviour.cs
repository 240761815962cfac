/*
 * Stores the outfit track's step and passes its reward on to the player. The pick made by
 * ShowReward stays in _reward for Preview, GiveReward and SkipReward, so they act on the part that
 * was shown, not on a new answer of the resolver.
 */
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>The outfit track: the next part of the remote order, put on the player when taken.</summary>
public sealed class NormalProgressBehaviour : IProgressRewardBehaviour
{
    private CharacterCustomizationConfig.SkinInfo? _reward;

    public string Kind => "character";

    public Meta.Skins.Customize.ISkinInfoCustomizeAdapter? Preview() => _reward is null ? null : new Meta.Skins.Customize.CharacterSkinInfoCustomizeAdapter(_reward);

    public int GetRewardProgressStep() => Var.LevelRewardProgress;

    public int GetMaxProgressSteps() => SkinRewardRules.OutfitSteps();

    public void SetRewardProgressStep(int progress, bool reward)
    {
        // The full count is written first, so LevelRewardProgress already holds it, for example 5
        // of 5, when NextLevelReward runs; no 0 is written here, unlike on the helicopter track.
        Var.LevelRewardProgress = progress;
        if (reward) Var.NextLevelReward();
    }

    public bool HasReward() => RewardResolver.NextCharacterSkinId() != null;

    public string ShowReward()
    {
        _reward = RewardResolver.NextCharacterSkinId();
        Log.Info("Reward skin: " + _reward?.Id);
        return _reward?.Name ?? "";
    }

    public void GiveReward()
    {
        if (_reward is null) return;
        _reward.Select();
        RewardResolver.SetCharacterOwned(_reward, SourceType.Ads, "win_screen");
        // Without a player in the scene only this last step is left out.
        Data.SceneLinks.Player?.SetSkin(_reward);
    }

    public void SkipReward()
    {
        if (_reward is null) return;
        LogAnalytics.ItemSkipped(_reward.Name, "character", SourceType.Ads, Var.GetOwnedCharacters()?.Length ?? 0, "win_screen");
        Var.SetSkipCharacter(_reward.Id);
    }

    public string GetProgressTitleId() => "winscreen_newoutfit_title";
}
