using Chunkshot.Game.Core;

namespace Chunkshot.Game.UI;

/// <summary>The level plan as the map, the win and the lose screens read it.</summary>
public interface IScreenLevelPlan
{
    /// <summary>The kind of a level of the plan (previous: ask for the event's previous level).</summary>
    LevelType TypeOf(int level, bool previous);
}
