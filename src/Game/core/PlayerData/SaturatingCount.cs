namespace Chunkshot.Game.Core.PlayerData;

/// <summary>
/// Additions to stored counts (levels, currencies, streaks) that stop at the ends of an int instead of
/// wrapping, so a count at its top stays there rather than turning negative and being saved.
/// </summary>
public static class SaturatingCount
{
    public static int Add(int value, long delta) => (int)Math.Clamp(value + delta, int.MinValue, int.MaxValue);
}
