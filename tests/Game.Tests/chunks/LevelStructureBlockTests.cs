/*
 * Checks the records that shape a level: tutorials, difficulty switches, hidden objects and the
 * start directions of round patterns. Each test fills an extension's records, builds the file in a
 * ChunkScope and inspects the resulting components, using a record's Id as the index into the
 * built objects. Several cases depend on what a record must leave alone, so they also look at an
 * object without a record or at state that should not have moved.
 */
using System.Numerics;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;
using Chunkshot.Game.Gameplay.Difficulty;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.World.Tutorials;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Tests.Chunks;

public class LevelStructureBlockTests
{
    [Fact]
    public void A_tutorial_record_adds_a_tutorial_pointing_at_its_target_but_an_energy_record_only_moves_the_sphere()
    {
        using var scope = new ChunkScope(BlockFixture.Config());
        var file = BlockFixture.File(0, 0, 0, 0, 0, 0, 0, 0, BlockFixture.Sphere);
        var tutorials = file.Extensions.Get<TutorialExtension>().Records;
        tutorials.Add(new TutorialExtensionData { Id = 2, StartProgress = 0.3f, TargetObject = 7, Type = 1 });
        // This record has the same shape as the one above but lands on the sphere: its progress
        // goes to the EnergySphereTutorial already there, and no Tutorial is added.
        tutorials.Add(new TutorialExtensionData { Id = 8, StartProgress = 0.6f, TargetObject = 3, Type = 4 });
        var objects = BlockFixture.Build(scope, file);

        var tutorial = objects[2].GetComponent<Tutorial>()!;
        Assert.Equal(TutorialType.Explosion, tutorial.tutorialType);
        Assert.Same(objects[7].GameObject, tutorial.targetObject);
        Assert.Equal(0.3f, tutorial.startProgress);
        Assert.Null(objects[8].GetComponent<Tutorial>());
        Assert.Equal(0.6f, objects[8].GetComponent<EnergySphereTutorial>()!.StartProgress);
    }

    [Fact]
    public void Difficulty_flags_are_copied_as_they_are()
    {
        using var scope = new ChunkScope(BlockFixture.Config());
        var file = BlockFixture.File(BlockFixture.Enemy, BlockFixture.Enemy);
        // The three flags left unset are false and must overwrite the template's true values, as
        // the untouched object 0 shows. Building only stores the flags: object 1 stays active even
        // with EnableOnDefault off.
        file.Extensions.Get<DifficultyEnemyEnablerExtension>().Records.Add(new DifficultyEnemyEnablerData { Id = 1, EnableOnHard = true });
        var objects = BlockFixture.Build(scope, file);
        var off = objects[1].GetComponent<DifficultyEnemyEnabler>()!;
        Assert.Equal((false, false, false, true), (off.EnableOnDefault, off.EnableOnEasy, off.EnableOnNormal, off.EnableOnHard));
        var untouched = objects[0].GetComponent<DifficultyEnemyEnabler>()!;
        Assert.True(untouched.EnableOnDefault && untouched.EnableOnEasy && untouched.EnableOnNormal && untouched.EnableOnHard);
        Assert.True(objects[1].GameObject.ActiveSelf);
    }

    [Fact]
    public void A_hidden_object_still_gets_the_components_of_earlier_blocks_and_others_stay_active()
    {
        using var scope = new ChunkScope(BlockFixture.Config());
        var file = BlockFixture.File(0, 0);
        // Both records name object 1. Finding the PatternController on it while it is inactive
        // shows that hiding does not keep the other block's component from being added.
        file.Extensions.Get<PatternControllerExtension>().Records.Add(new PatternControllerExtensionData(1));
        file.Extensions.Get<HiddenExtension>().Records.Add(new HiddenData { Id = 1 });
        var objects = BlockFixture.Build(scope, file);
        Assert.False(objects[1].GameObject.ActiveSelf);
        Assert.NotNull(objects[1].GetComponent<PatternController>());
        Assert.True(objects[0].GameObject.ActiveSelf);
    }

    /// <summary>
    /// The start direction is +Z turned back about Y by start × 360 degrees; later chunks turn back
    /// by the additional degrees as well. With 0.25 and 90 the first is 90 degrees back, (-1, 0,
    /// 0), and the next 180 degrees, (0, 0, -1). With 0.5 and -90 the total falls from 180 to 90,
    /// so the next direction is (-1, 0, 0).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 1f, 0f, 0f, 1f)]
    [InlineData(0.25f, 90f, -1f, 0f, 0f, 0f, 0f, -1f)]
    [InlineData(0.5f, -90f, 0f, 0f, -1f, -1f, 0f, 0f)]
    public void Round_bounds_turn_the_start_direction_back_by_its_fraction_and_later_chunks_further(
        float start, float additional, float sx, float sy, float sz, float nx, float ny, float nz)
    {
        using var scope = new ChunkScope(BlockFixture.Config());
        var file = BlockFixture.File(0);
        file.Extensions.Get<RoundPatternBoundsExtension>().Records.Add(new RoundPatternBoundsExtensionData { StartDirection = start, AdditionalDegree = additional });
        var bounds = BlockFixture.Build(scope, file)[0].GetComponent<RoundPatternBounds>()!;
        AssertNear(new Vector3(sx, sy, sz), bounds.PatternStartDirection);
        AssertNear(new Vector3(nx, ny, nz), bounds.NonFirstPatterStart);
    }

    /// <summary>
    /// Directions come from trigonometry and rarely hit exact zeros, so the distance between the
    /// vectors is compared with a tolerance instead of testing equality.
    /// </summary>
    internal static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
