using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Classic;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.ModeServices;

namespace Chunkshot.Game.Tests.Gameplay.Classic;

// In a chunk's fight the store writes only urgent changes: what may wait (the event clock's mark, a finished
// lesson) must still be on disk after every way the fight stops, and a grant must be on disk at once.
public sealed class CombatSavesTests : IDisposable
{
    private const int Level = 3;
    private const int Clock = 2_000_000_000;
    private readonly ClassicSceneScope _scene = new(Level);
    private readonly string _file;

    public CombatSavesTests()
    {
        _file = DataFolders.StoreFile; // the host's own; read again after it has shut down
        _scene.LoadLevel();
    }

    public void Dispose() => _scene.Dispose();

    private Chunkshot.Engine.Testing.TestHost Host => _scene.Scope.Host;

    // What a crash would find: the file as it is, the store in memory left alone.
    private KeyValueFile OnDisk => new(_file);

    private GameController Fight()
    {
        var game = _scene.Player().Begin();
        _scene.HoldEnemyFire();
        Host.RunUntil(() => game.InChunkCombat, 300);
        return game;
    }

    // The values that may wait, set in the fight and left there for a few frames.
    private void SetWaitingValues(GameController game)
    {
        Var.EventClockHighWater = Clock;
        Var.CompleteTutorial(TutorialType.Hostage);
        Host.RunFrames(3);
        Assert.True(game.InChunkCombat);
        Assert.NotEqual(Clock, OnDisk.GetInt("EventClockHighWater"));
    }

    private void AssertWaitingValuesOnDisk()
    {
        var file = OnDisk;
        Assert.Equal(Clock, file.GetInt("EventClockHighWater"));
        Assert.NotEqual(0, file.GetInt(Var.TutorialKey) & (1 << (int)TutorialType.Hostage));
    }

    public static TheoryData<string> Moments => new() { "flight", "won", "lost", "pause", "focus loss", "quit" };

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_value_that_waited_in_the_fight_is_on_disk_after_each_moment_the_fight_stops(string moment)
    {
        var game = Fight();
        SetWaitingValues(game);

        switch (moment)
        {
            case "flight":
                _scene.Player().PlayUntil(game, () => GameServices.IsActive && GameServices.CurveProgress.InTransition, 3000);
                Host.RunFrames(1);
                break;
            case "won":
                game.CompleteLevel();
                Host.RunUntil(() => game.IsLevelCompleted, 300);
                Host.RunFrames(1);
                break;
            case "lost":
                game.LoseLevel();
                Host.RunFrames(1);
                break;
            case "pause":
                PauseLogic.PauseGame();
                Host.RunFrames(1);
                break;
            case "focus loss":
                Host.Backend.HeadlessWindow.IsFocused = false;
                Host.RunFrames(1);
                break;
            default:
                Host.Host.Dispose();
                AssertWaitingValuesOnDisk();
                return;
        }
        AssertWaitingValuesOnDisk();

        // Until the fight goes on, nothing waits: a value set now is on disk at the end of its frame.
        Var.EventClockHighWater = Clock + 1;
        Host.RunFrames(1);
        Assert.False(game.InChunkCombat);
        Assert.Equal(Clock + 1, OnDisk.GetInt("EventClockHighWater"));
    }

    public static TheoryData<string> Grants => new() { "coins", "gears", "energy", "shield boosters", "chest keys" };

    [Theory]
    [MemberData(nameof(Grants))]
    public void A_grant_made_in_the_fight_is_on_disk_at_the_end_of_its_frame(string grant)
    {
        var game = Fight();
        Func<KeyValueFile, int> read = grant switch
        {
            "coins" => f => f.GetInt("coins"),
            "gears" => f => f.GetInt("Gears"),
            "energy" => f => f.GetInt("EnergyCount"),
            "shield boosters" => f => f.GetInt("shield_booster_count"),
            _ => f => f.GetInt("chestKeys"),
        };
        int before = read(OnDisk);

        switch (grant)
        {
            case "coins": Var.Coins += 35; break;
            case "gears": Var.Gears += 35; break;
            case "energy": Var.EnergyCount += 35; break;
            case "shield boosters": Var.ShieldBoosterCount += 35; break;
            default: Var.ChestKeys += 35; break;
        }
        Host.RunFrames(1);

        Assert.True(game.InChunkCombat);
        Assert.Equal(before + 35, read(OnDisk));
    }

    [Fact]
    public void A_crash_in_the_fight_loses_only_the_values_that_waited()
    {
        var game = Fight();
        Var.Coins += 20;
        Host.RunFrames(1);
        int coins = Var.Coins;

        SetWaitingValues(game);

        // The file a killed process leaves opens whole, with the grant and without what waited.
        var file = OnDisk;
        Assert.Null(file.DamagedCopyPath);
        Assert.Equal(coins, file.GetInt("coins"));
        Assert.Equal(0, file.GetInt(Var.TutorialKey) & (1 << (int)TutorialType.Hostage));
    }

    [Fact]
    public void Before_the_start_tap_a_value_that_may_wait_is_on_disk_at_the_end_of_its_frame()
    {
        // The menu over the level.
        Host.RunFrames(2);
        Var.EventClockHighWater = Clock;
        Var.CompleteTutorial(TutorialType.Hostage);
        Host.RunFrames(1);

        AssertWaitingValuesOnDisk();
    }
}
