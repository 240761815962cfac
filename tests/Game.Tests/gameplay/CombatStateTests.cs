/*
 * Proves that combat's static members read and write the state of whichever host is current. One
 * test fills the state under a first host, makes a second current and finds only defaults, then
 * returns to the first and finds its values intact.
 */
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.PathSegments;

namespace Chunkshot.Game.Tests.Gameplay;

public class CombatStateTests
{
    /// <summary>
    /// Reads through the same statics each time, so the result depends on the last MakeCurrent
    /// call. Health is returned as a reference, to be compared by identity.
    /// </summary>
    private static (int Cameras, int ChunksAgo, float LastCamera, bool Segment, bool Paused, bool Level, HealthConfig Health) Read() =>
        (CombatNeighbours.CountKillEnemyCameras, KillEnemyCameraAnimator.activeChunksAgo, KillEnemyCameraAnimator.lastActiveTimestamp,
            PathSegment.anySegmentInProcess, PauseLogic.IsGamePaused, LevelServices.IsActive, HealthConfig.Shared);

    // Combat keeps its pacing, flags and tables in the host's game: a second host starts fresh and the first keeps its own.
    [Fact]
    public void Each_host_keeps_its_own_combat_state()
    {
        using var first = TestHost.Create();
        first.Host.MakeCurrent();
        LevelServices.Init(isGameplay: false);
        CombatNeighbours.CountKillEnemyCameras = 3;
        KillEnemyCameraAnimator.activeChunksAgo = 5;
        KillEnemyCameraAnimator.lastActiveTimestamp = 7f;
        PathSegment.anySegmentInProcess = true;
        PauseLogic.PauseGame();
        var firstHealth = HealthConfig.Shared;

        using var second = TestHost.Create();
        second.Host.MakeCurrent();
        var fresh = Read();
        // The fresh chunk count is 1, not 0; the other values start at zero or false.
        Assert.Equal((0, 1, 0f, false, false, false), (fresh.Cameras, fresh.ChunksAgo, fresh.LastCamera, fresh.Segment, fresh.Paused, fresh.Level));
        Assert.NotSame(firstHealth, fresh.Health);

        first.Host.MakeCurrent();
        var kept = Read();
        Assert.Equal((3, 5, 7f, true, true, true), (kept.Cameras, kept.ChunksAgo, kept.LastCamera, kept.Segment, kept.Paused, kept.Level));
        Assert.Same(firstHealth, kept.Health);
        // Pausing and level services are kept per host, so both are undone while the first host is
        // still current.
        PauseLogic.ResumeGame();
        LevelServices.DeInit();
    }
}
