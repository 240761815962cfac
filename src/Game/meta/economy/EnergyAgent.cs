using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Meta.Economy;

/// <summary>
/// The only way live-event energy changes, with a separate visual count for the energy header. A spend
/// larger than the stored energy is refused, so the count never goes below zero.
/// </summary>
public static partial class EnergyAgent
{
    private static EconomyState S => GameContext.Current.State<EconomyState>();

    public static int VisualEnergyCount
    {
        get
        {
            // First use fills it from the stored count and announces it once.
            if (S.VisualEnergy is null) ResetVisualEnergyCount();
            return S.VisualEnergy!.Value;
        }
        set
        {
            S.VisualEnergy = value;
            GlobalEventDispatcher.Instance.Dispatch(new ShouldUpdateEnergyLabelEvent());
        }
    }

    public static void ResetVisualEnergyCount() => VisualEnergyCount = Var.EnergyCount;

    public static int GetRealEnergyCount() => Var.EnergyCount;

    /// <summary>Stores without a report (the event start and end set energy so); a negative count stores 0.</summary>
    public static void SetRealEnergyCount(int count, bool silent)
    {
        Var.EnergyCount = Math.Max(0, count);
        if (!silent) ResetVisualEnergyCount();
    }

    /// <summary>False, with nothing stored or reported, when the spend exceeds the stored energy.</summary>
    public static bool ChangeRealEnergyCount(int delta, EnergyChangeSource source, string eventType, bool silent)
    {
        int stored = Var.EnergyCount;
        if (stored + (long)delta < 0)
        {
            Log.Warning($"EnergyAgent: refused a spend of {-delta} with {stored} energy");
            return false;
        }
        EconomyAnalytics.EnergyAmountChanged(delta, stored, source, eventType ?? "");
        SetRealEnergyCount(SaturatingCount.Add(stored, delta), silent);
        return true;
    }
}
