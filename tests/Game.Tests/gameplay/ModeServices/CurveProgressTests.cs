/*
 * Plays one chunk in each game mode and compares the reported percent with the distance the camera
 * was made to travel. Travel loads the mode's scene, rebuilds the level services for that mode,
 * places a chunk at the camera and records the percent after each stretch; later tests go on from
 * the state it leaves in GameServices. The remaining tests call the percent formulas and the mode
 * factories directly, with plain numbers.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Tests.Gameplay.ModeServices;

/// <summary>
/// The camera of a level scene travels through one chunk with the motion of each mode, and the play's
/// curve progress follows it from the chunk's start to its end.
/// </summary>
public sealed class CurveProgressTests : IDisposable
{
    private readonly LevelScope _scope = new();


    public void Dispose()
    {
        // The play services were started on top of the level, so they are shut down while the
        // scope's host still exists.
        GameServices.DeInit();
        _scope.Dispose();
    }

    /// <summary>
    /// The transform the camera motion moves. It is null without a camera holder, and Chunk then
    /// leaves the new object at its default place.
    /// </summary>
    private static Transform? CameraParent => Data.SceneLinks.MainCameraHolder?.Parent;

    /// <summary>
    /// The round modes and the street have no case of their own and share the gameplay scene.
    /// </summary>
    private static string SceneOf(GameMode mode) => mode switch
    {
        GameMode.Cover => LevelSceneLoader.CoverModeScene,
        GameMode.BossMode => LevelSceneLoader.BossModeScene,
        GameMode.DestroyBossMode => LevelSceneLoader.DestroyBossModeScene,
        _ => LevelSceneLoader.GameplayScene,
    };

    // The chunk starts where the camera is: round chunks point their start direction from the tower's
    // axis to the camera; street chunks begin at the camera's x and run along the street.
    private static PatternController Chunk(GameMode mode)
    {
        var go = new GameObject("Chunk");
        // The parent faces the axis, so its reversed forward points from the axis to the camera. Y
        // is dropped to keep the start direction level.
        if (mode != GameMode.BetweenBuildings && CameraParent is { } parent)
            go.Transform.Rotation = Rotations.LookRotation(-parent.Forward with { Y = 0 });
        if (mode == GameMode.BetweenBuildings && CameraParent is { } street)
            go.Transform.Position = street.Position with { Y = 0, Z = 0 };
        var pattern = go.AddComponent<PatternController>();
        // An inactive chunk would freeze the percent at its last value.
        pattern.isInactivePattern = false;
        if (mode == GameMode.BetweenBuildings)
        {
            // The bounds are offsets from the chunk's own position, so the street runs for 20
            // units from the camera's x.
            var bounds = go.AddComponent<StraightPatternBounds>();
            bounds.patternMinBound = 0f;
            bounds.patternMaxBound = 20f;
        }
        else go.AddComponent<RoundPatternBounds>();
        return pattern;
    }

    /// <summary>Plays the chunk with the mode's camera motion; returns the percent after each stretch.</summary>
    private List<float> Travel(GameMode mode, int stretches, int framesPerStretch)
    {
        // The scene started a classic level; the play of the mode under test begins here.
        _scope.LoadScene(SceneOf(mode));
        // The old services go before the mode changes, because Init builds the camera manager for
        // the mode it finds.
        LevelServices.DeInit();
        Data.LevelState.Mode = mode;
        LevelServices.Init(true);
        // The street slide stands still until the start animation has begun, so this comes before
        // any frame is run.
        Data.LevelState.OnLevelStartAnimation();
        GameServices.Init();
        var progress = GameServices.CurveProgress;
        // The chunk is placed from the camera's present position, so it must be set before the
        // manager gets its speed and moves on.
        progress.CurrentPattern = Chunk(mode);
        var manager = LevelServices.CameraTransformManager!;
        // Stretches of a quarter turn (90 degrees) or a quarter of the street (5 units) each; the street slides
        // at its share of the move speed.
        manager.MoveSpeed = mode == GameMode.BetweenBuildings
            ? 5f * 60f / framesPerStretch / CameraMovement.StreetSpeedShare
            : 90f * 60f / framesPerStretch;
        var seen = new List<float>();
        for (int s = 0; s < stretches; s++)
        {
            // At 30 frames a stretch the round speed is 90 * 60 / 30 = 180 degrees a second, and
            // half a second of it makes the quarter turn.
            _scope.Host.RunFrames(framesPerStretch);
            // Refreshes the percent after the camera has moved; reading it earlier would give the
            // previous stretch.
            GameServices.Update();
            seen.Add(progress.PatternPercent);
        }
        return seen;
    }

    [Theory]
    [InlineData(GameMode.AroundTower)]
    [InlineData(GameMode.Cottages)]
    public void Around_the_tower_each_quarter_turn_adds_a_quarter(GameMode mode)
    {
        var seen = Travel(mode, 3, 30);
        Assert.Equal([0.25f, 0.5f, 0.75f], seen.Select(p => MathF.Round(p, 3)));
        Assert.IsType<AroundTowerCurveProgress>(GameServices.CurveProgress);
    }

    [Fact]
    public void Between_buildings_the_percent_runs_from_the_start_to_the_far_bound_and_stays_there()
    {
        var seen = Travel(GameMode.BetweenBuildings, 5, 30);
        // Four stretches of 5 units use up the 20 units of the chunk; the fifth shows that the
        // percent does not pass 1.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f, 1f], seen.Select(p => MathF.Round(p, 3)));
        Assert.IsType<BetweenBuildingsCurveProgress>(GameServices.CurveProgress);
    }

    [Theory]
    [InlineData(GameMode.Cover)]
    [InlineData(GameMode.BossMode)]
    [InlineData(GameMode.DestroyBossMode)]
    public void In_the_rig_modes_the_camera_manager_stands_still_and_the_percent_with_it(GameMode mode)
    {
        var seen = Travel(mode, 3, 30);
        // Compared with the first reading and not with a fixed number, as only the standing still
        // matters here.
        Assert.All(seen, p => Assert.Equal(seen[0], p, 4));
        Assert.IsType<CameraDefault>(LevelServices.CameraTransformManager);
        Assert.IsType<AroundTowerCurveProgress>(GameServices.CurveProgress);
    }

    [Fact]
    public void The_percent_reads_0_in_transit_and_starts_again_from_0()
    {
        Travel(GameMode.AroundTower, 1, 30);
        var progress = GameServices.CurveProgress;
        progress.InTransition = true;
        Assert.Equal(0f, progress.PatternPercent);
        // The camera gets another stretch of time during the transit, and the percent must ignore
        // it.
        _scope.Host.RunFrames(30);
        GameServices.Update();
        Assert.Equal(0f, progress.PatternPercent);
        progress.InTransition = false;
        Assert.Equal(0f, progress.PatternPercent);
    }

    [Fact]
    public void An_inactive_chunk_keeps_the_last_percent()
    {
        Travel(GameMode.AroundTower, 1, 30);
        var progress = GameServices.CurveProgress;
        // Set after the first quarter. Another 30 frames would bring an active chunk to about 0.5,
        // so 0.25 shows that the value was kept.
        progress.CurrentPattern!.isInactivePattern = true;
        _scope.Host.RunFrames(30);
        GameServices.Update();
        Assert.Equal(0.25f, progress.PatternPercent, 3);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-90f, 0.25f)]
    [InlineData(-180f, 0.5f)]
    [InlineData(-359f, 0.9972f)]
    public void Around_the_tower_the_percent_is_the_share_of_the_turn_from_the_start_direction(float turn, float percent)
    {
        var start = Vector3.UnitZ * -1f; // the camera sits at -Z of the tower's axis
        // At turn 0 the camera looks along +Z, from its place at -Z to the axis. Progress grows
        // with negative turns: -90 gives 90 / 360 = 0.25 and -359 gives 0.9972.
        var forward = Rotations.Euler(0, turn, 0).Rotate(Vector3.UnitZ);
        Assert.Equal(percent, AroundTowerCurveProgress.PercentOfTurn(forward, start), 3);
    }

    [Theory]
    [InlineData(-3f, 0f)]
    [InlineData(5f, 0.25f)]
    [InlineData(40f, 1f)]
    public void Between_buildings_the_percent_is_clamped_to_the_chunk(float x, float percent)
    {
        // On a street from 0 to 20, x = 5 gives 5 / 20 = 0.25; -3 lies before the start and 40
        // beyond the end.
        Assert.Equal(percent, BetweenBuildingsCurveProgress.PercentAlong(x, 0f, 20f), 4);
    }

    [Fact]
    public void A_street_chunk_whose_start_is_its_end_counts_as_passed_once_reached()
    {
        // The length is zero here, so no share can be worked out: x below 3 counts as 0, and x at
        // 3 as 1.
        Assert.Equal(0f, BetweenBuildingsCurveProgress.PercentAlong(-1f, 3f, 3f));
        Assert.Equal(1f, BetweenBuildingsCurveProgress.PercentAlong(3f, 3f, 3f));
    }

    [Fact]
    public void Modes_outside_the_table_are_refused()
    {
        var e = Assert.Throws<ArgumentException>(() => ModeServicesFabric.GetCurveProgress((GameMode)6));
        Assert.StartsWith(ModeServicesFabric.NotSupported, e.Message);
        // Assert.Throws wants this exact type, so an ArgumentNullException for the null parent
        // would fail the test.
        Assert.Throws<ArgumentException>(() => ModeServicesFabric.GetCameraTransformManager((GameMode)(-1), null));
    }
}
