/*
 * Checks that CoverChunkCheck finds the break in a run that cannot be walked, and that
 * CoverAgentPlacement puts runners on the walkable space. The tests go through Build, which alters
 * a CoverChunk file, passes it through its written form and builds it under the scope's root. Most
 * of them then hand the object at CoverChunk.Root to the checker.
 */
using System.Numerics;
using Chunkshot.Engine.Navigation;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.Chunks;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>A built cover chunk the hostage cannot play through is told apart, and runners are put down on the walkable space.</summary>
public class CoverChunkCheckTests
{
    /// <summary>
    /// The change is applied before Write, so it has to survive serialising and parsing to affect
    /// the result. Null builds the chunk as made.
    /// </summary>
    private static ChunkObjects Build(ChunkScope scope, Action<ChunkFile>? change)
    {
        CoverChunk.Register();
        CoverChunk.ProvideBlock(0);
        var file = CoverChunk.File();
        change?.Invoke(file);
        return ChunkEditor.Build(ChunkFile.Parse(file.Name, file.Write()), scope.Config, scope.Root.Transform);
    }

    // The props object is a solid box: stretched across the whole floor it cuts the run in two.
    private static void WallAcrossTheStreet(ChunkFile file)
    {
        // At z 3 the wall stands before the first waypoint at z 5, so the very first leg is cut. A
        // scale of 12 in X exceeds the floor's width of 10, leaving no way round.
        file.Transforms[CoverChunk.Prop].Position = new Vector3(0, 1, 3);
        file.Transforms[CoverChunk.Prop].Scale = new Vector3(12, 2, 0.5f);
        // The building record carries its own collider size for this same object, so it is removed
        // to let the scale shape the wall.
        CoverChunk.Extension(file).Data.GeneratedBuildingDatas.Clear();
    }

    /// <summary>
    /// The first text also selects the change in the theory, by its opening words, so rewording one
    /// means editing both. Run points count from the hostage's start: 0 is the start, 1 and 2 are
    /// the waypoints, and the finish follows. Moving AgentWaypoints[1] therefore breaks the leg
    /// that leaves point 1.
    /// </summary>
    public static IEnumerable<object[]> Cases() =>
    [
        ["the small chunk as made", null!],
        ["a run point off the floor", "no path from run point 1"],
        ["the finish beyond the floor", "no path from run point 2"],
        ["a wall across the street", "no path from run point 0"],
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Chunks_whose_run_cannot_be_walked_are_reported(string what, string? problem)
    {
        using var scope = new ChunkScope(CoverChunk.Config());
        var o = Build(scope, file =>
        {
            var d = CoverChunk.Extension(file).Data;
            // The floor ends at x 5, so x 40 is well off it; likewise z 60 for the finish lies
            // past the edge at z 25.
            if (what.StartsWith("a run point")) d.AgentWaypoints[1] = new Vector3(40, 0, 15);
            if (what.StartsWith("the finish")) file.Transforms[CoverChunk.Finish].Position = new Vector3(0, 0, 60);
            if (what.StartsWith("a wall")) WallAcrossTheStreet(file);
        });
        var chunk = o[CoverChunk.Root].GameObject;
        var problems = CoverChunkCheck.Problems(chunk);
        if (problems.Count > 0) Assert.False(new PlayableCoverChunks().IsPlayable(chunk));
        if (problem is null) Assert.Empty(problems);
        else Assert.Contains(problems, p => p.StartsWith(problem));
    }

    [Fact]
    public void A_chunk_is_judged_on_its_own_walkable_space_while_an_unplayable_one_still_stands_in_its_place()
    {
        using var scope = new ChunkScope(CoverChunk.Config());
        // The walled chunk stays under the same root while the plain one is built and judged, so
        // an empty second list shows that the first chunk's space did not leak into it.
        var walled = Build(scope, WallAcrossTheStreet);
        Assert.NotEmpty(CoverChunkCheck.Problems(walled[CoverChunk.Root].GameObject));

        var plain = Build(scope, null);
        Assert.Empty(CoverChunkCheck.Problems(plain[CoverChunk.Root].GameObject));
    }

    [Fact]
    public void A_chunk_root_without_a_controller_is_not_playable()
    {
        using var scope = new ChunkScope(CoverChunk.Config());
        var o = Build(scope, file => CoverChunk.Extension(file).Data.IsCorrect = false);
        // Compares the whole list, so a missing controller must be the sole problem reported.
        Assert.Equal(["no cover pattern controller on the chunk root"], CoverChunkCheck.Problems(o[CoverChunk.Root].GameObject));
    }

    [Fact]
    public void A_spawned_runner_is_put_down_on_the_walkable_space_or_stays_off_it_with_a_warning()
    {
        using var scope = new ChunkScope(CoverChunk.Config());
        Build(scope, null);
        var runner = new Engine.Scene.GameObject("runner").AddComponent<NavMeshAgent>();
        // The point hangs 1.2 above the floor; success means the runner was lowered to the surface
        // at y 0, compared to one decimal place.
        Assert.True(CoverAgentPlacement.PlaceOnMesh(runner, new Vector3(1, 1.2f, 10)));
        Assert.Equal(0, runner.Transform.Position.Y, 1);
        Assert.True(runner.IsOnNavMesh);

        Assert.False(CoverAgentPlacement.PlaceOnMesh(runner, new Vector3(80, 0, 80)));
        Assert.Contains(scope.Log.Warnings, w => w.Contains("no walkable place"));
    }
}
