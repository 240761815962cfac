using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Win;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.UI.Screens;

public sealed partial class WinScreen
{
    /// <summary>The won level's money, by the kind of the level just played.</summary>
    public void SetupMoneyToAdd(CommonWinLogic.WinResultData result, BonusLevel? bonus) =>
        _moneyToAdd = LevelWinMoney.For(result, bonus, UiNeighbours.LevelTypeOf(Var.CurrentLevel - 1, true));
}
