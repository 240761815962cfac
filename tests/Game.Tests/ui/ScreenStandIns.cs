using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.UI;

/// <summary>Stand-ins for the services the screens ask of the game, provided on the current host's context.</summary>
internal static class ScreenStandIns
{
    /// <summary>The level plan answers with this function.</summary>
    public static void Plan(Func<int, bool, LevelType> typeOf) => GameContext.Current.Provide<IScreenLevelPlan>(new PlanStandIn(typeOf));

    /// <summary>Scene changes are recorded by name instead of made.</summary>
    public static void RecordSceneLoads(List<string> loads) => GameContext.Current.Provide<ISceneChanger>(new RecordedLoads(loads));

    private sealed class PlanStandIn(Func<int, bool, LevelType> typeOf) : IScreenLevelPlan
    {
        public LevelType TypeOf(int level, bool previous) => typeOf(level, previous);
    }

    private sealed class RecordedLoads(List<string> loads) : ISceneChanger
    {
        public void Load(string scene, float fade) => loads.Add(scene);
    }
}
