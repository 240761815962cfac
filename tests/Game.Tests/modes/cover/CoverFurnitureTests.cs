/*
 * Builds a small chunk of three flagged pieces and checks which of them survive when the chunk
 * wakes under a CoverPatternController. The world and the decor setting are static state, so they
 * are set before the chunk is activated and put back in the finally block. Only a normal world
 * with decor keeps the cover piece; the classic and plain pieces stay in every case.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.World.ChunkElements;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>A cover chunk leaves out its cover furniture in simple-furniture worlds and in a game without decor.</summary>
public class CoverFurnitureTests
{
    // world with simple furniture, decor on -> which of (cover flag, classic flag, unflagged) remain
    [Theory]
    [InlineData(false, true, "cover classic plain")]
    [InlineData(true, true, "classic plain")]
    [InlineData(false, false, "classic plain")]
    [InlineData(true, false, "classic plain")]
    public void Cover_furniture_is_left_out_in_simple_worlds_and_without_decor(bool simpleWorld, bool decor, string remaining)
    {
        using var scope = new CombatScope();
        var (wasWorld, wasDecor) = (Data.LevelState.World, GlobalSettings.DecorEnabled);
        try
        {
            Data.LevelState.World = new WorldInfoAroundTower { _isSimpleFurniture = simpleWorld };
            GlobalSettings.DecorEnabled = decor;
            var chunk = new GameObject("Chunk");
            // Kept inactive while it is built, so the flags, the parents and the controller are
            // all in place before anything wakes.
            chunk.SetActive(false);
            // ToList forces the lazy Select to run; without it no piece would be created.
            var pieces = new[] { ("cover", true, false), ("classic", false, true), ("plain", false, false) }.Select(p =>
            {
                var piece = new GameObject(p.Item1);
                piece.Transform.SetParent(chunk.Transform, false);
                var logic = piece.AddComponent<WorldLogicObject>();
                (logic._coverModeSimpleFurniture, logic._isSimpleFurniture) = (p.Item2, p.Item3);
                return piece;
            }).ToList();
            chunk.AddComponent<CoverPatternController>();

            chunk.SetActive(true);
            // The children are read only after a frame has run, not straight after activation.
            scope.Frames(1);

            Assert.Equal(remaining, string.Join(" ", chunk.Transform.Children.Select(c => c.GameObject.Name)));
        }
        finally
        {
            (Data.LevelState.World, GlobalSettings.DecorEnabled) = (wasWorld, wasDecor);
        }
    }
}
