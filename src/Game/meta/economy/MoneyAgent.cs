using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Meta.Economy;

/// <summary>
/// The only way the money balance changes. A spend larger than the balance is refused whole, so the
/// balance never goes below zero; every accepted change is reported before it is stored.
/// </summary>
public static partial class MoneyAgent
{
    public static int GetCurrentAmountOfMoney() => Var.Coins;

    /// <summary>False, with nothing stored, reported or raised, when the spend exceeds the balance.</summary>
    public static bool ChangeMoneyAmount(int delta, MoneyChangeSource source, string itemId, bool silent)
    {
        int balance = Var.Coins;
        if (balance < -(long)delta) return false;
        EconomyAnalytics.MoneyAmountChanged(delta, source, itemId ?? "");
        Var.Coins = SaturatingCount.Add(balance, delta);
        if (!silent) GlobalEventDispatcher.Instance.Dispatch(new MoneyAmountChangedEvent(delta));
        return true;
    }

    /// <summary>Debug set: stored without a report (a negative amount stores 0), always announced.</summary>
    public static void SetMoneyAmount(int amount)
    {
        int before = Var.Coins;
        int now = Math.Max(0, amount);
        Var.Coins = now;
        GlobalEventDispatcher.Instance.Dispatch(new MoneyAmountChangedEvent(now - before));
    }
}
