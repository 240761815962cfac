/*
 * Starts a chosen shipped cover chunk in the real scene so that a test can play it and read Won or
 * Lost. The constructor prepares templates, pool, seed, level index and served settings, then
 * loads the scene and lets the scripted player begin. Much of this lives in static state shared
 * with other tests, so Dispose has to run to put it back.
 */
using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Level;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>A shipped cover chunk as the first cover level, in the real scene, started by the scripted player.</summary>
internal sealed class CoverChunkLevel : IDisposable
{
    public readonly LevelScope Scope = new();
    private readonly IGameConfigSource _remote;

    public CoverChunkLevel(string chunk, int shields = 0, string settings = "{\"aim_autoshoot\": 0}")
    {
        Scope.StartWithoutLoading();
        GameStartup.RegisterTemplates();
        PoolManager.SetPoolConfig(Assets.Load<PoolConfig>(PoolConfig.AssetPath));
        // Kept before the replacement further down so that Dispose can restore it.
        _remote = RemoteConfigWrapper.Source;
        KeyValueStore.SetInt("generationSeed", 77);
        var levels = Assets.Load<CoverLevelConfig>(CoverLevelConfig.CoverPath)!.Levels;
        // Takes the first level whose path contains the name plus ".bytes"; the suffix keeps a
        // name from matching a longer one that merely begins with it. FindIndex gives -1 when
        // nothing matches, which the assert turns into a readable failure.
        Data.PlayerPrefs.DebugCoverLevelIndex = Array.FindIndex(levels, l => l.GetPath().Contains(chunk + ".bytes"));
        Assert.True(Data.PlayerPrefs.DebugCoverLevelIndex >= 0, $"{chunk} is not among the shipped cover chunks");
        Var.ShieldBoosterCount = shields;
        Var.CurrentLevel = CoverSceneScope.FirstCoverLevel();
        var config = new VexaKitGameConfig();
        // The settings are laid over a fresh config and served before the level loads, so the
        // scene starts with them in force.
        GameConfigOverlay.Apply(config, settings, "test");
        RemoteConfigWrapper.Source = new Served(config);
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, 0f, null);
        Scope.RunUntilScene(LevelSceneLoader.CoverModeScene);
        Scope.Host.RunFrames(2);
        Player = new CoverTapPlayer(Scope.Host);
        Game = Player.Begin();
        // Begin returns the controller, so the handlers are attached after it. The flags are set
        // but not cleared, and a new level needs a new instance.
        Game.GameWin += () => Won = true;
        Game.GameLose += () => Lost = true;
    }

    public CoverTapPlayer Player { get; }
    public CoverModeGameController Game { get; }
    public bool Won { get; private set; }
    public bool Lost { get; private set; }
    /// <summary>
    /// Looked up on each read from the current scene links, so it requires a loaded cover scene.
    /// </summary>
    public CoverPatternController Pattern => Data.SceneLinks.Cover!.PatternController!;

    public void Dispose()
    {
        Data.PlayerPrefs.DebugCoverLevelIndex = -1;
        Var.ResetCoverCheckpoint();
        Var.ShieldBoosterCount = 0;
        Scope.Dispose();
        PoolManager.SetPoolConfig(null);
        RemoteConfigWrapper.Source = _remote;
    }

    /// <summary>
    /// Hands back the same config object on every read.
    /// </summary>
    private sealed class Served(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }
}
