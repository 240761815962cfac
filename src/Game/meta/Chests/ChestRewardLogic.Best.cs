/*
 * Hands out the best reward when GiveReward is called with best set. The type in the current set
 * picks the catalogue; the value names one fixed skin or, at -1, asks for a random one not yet
 * owned. The result is a skin id, a compensation amount, or -1 when nothing was given here.
 * OpenChest must have run first, because the opened count decides the source.
 */
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Config;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Meta.Chests;

public sealed partial class ChestRewardLogic
{
    private int GiveBestReward()
    {
        Log.Info("best reward");
        // Set before the early return, so OpenChest reports no further best reward even if this
        // call gives nothing.
        _bestRewardGiven = true;
        if (_currentRewardSet is null) return -1;
        var best = _currentRewardSet.best_reward;
        var source = _openedChests == 1 ? SourceType.Free : SourceType.Ads;
        // Currency types reach the default arm: nothing is credited here, and the amount stays
        // readable through GetBestRewardAmount.
        return best.type switch
        {
            "character" => best.value != -1 ? GiveFixedCharacter(best.value, source) : GiveAny(CharacterCandidates(), c => ChestSkinRewards.GiveCharacter(c, source), c => c.Id),
            "gun" => best.value != -1 ? GiveFixed(GlobalSettings.GetWeaponSkinInfo(best.value), s => ChestSkinRewards.GiveWeapon(s, source), s => s.Id)
                : GiveAny(GlobalSettings.GetWeaponInfos().Where(w => !GlobalSettings.IsWeaponSkinOpen(w.Id)).ToList(), w => ChestSkinRewards.GiveWeapon(w, source), w => w.Id),
            "helicopter" => best.value != -1 ? GiveFixed(GlobalSettings.GetHelicopterSkinInfo(best.value), s => ChestSkinRewards.GiveHelicopter(s, source), s => s.Id)
                : GiveAny(GlobalSettings.GetHelicopterInfos().Where(h => !GlobalSettings.IsHelicopterSkinOpen(h.Id)).ToList(), h => ChestSkinRewards.GiveHelicopter(h, source), h => h.Id),
            _ => -1,
        };
    }

    private int GiveFixedCharacter(int id, SourceType source) =>
        GiveFixed(GlobalSettings.GetCharacterSkinInfo(id), c => ChestSkinRewards.GiveCharacter(c, source), c => c.Id);

    private static int GiveFixed<T>(T? skin, Action<T> give, Func<T, int> idOf) where T : class
    {
        // An id missing from the catalogue gives nothing and, unlike an empty list in GiveAny,
        // pays no compensation.
        if (skin is null) return -1;
        give(skin);
        return idOf(skin);
    }

    /// <summary>Any one of the candidates, each as likely; none left pays the compensation.</summary>
    private int GiveAny<T>(List<T> candidates, Action<T> give, Func<T, int> idOf)
    {
        if (candidates.Count == 0) return Compensation();
        var skin = candidates[SharedRandom.Range(0, candidates.Count)];
        give(skin);
        return idOf(skin);
    }

    private List<Config.Customization.CharacterCustomizationConfig.SkinInfo> CharacterCandidates() =>
        ChestSkinRewards.CharacterOrder()
            .Select(GlobalSettings.GetCharacterSkinInfo)
            .Where(c => c is not null && !GlobalSettings.IsCharacterSkinOpen(c.Id))
            .Select(c => c!)
            .ToList();

    /// <summary>No skin left: the best reward becomes the set's default currency, worth all its chests together.</summary>
    private int Compensation()
    {
        var set = _currentRewardSet!;
        // Overwriting the set makes GetBestRewardType and GetBestRewardAmount report the currency.
        // Only the copy taken by SelectCurrentRewardSet changes, so _rewards keeps its values.
        // Chests of 100, 200 and 300 give 600.
        set.best_reward.type = set.default_reward_type;
        set.best_reward.value = set.chests.Sum();
        Log.Info($"ChestRewardLogic: no skin left; best reward is {set.best_reward.value} {set.best_reward.type}");
        return set.best_reward.value;
    }
}
