namespace Chunkshot.Game.Core.Utils;

public static class ArrayExtensions
{
    /// <summary>A new array rotated left: items from <paramref name="count"/> on, then the first ones.</summary>
    public static T[] ShiftLeft<T>(this T[] arr, int count)
    {
        var n = arr.Length;
        var result = new T[n];
        if (n == 0) return result;
        var k = ((count % n) + n) % n;
        for (var i = 0; i < n; i++) result[i] = arr[(i + k) % n];
        return result;
    }
}
