using Chunkshot.Engine.Assets;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.LevelSequence;

namespace Chunkshot.Game.Tests.Level;

/// <summary>Small helpers the level tests share: running one step, naming chunks.</summary>
internal static class LevelTestKit
{
    /// <summary>Starts a step on a context; returns how often it finished before Start returned.</summary>
    public static int Run(ILevelSequenceElement step, Dictionary<string, object?>? context = null)
    {
        int finished = 0;
        step.Finished += () => finished++;
        step.Start(context ?? new Dictionary<string, object?>());
        return finished;
    }

    public static TextAssetLink Link(string name) => new(SerializableLevelAssets.PATH + name + SerializableLevelAssets.EXTENSION);

    public static RandomPatternsConfig RandomCatalogue => LevelConfigWrapper.Instance.LevelsConfig!.RandomLevels!;

    /// <summary>Chunk names, "-" for a missing entry.</summary>
    public static List<string> Names(IEnumerable<TextAsset?> chunks) => chunks.Select(c => c?.Name ?? "-").ToList();
}
