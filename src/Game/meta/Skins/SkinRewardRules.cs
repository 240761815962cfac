using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// The win screen's skin reward track: whether its next reward is a helicopter or an outfit part, and how
/// many won levels fill its bar.
/// </summary>
public static class SkinRewardRules
{
    /// <summary>Outfit parts counted past the three every player starts with.</summary>
    private static int CharacterRewardsTaken =>
        (Var.GetOwnedCharacters()?.Length ?? 0) + Var.GetSkipCharacters().Length - 3;

    /// <summary>
    /// Every "winscreen_helicopter_frequency" outfit rewards after "winscreen_helicopter_start_after" a
    /// helicopter comes instead, while one is left; also whenever no outfit is left. A frequency of 0 (or
    /// less) turns the periodic helicopter off rather than dividing by it.
    /// </summary>
    public static bool IsHelicopter()
    {
        int c = CharacterRewardsTaken;
        int a = RemoteConfigWrapper.WinscreenHelicopterStartAfter;
        if (c < a) return false;
        int m = c - a;
        int f = RemoteConfigWrapper.WinscreenHelicopterFrequency;
        int h = (Var.GetOwnedHelicopters()?.Length ?? 0) + Var.GetSkipHelicopters().Length;
        bool nextHelicopter = RewardResolver.NextHelicopterSkinId() != null;
        if (f > 0 && m % f == 0 && m / f >= Var.SkippedHelicopterProgress + h - 1 && nextHelicopter) return true;
        return nextHelicopter && RewardResolver.NextCharacterSkinId() == null;
    }

    /// <summary>The helicopter count the periodic rule starts from, set once; 0 for a frequency of 0.</summary>
    public static void EnsureSkippedHelicopterProgress()
    {
        if (Var.SkippedHelicopterProgress != -1) return;
        int f = RemoteConfigWrapper.WinscreenHelicopterFrequency;
        Var.SkippedHelicopterProgress = f > 0 ? (CharacterRewardsTaken - RemoteConfigWrapper.WinscreenHelicopterStartAfter) / f : 0;
    }

    public static int OutfitSteps() => Var.LevelRewardsCount switch
    {
        0 => RemoteConfigWrapper.LevelBallUnlockSteps1,
        1 => RemoteConfigWrapper.LevelBallUnlockSteps2,
        _ => RemoteConfigWrapper.LevelBallUnlockSteps3,
    };

    public static bool HasNextReward() => RewardResolver.NextCharacterSkinId() != null || RewardResolver.NextHelicopterSkinId() != null;
}
