/*
 * Plays a shipped cover chunk in its scene and follows its frog from the spawner to its end.
 * Spawner() finds the frog's spawner under the level's pattern, and the level's player runs
 * frames, with or without shooting, until a condition holds. Tests count helicopter losses through
 * a listener on the global dispatcher. Together they cover the aim of the leap, a frog left unshot
 * with and without a shield in stock, and a level won by shooting.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Debug.Targets;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>The frog of a shipped cover chunk: it rides the cover camera's path, leaps at a point of it and is shot or downs the helicopter.</summary>
public class CoverFrogSceneTests
{
    private const string Chunk = "Cover_Street_01";

    /// <summary>
    /// Throws when the chunk has no frog spawner, so a changed chunk fails with a clear message and
    /// not with a null reference further on.
    /// </summary>
    private static MinionSpawnerFrogCover Spawner(CoverChunkLevel level) =>
        level.Pattern.GameObject.GetComponentInChildren<MinionSpawnerFrogCover>()
        ?? throw new InvalidOperationException($"{Chunk} has no cover frog spawner");

    [Fact]
    public void The_cover_frog_spawner_watches_the_cover_camera_and_its_frog_leaps_at_the_path_point_it_names()
    {
        using var level = new CoverChunkLevel(Chunk);
        var spawner = Spawner(level);
        var behaviour = Assert.IsType<MinionSpawnerBehaviourCover>(spawner.Behaviour);
        Assert.Same(level.Pattern.CameraRigPathAnimator, behaviour.PathAnimator);
        Assert.Same(Data.SceneLinks.Cover!.HelicopterParent, behaviour.HelicopterParent);
        Assert.Null(behaviour.TargetGroup);
        BossMinionFrogCover? frog = null;
        // The condition also stores the frog. A spawner without a minion gives null, which does
        // not match the pattern, and a frog not yet initialized has no target to check.
        level.Player.PlayUntil(() => (frog = spawner.Minion as BossMinionFrogCover) is { IsInitialized: true }, shoot: false, maxFrames: 60 * 20);

        Assert.Same(behaviour.Dolly, level.Pattern.CameraRigPathAnimator!.Dolly);
        var path = behaviour.Dolly!.Path!;
        // The attack position is a distance along the path, so it must be evaluated in distance
        // units to give the same point as the frog's.
        var target = path.EvaluatePosition(spawner.TrackAttackPosition, PathPositionUnits.Distance);
        Assert.Equal(target, frog!.TargetPosition);
        // Launched along the line to that point, not at the camera of the moment.
        var aim = Vector3.Normalize(target + frog._targetOffset - frog.Transform.Position);
        // A dot product above 0.98 allows about 11 degrees between flight and aim, which leaves
        // room for the way the frog has moved since its launch.
        Assert.True(Vector3.Dot(Vector3.Normalize(frog.Velocity), aim) > 0.98f, $"the frog flies {frog.Velocity}, toward {aim}");
        // Window drivers find it among the targets once it is on screen.
        level.Player.PlayUntil(() => CoverTapPlayer.LeapingFrog(Camera.Main!) != null, shoot: false, maxFrames: 60 * 5);
        var listed = Assert.Single(new OnScreenTargets().Look().Enemies, e => e.Id == OnScreenTargets.LeapingFrogId);
        var pixel = CoverTapPlayer.LeapingFrog(Camera.Main!)!.Value;
        Assert.Equal((int)MathF.Round(pixel.X), listed.X);
        // The target list counts Y from the opposite edge of the screen, so the pixel is flipped:
        // at a height of 1000, a pixel at 300 is listed at 700.
        Assert.Equal((int)MathF.Round(Screen.Height - pixel.Y), listed.Y);
    }

    [Fact]
    public void An_unshot_cover_frog_downs_the_helicopter_and_the_level_is_lost_to_it()
    {
        using var level = new CoverChunkLevel(Chunk);
        var downs = 0;
        GlobalEventDispatcher.Instance.AddListener<BossHelicopterDownEvent>(_ => downs++);
        var reasons = new List<CoverModeCompleteReason>();
        level.Game.GameLoseWithReason += reasons.Add;
        level.Player.PlayUntil(() => downs > 0 || level.Lost || level.Won, shoot: false, maxFrames: 60 * 30);

        Assert.Equal(1, downs);
        // Comparing the whole list also shows that the loss was reported once and for no other
        // reason.
        Assert.Equal([CoverModeCompleteReason.HelicopterDestroy], reasons);
        // The frog may be gone in any of three ways: cleared from the spawner, destroyed, or dead
        // but still there.
        Assert.True(Spawner(level).Minion == null || Spawner(level).Minion!.IsDestroyed || !Spawner(level).Minion!.IsAlive);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_stocked_shield_rises_before_the_unshot_cover_frog_and_strikes_it_sparing_the_helicopter(int shields)
    {
        using var level = new CoverChunkLevel(Chunk, shields);
        var shield = Data.SceneLinks.Cover!.SceneCameras!.Helicopter!.GetComponent<BossModeHeliShieldActivator>();
        Assert.NotNull(shield);
        var downs = 0;
        GlobalEventDispatcher.Instance.AddListener<BossHelicopterDownEvent>(_ => downs++);
        var spawner = Spawner(level);
        var raised = false;
        BossMinionFrogCover? frog = null;
        level.Player.PlayUntil(() =>
        {
            // Sampled on each check and kept, since the shield may be down again by the time the
            // run ends.
            raised |= shield!.IsActive;
            // Held in a local because the spawner may let go of its minion once it dies, and the
            // end condition still needs to look at it.
            if (spawner.Minion is BossMinionFrogCover { IsInitialized: true } leaping) frog = leaping;
            return downs > 0 || level.Lost || frog is { IsAlive: false } || frog is { IsDestroyed: true };
        }, shoot: false, maxFrames: 60 * 30);

        Assert.True(raised, "the shield rose");
        Assert.Equal(0, downs);
        // Exactly one booster is spent: 1 leaves 0 and 3 leaves 2.
        Assert.Equal(shields - 1, Var.ShieldBoosterCount);
        Assert.False(level.Lost, $"the level was lost ({CoverTapPlayer.Level?.LoseReason})");
    }

    [Fact]
    public void Taps_that_shoot_the_leaping_frog_and_the_enemies_win_the_level()
    {
        using var level = new CoverChunkLevel(Chunk);
        var downs = 0;
        GlobalEventDispatcher.Instance.AddListener<BossHelicopterDownEvent>(_ => downs++);
        // The run also stops on a game over, so a level that ends badly fails at the assertion
        // below and does not use up all 5400 frames.
        level.Player.PlayUntil(() => level.Won || level.Lost || level.Game.IsGameOver, shoot: true, maxFrames: 60 * 90);

        Assert.True(level.Won, $"the level was lost ({CoverTapPlayer.Level?.LoseReason}) after {level.Player.Taps} taps");
        Assert.Equal(0, downs);
        // A win without a frog does not count: the spawner must still hold one, and it must be
        // destroyed or dead.
        Assert.True(Spawner(level).Minion is { } frog && (frog.IsDestroyed || !frog.IsAlive), "the frog never came");
    }
}
