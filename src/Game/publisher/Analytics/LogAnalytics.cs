namespace Chunkshot.Game.Publisher;

/// <summary>
/// The game's analytics vocabulary: turns game moments into records of the SDK facade. Keeps the
/// counters of the level and of its current chunk. Grouped by area in the partial files beside this one.
/// </summary>
public static partial class LogAnalytics
{
}
