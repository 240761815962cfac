using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.Debug.Bot.Commands;

/// <summary>Gives shields as a cheat (reported to analytics), and counts the shield offer as shown.</summary>
public sealed class AddShieldCommand(int count) : IBotCommand
{
    public void Execute()
    {
        ShieldsAgent.ChangeRealShieldsCount(count, ShieldsAgent.SieldsChangeSource.Cheat, silent: false);
        Var.ShieldBoosterOfferShown = true;
    }
}
