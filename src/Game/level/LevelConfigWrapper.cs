using Chunkshot.Game.Core;

namespace Chunkshot.Game.Level;

/// <summary>The level plan: the kind of any level number. Until the plan is built every level is a simple one.</summary>
public sealed class LevelConfigWrapper
{
    private static LevelConfigWrapper? _instance;

    public static LevelConfigWrapper Instance => _instance ??= new LevelConfigWrapper();

    public LevelType GetLevelType(int level, bool ignoreOverrides) => LevelType.Simple;
}
