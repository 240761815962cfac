namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// The cover hostage's name in the remote rotation. Remote lists may be empty or shorter than each other:
/// anything that would divide by zero or read past an end gives the cover default instead.
/// </summary>
public static class HostageSkinRotation
{
    /// <param name="groups">The secondary hostages' groups, or null for the main hostage.</param>
    /// <param name="spawnerId">The secondary hostage's spawner number, from 1.</param>
    public static string Pick(int level, int start, int period, IReadOnlyList<string> order,
        IReadOnlyList<IReadOnlyList<string>>? groups, int spawnerId, string coverDefault)
    {
        if (level < start || order.Count == 0) return coverDefault;
        // A period of 0 (or below) keeps the first name.
        int quotient = period <= 0 ? 0 : (level - start) / period;
        int index = Wrap(quotient, order.Count);
        string main = Named(order[index], coverDefault);
        if (groups == null) return main;
        if (index >= groups.Count || groups[index].Count == 0) return main;
        var group = groups[index];
        return Named(group[Wrap(Math.Max(spawnerId, 1) - 1, group.Count)], main);
    }

    private static int Wrap(int value, int count) => (value % count + count) % count;

    private static string Named(string name, string fallback) => string.IsNullOrEmpty(name) ? fallback : name;
}
