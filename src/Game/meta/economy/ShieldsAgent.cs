using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Meta.Economy;

/// <summary>
/// The only way the shield count changes, with a separate visual count for the headers. Changes are
/// floored at zero: using more shields than there are leaves none.
/// </summary>
public static partial class ShieldsAgent
{
    private static EconomyState S => GameContext.Current.State<EconomyState>();

    public static int VisualShieldCount
    {
        get
        {
            // First use fills it from the stored count and announces it once.
            if (S.VisualShields is null) ResetVisualShieldCount();
            return S.VisualShields!.Value;
        }
        set
        {
            int old = S.VisualShields ?? 0;
            S.VisualShields = value;
            GlobalEventDispatcher.Instance.Dispatch(new ShouldUpdateShieldLabelEvent(value - old));
        }
    }

    public static void ResetVisualShieldCount() => VisualShieldCount = Var.ShieldBoosterCount;

    public static int GetRealShieldCount() => Var.ShieldBoosterCount;

    public static void SetNextPurchasedItemName(string name) => S.NextShieldsItem = name ?? "";

    /// <summary>Stores the count (a negative one stores 0) and reports the difference.</summary>
    public static void SetRealShieldCount(int count, SieldsChangeSource source, bool silent)
    {
        count = Math.Max(0, count);
        int stored = Var.ShieldBoosterCount;
        EconomyAnalytics.ShieldAmountChanged(count - stored, stored, source, EconomyAnalytics.RunningEventId(), S.NextShieldsItem);
        S.NextShieldsItem = "";
        Var.ShieldBoosterCount = count;
        if (!silent) ResetVisualShieldCount();
    }

    public static void ChangeRealShieldsCount(int delta, SieldsChangeSource source, bool silent) =>
        SetRealShieldCount((int)Math.Clamp(Var.ShieldBoosterCount + (long)delta, 0, int.MaxValue), source, silent);

    public static void ChangeRealShieldCountOverTime(int delta, SieldsChangeSource source, float time)
    {
        int start = Var.ShieldBoosterCount;
        ChangeRealShieldsCount(delta, source, silent: true);
        int end = Var.ShieldBoosterCount;
        Tweens.Value(start, end, time, v => VisualShieldCount = (int)MathF.Ceiling(v))
            .SetUpdate(true)
            .OnComplete(ResetVisualShieldCount);
    }
}
