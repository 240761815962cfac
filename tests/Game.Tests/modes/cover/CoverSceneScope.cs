using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Scenes;
using Chunkshot.Game.Level;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Startup.Loading;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>
/// The real "CoverMode" scene with the code-built test street as its chunk, on the first cover level of the
/// plan, shooting by plain taps. Everything it sets is put back.
/// </summary>
internal sealed class CoverSceneScope : IDisposable
{
    private readonly IGameConfigSource _remote = RemoteConfigWrapper.Source;

    public CoverSceneScope(int firstWave = 4, int secondWave = 4)
    {
        Scope = new LevelScope();
        Scope.StartWithoutLoading();
        GameStartup.RegisterTemplates();
        PoolManager.SetPoolConfig(Assets.Load<PoolConfig>(PoolConfig.AssetPath));
        KeyValueStore.SetInt("generationSeed", 4242);
        KeyValueStore.SetInt("debugRestarted", 1);
        Level = FirstCoverLevel();
        Var.CurrentLevel = Level;
        Var.IsRestarted = false;
        // The real scene and level; the test street takes the built chunk's place (and name, so its checkpoint holds).
        GameContext.Current.Provide<ICoverChunkReplacement>(new TestStreet(firstWave, secondWave));
        var config = new VexaKitGameConfig();
        GameConfigOverlay.Apply(config, "{\"aim_autoshoot\": 0}", "test");
        RemoteConfigWrapper.Source = new Served(config);
    }

    public LevelScope Scope { get; }

    public int Level { get; }

    public CoverTapPlayer Player(int tapEvery = 6) => new(Scope.Host, tapEvery);

    /// <summary>Loads the cover level; the scene change lands on a later frame.</summary>
    public void Load()
    {
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, 0f, null);
        Scope.RunUntilScene(LevelSceneLoader.CoverModeScene);
        Scope.Host.RunFrames(2);
    }

    public static int FirstCoverLevel()
    {
        for (var level = 1; level < 60; level++)
            if (LevelConfigWrapper.Instance.GetLevelType(level, false) == LevelType.CoverMode) return level;
        throw new InvalidOperationException("the level plan has no cover level in its first 60");
    }

    public void Dispose()
    {
        Var.ResetCoverCheckpoint();
        Var.IsRevived = false;
        Scope.Dispose();
        PoolManager.SetPoolConfig(null);
        RemoteConfigWrapper.Source = _remote;
    }

    private sealed class TestStreet(int firstWave, int secondWave) : ICoverChunkReplacement
    {
        public CoverPatternController? Replace(GameObject chunk)
        {
            if (chunk.Transform.Parent is not { } parent) return null;
            chunk.SetActive(false);
            GameObject.Destroy(chunk);
            var street = CoverTestChunk.Build(parent, firstWave, secondWave);
            street.GameObject.Name = chunk.Name;
            return street;
        }
    }

    private sealed class Served(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }
}
