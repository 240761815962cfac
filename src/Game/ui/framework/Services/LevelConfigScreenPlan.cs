using Chunkshot.Game.Core;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.UI;

/// <summary>The level plan of the level configuration.</summary>
public sealed class LevelConfigScreenPlan : IScreenLevelPlan
{
    public LevelType TypeOf(int level, bool previous) => LevelConfigWrapper.Instance.GetLevelType(level, previous);
}
