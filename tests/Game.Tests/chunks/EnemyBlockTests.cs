/*
 * Checks how enemy, path segment and air movement records change the objects built from a chunk.
 * Each test lists prefab ids to make a file, adds records to an extension, builds inside a
 * ChunkScope and reads the components back. An object's position in the id list is the number that
 * records use in Id and LinkedEnemies, and also its index in the returned objects. The scope must
 * outlive the assertions, since disposing it tears down the host and restores the shared prefab
 * table.
 */
using System.Numerics;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.PathSegments;

namespace Chunkshot.Game.Tests.Chunks;

public class EnemyBlockTests
{
    [Fact]
    public void An_enemy_record_sets_its_values_and_replaces_the_template_phases()
    {
        using var scope = new ChunkScope(BlockFixture.Config());
        var file = BlockFixture.File(BlockFixture.Enemy, BlockFixture.Enemy);
        var enemies = file.Extensions.Get<EnemyExtension>().Records;
        // The states are stored as plain numbers and come back as enum values: 3 as Sit, 5 as
        // SittingAim and 7 as SitLow. Phases is left unset here, which must empty the template's
        // list rather than keep it.
        enemies.Add(new EnemyData { Id = 0, AttentionPercent = 0.2f, ShootPercent = 0.4f, IdleState = 3, AimShootState = 5, AfterShootState = 7, StunTime = 0.05f });
        enemies.Add(new EnemyData { Id = 1, Phases = [new EnemyPhaseData { AttentionPercent = 0.1f, StartShootPercent = 0.2f, EndShootPercent = 0.3f, ShootDelta = 0.05f }] });
        var objects = BlockFixture.Build(scope, file);

        var first = objects[0].GetComponent<Enemy>()!;
        Assert.Equal((0.2f, 0.4f, EnemyIdleState.Sit, EnemyAimShootState.SittingAim, EnemyIdleState.SitLow, 0.05f, false),
            (first.AttentionPercent, first.ShootPercent, first.IdleState, first.AimShootState, first.AfterShootState, first.StunTime, first.IsKillByGravity));
        Assert.Empty(first.Phases); // the template had two
        var phase = Assert.Single(objects[1].GetComponent<Enemy>()!.Phases);
        Assert.Equal((0.1f, 0.2f, 0.3f, 0.05f), (phase.AttentionPercent, phase.StartShootPercent, phase.EndShootPercent, phase.ShootDelta));
    }

    [Fact]
    public void A_path_segment_links_the_listed_enemies_in_order_even_twice()
    {
        using var scope = new ChunkScope(BlockFixture.Config());
        // Four objects without an Enemy come first, so the enemy is object 4 and the segment on
        // object 1 refers forward to it. Links can therefore be resolved only once the later
        // object exists.
        var file = BlockFixture.File(0, 0, 0, 0, BlockFixture.Enemy);
        var curve = new AnimationCurveData { _keyframes = [new KeyframeData { _time = 0, _value = 1 }, new KeyframeData { _time = 1, _value = 0.3f }] };
        file.Extensions.Get<PathSegmentExtension>().Records.Add(new PathSegmentData
        {
            Id = 1, SegmentStart = 0.9f, SegmentEnd = 0.1f, RestoreTime = 0.4f, TimeCurve = curve, LinkedEnemies = [4, 4],
        });
        var objects = BlockFixture.Build(scope, file);
        var segment = objects[1].GetComponent<PathSegment>()!;
        var enemy = objects[4].GetComponent<Enemy>()!;
        Assert.Equal([enemy, enemy], segment.LinkedEnemies);
        // A start beyond the end wraps round: 0.9 becomes 0.9 - 1 = -0.1, and the length is 0.1 -
        // (-0.1) = 0.2 instead of a negative number.
        Assert.Equal(-0.1f, segment.RealStart, 5);
        Assert.Equal(0.2f, segment.SegmentLength, 5);
        Assert.Equal(0.3f, segment.TimeCurve.Evaluate(1), 5);
        Assert.Equal(0.4f, segment.RestoreTime);
    }

    [Fact]
    public void Air_movement_end_points_are_signed_hundredths_and_an_existing_movement_is_reused()
    {
        using var scope = new ChunkScope(BlockFixture.Config());
        var file = BlockFixture.File(0, BlockFixture.Flyer);
        var records = file.Extensions.Get<AirEnemyMovementExtension>().Records;
        // End points are shorts in hundredths, so -150 reads as -1.5 and the largest value, 32767,
        // as 327.67. Object 0 has no movement of its own and gains one from the record.
        records.Add(new AirEnemyMovementData { Id = 0, EndPointX = -150, EndPointY = 0, EndPointZ = 32767, Loop = true });
        records.Add(new AirEnemyMovementData { Id = 1, EndPointY = 250, StartOnAttention = true });
        var objects = BlockFixture.Build(scope, file);

        var added = objects[0].GetComponent<AirEnemyMovement>()!;
        Assert.Equal(new Vector3(-1.5f, 0, 327.67f), added.EndPoint);
        Assert.True(added.Loop);
        // Collecting all movements, rather than asking for one, is what reveals a second component
        // added beside the template's.
        var movements = new List<AirEnemyMovement>();
        objects[1].GameObject.GetComponents(movements);
        var reused = Assert.Single(movements);
        Assert.Equal(new Vector3(0, 2.5f, 0), reused.EndPoint);
        Assert.True(reused.StartOnAttention);
    }

    [Fact]
    public void A_record_naming_an_object_without_the_component_is_skipped_with_a_warning()
    {
        using var scope = new ChunkScope(BlockFixture.Config());
        var file = BlockFixture.File(0, BlockFixture.Enemy);
        // The unusable record comes first, so the 0.7 on object 1 proves that the build carries on
        // with the records after it.
        file.Extensions.Get<EnemyExtension>().Records.Add(new EnemyData { Id = 0, ShootPercent = 0.9f });
        file.Extensions.Get<EnemyExtension>().Records.Add(new EnemyData { Id = 1, ShootPercent = 0.7f });
        var objects = BlockFixture.Build(scope, file);
        Assert.Null(objects[0].GetComponent<Enemy>());
        Assert.Equal(0.7f, objects[1].GetComponent<Enemy>()!.ShootPercent);
        var warning = Assert.Single(scope.Log.Warnings);
        Assert.Contains("EnemyExtension record 0 names object 0", warning);
    }
}
