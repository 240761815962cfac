using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Publisher;

// Currency records. The sources are the agents' own enumerations; only their member names are reported.
public static partial class LogAnalytics
{
    /// <summary>Money: reported before the agent stores the change, so the balance sent is the one before it.</summary>
    public static void MoneyAmountChanged<TSource>(int delta, TSource source, string additionalData) where TSource : struct, Enum
    {
        int coins = Var.Coins;
        if (delta > 0)
        {
            Log.Info($"LogSoftIncome {delta} {coins} {source}");
            VexaKit.trackEvent("soft_income", delta, coins, source.ToString().ToLowerInvariant());
        }
        else if (delta < 0)
        {
            Log.Info($"LogSoftOutcome {-delta} {coins} {source}");
            VexaKit.trackEvent("soft_outcome", -delta, coins, additionalData ?? "");
        }
    }

    /// <summary>Energy: a change of 0 is still reported, as an outcome of 0.</summary>
    public static void EnergyAmountChanged<TSource>(int delta, int before, TSource source, string enemyType) where TSource : struct, Enum
    {
        if (delta > 0) VexaKit.trackEvent("energy_income", delta, before, ToUnderscoreCase(source.ToString()));
        else VexaKit.trackEvent("energy_outcome", -delta, before, enemyType ?? "");
    }

    public static void GearsAmountChanged<TSource>(int delta, int before, TSource source, string enemyType, string itemName) where TSource : struct, Enum
    {
        if (delta > 0) VexaKit.trackHardIncome(delta, before, ToUnderscoreCase(source.ToString()));
        else if (delta < 0) VexaKit.trackHardOutcome(-delta, before, enemyType ?? "");
    }

    public static void ShieldAmountChanged<TSource>(int delta, int before, TSource source, string enemyType, string itemName) where TSource : struct, Enum
    {
        if (delta > 0) VexaKit.trackEvent("shields_income", delta, before, ToUnderscoreCase(source.ToString()));
        else if (delta < 0) VexaKit.trackEvent("shields_outcome", -delta, before, enemyType ?? "", itemName ?? "");
    }
}
