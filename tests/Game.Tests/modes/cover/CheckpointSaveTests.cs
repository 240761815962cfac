/*
 * Checks that a taken checkpoint survives closing and rereading the saved progress, and that a
 * start without a matching one leaves the hostage where it stood. Chunk builds the same small
 * street each time, so a second call stands for the level after a relaunch. The saved state lives
 * in the static Var properties over KeyValueStore and outlasts a chunk, which is why both tests
 * end by resetting it.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Storage;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Cover;

public class CheckpointSaveTests
{
    // A chunk root with its pattern controller, a hostage on its third waypoint and one checkpoint of the given number.
    private static (CoverPatternController Pattern, CoverModeCheckpoint Checkpoint, AgentRunnerController Hostage) Chunk(TestHost host, int number)
    {
        CoverArena.Floor(-2f, -2f, 20f, 4f);
        var root = new GameObject("Cover_Save_Street");
        var hostage = CoverArena.Hostage(Vector3.Zero, 4f, new(4f, 0f, 0f), new(8f, 0f, 0f), new(12f, 0f, 0f));
        hostage.Transform.SetParent(root.Transform);
        var point = new GameObject("Checkpoint");
        point.Transform.SetParent(root.Transform);
        point.Transform.Position = new Vector3(9f, 0f, 0.5f);
        var checkpoint = point.AddComponent<CoverModeCheckpoint>();
        // The number is set before the frames run, so the components start with it in place.
        checkpoint.CheckpointIndex = number;
        var pattern = root.AddComponent<CoverPatternController>();
        pattern.Agent = hostage;
        host.RunFrames(3);
        return (pattern, checkpoint, hostage);
    }

    [Fact]
    public void A_taken_checkpoint_is_kept_across_a_relaunch_and_places_the_hostage_on_it()
    {
        using var host = TestHost.Create();
        var (first, checkpoint, hostage) = Chunk(host, 2);
        // Index 2 is the waypoint at x = 12, so the hostage is heading there when it takes the
        // checkpoint at x = 9. This is the index expected back from the save.
        hostage.Waypoints!.StartMoving(2);
        Var.KillsOnCheckpoint = 0;
        checkpoint.Take(hostage.GameObject);
        checkpoint.Take(hostage.GameObject);   // a second entry saves nothing more
        Assert.True(checkpoint.IsTaken);
        GameObject.Destroy(first.GameObject);
        // One frame lets the destruction finish, so the old chunk is gone before its twin is
        // built.
        host.RunFrames(1);

        // A relaunch: the progress file is written, closed and read back.
        Assert.True(KeyValueStore.Save());
        // Closing the store makes the reads below come from the file and not from values still
        // held in memory.
        KeyValueStore.Close();
        Assert.Equal(2, Var.CurrentCoverCheckpoint);
        Assert.Equal("Cover_Save_Street", Var.CurrentCoverCheckpointChunk);
        Assert.Equal(2, Var.CurrentHostageWaypointIndex);
        Assert.Equal(0, Var.KillsOnCheckpoint);
        Assert.Empty(Var.RunningSecondaryHostagesOnCheckpoint);

        var (pattern, restored, agent) = Chunk(host, 2);
        var restores = 0;
        // The listener must be in place before StartLevel, which raises the event during the
        // restore.
        Chunkshot.Game.Core.Events.GlobalEventDispatcher.Instance.AddListener<RestoreFromCheckpointEvent>(_ => restores++);
        pattern.Finish = new GameObject("Finish").AddComponent<LevelFinish>();
        pattern.StartLevel();

        Assert.Same(restored, pattern.GetLastTakenCheckpoint());
        Assert.True(restored.IsTaken);
        Assert.Equal(1, restores);
        // A distance of up to 1 unit is allowed, since the hostage need not land on the
        // checkpoint's exact point.
        Assert.InRange(Vector3.Distance(agent.Transform.Position, restored.Transform.Position), 0f, 1f);
        Assert.Equal(2, agent.Waypoints!.CurrentWaypointIndex);
        Var.ResetCoverCheckpoint();
    }

    [Theory]
    [InlineData(0)]   // a checkpoint numbered 0 is never the saved "none"
    [InlineData(3)]   // a saved number no checkpoint has
    public void A_fresh_start_restores_no_checkpoint(int number)
    {
        using var host = TestHost.Create();
        // For 0 the saved number equals the checkpoint's, yet it must not match because 0 stands
        // for no checkpoint. For 3 the save holds 5, which finds no checkpoint in the chunk.
        Var.CurrentCoverCheckpoint = number == 0 ? 0 : 5;
        var (pattern, checkpoint, hostage) = Chunk(host, number);
        pattern.Finish = new GameObject("Finish").AddComponent<LevelFinish>();
        pattern.StartLevel();
        Assert.Null(pattern.GetLastTakenCheckpoint());
        Assert.False(checkpoint.IsTaken);
        Assert.Equal(Vector3.Zero, hostage.Transform.Position);
        Var.ResetCoverCheckpoint();
    }
}
