namespace Chunkshot.Game.Meta.Events;

/// <summary>
/// Which skins the waves of a starting event award: a reward set chosen from the configured sets by the rotating
/// index, owned skins replaced by -1 (such a wave pays money instead).
/// </summary>
public static class EventRewardChoice
{
    public const int Money = -1;

    /// <summary>The awarded list, the set as configured, and the index to store.</summary>
    public readonly record struct Choice(int[] Current, int[] Initial, int Index);

    /// <summary>From the default sets; with every skin owned the waves all pay money and the index stays.</summary>
    public static Choice FromDefaults(int[][] sets, int index, Func<int, bool> owned, bool shift)
    {
        if (sets.Length == 0) return new Choice([Money, Money, Money], [Money, Money, Money], index);
        int i = Modulo(index, sets.Length);
        int[] current;
        if (!AllOwned(sets[i], owned)) current = Replace(sets[i], owned);
        else if (AllRewardsOwned(sets, owned))
        {
            current = Enumerable.Repeat(Money, sets[0].Length).ToArray();
            return new Choice(shift ? Shift(current) : current, sets[0].ToArray(), index);
        }
        else
        {
            i = NextUnowned(sets, i, owned);
            index = i;
            current = Replace(sets[i], owned);
        }
        return new Choice(shift ? Shift(current) : current, sets[i].ToArray(), index);
    }

    /// <summary>From the sets of one event type; none when every skin of every set is owned (the defaults decide then).</summary>
    public static Choice? FromTypeSets(int[][] sets, int index, Func<int, bool> owned)
    {
        if (sets.Length == 0) return null;
        int i = Modulo(index, sets.Length);
        if (AllOwned(sets[i], owned))
        {
            if (AllRewardsOwned(sets, owned)) return null;
            i = NextUnowned(sets, i, owned);
            index = i;
        }
        var current = Replace(sets[i], owned);
        if (current.Length > 0 && current[0] == Money)
        {
            var skins = current.Where(s => s != Money).ToList();
            current = skins.Concat(Enumerable.Repeat(Money, current.Length - skins.Count)).ToArray();
        }
        return new Choice(current, sets[i].ToArray(), index);
    }

    /// <summary>Rotates the list so its first skin leads (-1,-1,5,7 gives 5,7,-1,-1); all -1 comes back unchanged.</summary>
    public static int[] Shift(int[] list)
    {
        int first = Array.FindIndex(list, s => s != Money);
        if (first <= 0) return list.ToArray();
        return list.Skip(first).Concat(list.Take(first)).ToArray();
    }

    public static bool AllOwned(int[] skins, Func<int, bool> owned) => skins.All(owned);

    public static bool AllRewardsOwned(int[][] sets, Func<int, bool> owned) => sets.All(s => AllOwned(s, owned));

    private static int NextUnowned(int[][] sets, int from, Func<int, bool> owned)
    {
        for (int step = 1; step <= sets.Length; step++)
        {
            int i = (from + step) % sets.Length;
            if (!AllOwned(sets[i], owned)) return i;
        }
        return from;
    }

    private static int[] Replace(int[] set, Func<int, bool> owned) => set.Select(s => owned(s) ? Money : s).ToArray();

    private static int Modulo(int value, int count) => ((value % count) + count) % count;
}
