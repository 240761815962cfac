using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Storage;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Startup.Loading;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Meta.Skins;

using Chunkshot.Game.Debug.Scripted;
namespace Chunkshot.Game.Tests.Gameplay.Classic;

/// <summary>
/// A classic level scene as the game plays it: the start-up's templates (registered once for the run) and pool, the level chosen, and
/// (when asked) enemies that hold their fire. Everything it sets is put back.
/// </summary>
internal sealed class ClassicSceneScope : IDisposable
{
    private readonly IGameConfigSource _remote = RemoteConfigWrapper.Source;
    private readonly string _remoteJson;
    private readonly int _seed;

    /// <summary>The remote settings are the defaults with these pairs applied; taps shoot where they land unless told otherwise.</summary>
    public ClassicSceneScope(int level, string remoteJson = "{\"aim_autoshoot\": 0}", int seed = DefaultSeed)
    {
        _remoteJson = remoteJson;
        Scope = new LevelScope();
        Var.CurrentLevel = level;
        Var.StartFromChunk = 1;
        Var.IsRestarted = false;
        // The level draws its random numbers from a seed taken from the clock unless a restart keeps the last one;
        // a fixed seed keeps where enemy bullets scatter, and so a scene test's outcome, the same on every run.
        _seed = seed;
        PinSeed();
        GameStartup.RegisterTemplates();
        PoolManager.SetPoolConfig(Assets.Load<PoolConfig>(PoolConfig.AssetPath));
    }

    public const int DefaultSeed = 12345;

    public LevelScope Scope { get; }

    /// <summary>The next level generated uses this scope's seed again (the game keeps a seed for one restart only).</summary>
    public void PinSeed()
    {
        KeyValueStore.SetInt("generationSeed", _seed);
        KeyValueStore.SetInt("debugRestarted", 1);
    }

    public ClassicTapPlayer Player(int tapEvery = 6) => new(Scope.Host, tapEvery);

    /// <summary>Loads the level scene; the remote settings are served once the SDK has started.</summary>
    public void LoadLevel()
    {
        Scope.LoadScene();
        var config = new VexaKitGameConfig();
        GameConfigOverlay.Apply(config, _remoteJson, "test");
        RemoteConfigWrapper.Source = new Served(config);
    }

    /// <summary>Enemy guns find no target from here on, for tests about the player's own controls rather than survival.</summary>
    public void HoldEnemyFire() => RetargetedSkinView.Aim(null);

    public void Dispose()
    {
        Scope.Dispose();
        PoolManager.SetPoolConfig(null);
        RemoteConfigWrapper.Source = _remote;
    }

    private sealed class Served(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }
}
