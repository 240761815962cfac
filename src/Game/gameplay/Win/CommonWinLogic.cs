using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Meta.Boosters;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Modes.Boss.BossEvent;

namespace Chunkshot.Game.Gameplay.Win;

/// <summary>
/// How every mode ends a won level. So far the level advance and the way on: with no win screen yet
/// the next level loads at once; streaks, difficulty, bonus rotation and the win screen come with the
/// win flow.
/// </summary>
public sealed partial class CommonWinLogic(CommonWinLogic.WinResultData winResultData)
{
    private readonly WinResultData _winResultData = winResultData;

    public WinResultData Result => _winResultData;

    public void OnGameWin()
    {
        bool eventPlay = Var.IsEventPlayActive;
        if (!eventPlay) Var.LevelAttempt = 1;
        if (eventPlay || BossEventConfigWrapper.IsEventActive) Var.TotalEventLevelsWon += 1;
        else Var.CurrentLevel += 1;
        if (eventPlay) EventUtils.ResetEvent();
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
        LevelServices.BoosterManager?.RemoveBooster(BoosterType.Weapon, true);
    }
}
