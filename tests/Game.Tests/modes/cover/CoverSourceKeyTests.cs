/*
 * Takes a small chunk source through the whole chunk pipeline: parse the JSON, compile it, write
 * and reread the file, then build scene objects. The compiled cover data is checked first, and its
 * ids are then used to find the built objects. The cover block and the source builder must be
 * provided before compiling.
 */
using System.Numerics;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.Authoring;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.Chunks;
using Chunkshot.Game.World.Dressing;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The chunk sources' cover key for generated buildings and chunk optimizers, compiled into block 10 and built back.</summary>
public class CoverSourceKeyTests
{
    /// <summary>
    /// The optimizer names the objects to hide by their source ids, one of them nested under the
    /// other, so both a top-level object and a child must be resolved.
    /// </summary>
    private const string Source = """
        { "objects": [
          { "id": "root", "cover": { "controller": {}, "optimizer": { "hide": ["yard", "shed"] } } },
          { "id": "hostage", "prefab": "Tests/Cover/Hostage", "cover": { "agent": { "waypoints": [[2, 0, 0]] } } },
          { "id": "finish", "position": [6, 0, 0], "cover": { "finish": { "size": [2, 2, 2] } } },
          { "id": "rail", "prefab": "Tests/Cover/Rail", "cover": { "rail": { "waypoints": [[0, 5, -8, 0], [6, 5, -8, 0]], "segments": [{ "time": 2 }] } } },
          { "id": "yard" },
          { "id": "shed", "parent": "yard" },
          { "id": "tower", "cover": { "generatedBuilding": { "center": [0, 5, 0], "size": [4, 10, 4] } } }
        ] }
        """;

    [Fact]
    public void Generated_buildings_and_optimizers_are_stored_and_come_back_on_their_objects()
    {
        using var scope = new ChunkScope(CoverChunk.Config());
        CoverChunk.ProvideBlock(0);
        // Compile receives no builder as an argument, so this one is provided through the context
        // beforehand.
        GameContext.Current.Provide<ICoverSourceBuilder>(new CoverSourceBuilder());

        var file = ChunkCompiler.Compile(ChunkSourceReader.Parse(Source, "keys"), scope.Config);
        var data = file.Extensions.Get<CoverModeExtension>().Data;
        var building = Assert.Single(data.GeneratedBuildingDatas);
        Assert.Equal((new Vector3(0, 5, 0), new Vector3(4, 10, 4)), (building.ColliderCenter, building.ColliderSize));
        var optimizer = Assert.Single(data.OptimizerDatas);
        // In the compiled data the source names have become ids, one for each hidden object.
        Assert.Equal(2, optimizer.InvisibleIds.Count);

        // Building from the reread bytes, not from the compiled object in memory, makes any value
        // lost in writing or parsing show up below.
        var read = ChunkFile.Parse(file.Name, file.Write());
        var objects = ChunkEditor.Build(read, scope.Config, scope.Root.Transform);
        var hidden = objects[optimizer.Id].GameObject.GetComponent<CoverModeChunkOptimizer>()!;
        // The stored ids must come back as the transforms of the named objects, in source order.
        Assert.Equal(["yard", "shed"], hidden.InvisiblePrefabs.Select(t => t.GameObject.Name));
        var tower = objects[building.Id].GameObject.GetComponent<GeneratedBuilding>()!;
        Assert.Equal(new Vector3(4, 10, 4), tower.ColliderSize);
    }
}
