using Chunkshot.Game.Config.Worlds;

namespace Chunkshot.Game.Core.DataHub;

/// <summary>Which world, and so which mode, a level is played in; decided by the level plan and the events above.</summary>
public interface ILevelWorldRule
{
    /// <summary>The world of the level (null when none fits) and its mode; <paramref name="mode"/> is kept when the rule has none.</summary>
    (IWorldInfo? World, GameMode Mode) WorldOf(int levelNumber, GameMode mode);
}
