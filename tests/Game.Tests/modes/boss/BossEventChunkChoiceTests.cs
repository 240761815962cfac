using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Storage;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.BossEvent;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>
/// The boss event's fight builds the chunk of its own window's entry, the entry that gave the fight its mode: the
/// shipped list alternates kaiju and destroy entries, so the level's own entry is often of the other mode.
/// </summary>
public sealed class BossEventChunkChoiceTests
{
    // Windows open at level 30, every 20 levels: 30-49 is entry 0 (kaiju 01), 50-69 entry 1 (destroy 01).
    [Theory]
    [InlineData(30, 31, LevelSceneLoader.BossModeScene, "Boss_Kaiju_01")]
    [InlineData(30, 32, LevelSceneLoader.BossModeScene, "Boss_Kaiju_01")]
    [InlineData(50, 55, LevelSceneLoader.DestroyBossModeScene, "DestroyBoss_City_01")]
    [InlineData(50, 56, LevelSceneLoader.DestroyBossModeScene, "DestroyBoss_City_01")]
    public void The_fight_plays_its_windows_chunk_in_its_windows_mode(int windowStart, int level, string scene, string chunk)
    {
        using var scope = new LevelScope();
        using var log = new LogCapture();
        scope.StartWithoutLoading();
        GameStartup.RegisterTemplates();
        PoolManager.SetPoolConfig(Assets.Load<PoolConfig>(PoolConfig.AssetPath));
        KeyValueStore.SetInt("generationSeed", 4242);
        try
        {
            // The window opened at its first level; the fight is entered later in it, as from its popup.
            Var.CurrentLevel = windowStart;
            _ = new BossEventConfigWrapper();
            Var.CurrentLevel = level;
            Var.IsRestarted = false;
            new BossEventConfigWrapper().Enter();

            LevelSceneLoader.LoadLevel(Var.CurrentLevel, 0f, null);
            scope.RunUntilScene(scene);
            scope.Host.RunFrames(2);

            Assert.Equal(chunk, GlobalSettings.DebugChunk);
            Assert.DoesNotContain(log.Errors, e => e.Contains("cannot be played") || e.Contains("does not exist"));
        }
        finally
        {
            Data.Session.IsBossEventStarted = false;
            PoolManager.SetPoolConfig(null);
        }
    }
}
