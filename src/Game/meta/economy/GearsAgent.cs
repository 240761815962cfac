using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Meta.Economy;

/// <summary>
/// The only way the gears count changes, with a separate visual count for the headers. A spend larger
/// than the count is refused, so the count never goes below zero.
/// </summary>
public static partial class GearsAgent
{
    private static EconomyState S => GameContext.Current.State<EconomyState>();

    /// <summary>The number the headers show; writing it announces the step.</summary>
    public static int VisualGearsCount
    {
        get
        {
            // First use fills it from the stored count and announces it once.
            if (S.VisualGears is null) ResetVisualGearsCount();
            return S.VisualGears!.Value;
        }
        set
        {
            int old = S.VisualGears ?? 0;
            S.VisualGears = value;
            GlobalEventDispatcher.Instance.Dispatch(new ShouldUpdateGearsLabelEvent(value - old));
        }
    }

    public static void ResetVisualGearsCount() => VisualGearsCount = Var.Gears;

    public static int GetRealGearsCount() => Var.Gears;

    /// <summary>The item the next change pays for, passed to analytics once.</summary>
    public static void SetNextPurchasedItemName(string name) => S.NextGearsItem = name ?? "";

    /// <summary>Stores the count (a negative one stores 0) and reports the difference.</summary>
    public static void SetRealGearsCount(int count, GearsChangeSource source, bool silent)
    {
        if (count < 0)
        {
            Log.Warning($"GearsAgent: count {count} raised to 0");
            count = 0;
        }
        int stored = Var.Gears;
        EconomyAnalytics.GearsAmountChanged(count - stored, stored, source, EconomyAnalytics.RunningEventType(), S.NextGearsItem);
        S.NextGearsItem = "";
        Var.Gears = count;
        if (!silent) ResetVisualGearsCount();
    }

    /// <summary>False, with nothing stored or reported, when the spend exceeds the count.</summary>
    public static bool ChangeRealGearsCount(int delta, GearsChangeSource source, bool silent)
    {
        if (!CanApply(delta)) return false;
        SetRealGearsCount(SaturatingCount.Add(Var.Gears, delta), source, silent);
        return true;
    }

    /// <summary>Stores and reports at once; the headers count to the new value over the time.</summary>
    public static bool ChangeRealGearsCountOverTime(int delta, GearsChangeSource source, float time)
    {
        if (!CanApply(delta)) return false;
        int start = Var.Gears;
        int end = SaturatingCount.Add(start, delta);
        SetRealGearsCount(end, source, silent: true);
        Tweens.Value(start, end, time, v => VisualGearsCount = (int)MathF.Ceiling(v))
            .SetUpdate(true)
            .OnComplete(ResetVisualGearsCount);
        return true;
    }

    private static bool CanApply(int delta)
    {
        if (Var.Gears + (long)delta >= 0) return true;
        Log.Warning($"GearsAgent: refused a spend of {-delta} with {Var.Gears} gears");
        return false;
    }
}
