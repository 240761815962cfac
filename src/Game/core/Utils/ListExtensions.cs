using Chunkshot.Engine.Randomness;

namespace Chunkshot.Game.Core.Utils;

public static class ListExtensions
{
    /// <summary>
    /// A new list with the same items in random order (Fisher-Yates from the end, drawing from the engine's
    /// shared generator so a level's seed decides it); the list itself is left alone.
    /// </summary>
    public static List<T> Shuffle<T>(this IList<T> listToShuffle)
    {
        var list = new List<T>(listToShuffle);
        int n = list.Count;
        while (n > 1)
        {
            int j = SharedRandom.Next(n);
            n--;
            (list[j], list[n]) = (list[n], list[j]);
        }
        return list;
    }
}
