using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Gameplay.Win;

/// <summary>The screens a win opens: the level bar put away, the win screen, and the rate screen after one chosen level.</summary>
public interface IWinScreens
{
    /// <summary>The level bar switched off and the cover kill counter closed.</summary>
    void PutAwayLevelBar();

    /// <summary>Opens the win screen of the won level; <paramref name="closed"/> runs once it has closed. False when none can be shown.</summary>
    bool ShowWin(int wonLevel, LevelType type, CommonWinLogic.WinResultData result, BonusLevel? bonus, bool isEvent, Action closed);

    /// <summary>Opens the rate screen; <paramref name="closed"/> runs once it has closed. False when none can be shown.</summary>
    bool ShowRate(Action closed);
}
