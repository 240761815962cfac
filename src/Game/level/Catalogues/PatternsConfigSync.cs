using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Level;

/// <summary>
/// The start-up sync of the shipped catalogues with their remote records, once per game, after the remote
/// settings are available and before the first level scene loads. The synced catalogues are the cached
/// asset instances the level plan reads, so every later reader sees the remote content.
/// </summary>
public static class PatternsConfigSync
{
    public static bool IsSynced { get => State.PatternsSynced; private set => State.PatternsSynced = value; }

    private static LevelAssemblyState State => GameContext.Current.State<LevelAssemblyState>();

    /// <summary>Cover, random, boss, event and destroy-boss, in this order. A second call does nothing.</summary>
    public static void SyncWithRemoteConfig()
    {
        if (IsSynced) return;
        IsSynced = true;
        Sync<CoverPatternsConfig>(CoverPatternsConfig.AssetPath);
        Sync<RandomPatternsConfig>(RandomPatternsConfig.AssetPath);
        Sync<BossPatternsConfig>(BossPatternsConfig.AssetPath);
        Sync<EventPatternsConfig>(EventPatternsConfig.AssetPath);
        Sync<DestroyBossLevelConfig>(DestroyBossLevelConfig.AssetPath);
    }

    /// <summary>Loads the five catalogues into the asset cache without syncing them, so the sync itself reads no file.</summary>
    public static void Preload()
    {
        Assets.Load<CoverPatternsConfig>(CoverPatternsConfig.AssetPath);
        Assets.Load<RandomPatternsConfig>(RandomPatternsConfig.AssetPath);
        Assets.Load<BossPatternsConfig>(BossPatternsConfig.AssetPath);
        Assets.Load<EventPatternsConfig>(EventPatternsConfig.AssetPath);
        Assets.Load<DestroyBossLevelConfig>(DestroyBossLevelConfig.AssetPath);
    }

    private static void Sync<T>(string path) where T : PatternsConfig
    {
        var config = Assets.Load<T>(path);
        if (config == null)
        {
            Log.Error($"PatternsConfigSync: no catalogue at {path}");
            return;
        }
        config.SyncWithRemoteConfig();
    }

    internal static void Reset() => IsSynced = false;
}
