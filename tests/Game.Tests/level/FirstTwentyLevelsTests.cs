using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.Level.Stages;

namespace Chunkshot.Game.Tests.Level;

public class FirstTwentyLevelsTests
{
    private sealed record Played(int Level, LevelType Type, GameMode Mode, string World, List<string> Chunks, int Shots, int Frames);

    [Fact]
    public void AFreshPlayerWinsLevelsOneToTwentyByTapping()
    {
        using var scope = new LevelScope();
        var played = new List<Played>();
        HarnessLevelController? controller = null;
        TapGameController? game = null;
        SceneManager.Register("LevelRunScene", _ => controller = BuildLevelScene());
        LevelPlay.CreateGameController = setup => game = new TapGameController(setup);
        // Cover, boss and destroy-boss levels are placeholders until their modes land: won as soon as they start.
        LevelPlay.CreateModeGameController = _ => new FakeGameController();

        Assert.Equal(1, Var.CurrentLevel);
        while (Var.CurrentLevel <= 20)
        {
            int level = Var.CurrentLevel;
            StageStructureGenerator.CheckRegenerateStageStructure(level);
            var type = LevelConfigWrapper.Instance.GetLevelType(level, false);
            game = null;
            SceneManager.LoadScene("LevelRunScene");
            scope.Host.RunFrames(2);

            int frames = 0;
            while (controller!.Game == null)
            {
                Assert.True(frames++ < 600, $"level {level} never got its game controller");
                if (frames % 20 == 0) scope.Host.Tap(new Vector2(270, 480));
                scope.Host.RunFrames(1);
            }
            if (controller.Game is FakeGameController placeholder) placeholder.Win();
            while (!controller.Won)
            {
                Assert.True(frames++ < 20000, $"level {level} was not won");
                if (frames % 10 == 0) scope.Host.Tap(new Vector2(270, 480));
                scope.Host.RunFrames(1);
            }

            var chunks = game == null ? [Data.SceneLinks.GameRoot!.GetChild(0).GameObject.Name]
                : Data.SceneLinks.GameRoot!.GetComponentsInChildrenOf<PatternController>().Select(p => p.Name).ToList();
            played.Add(new Played(level, type, Data.LevelState.Mode, Data.LevelState.World!.Id, chunks, game?.Shots ?? 0, frames));
            // The shared win flow's part that the run relies on.
            Var.CurrentLevel = level + 1;
            Var.StartFromChunk = 1;
            Var.IsRestarted = false;
        }

        Assert.Equal(21, Var.CurrentLevel);
        Assert.Equal(Enumerable.Range(1, 20), played.Select(p => p.Level));
        foreach (var p in played) Console.WriteLine($"{p.Level,2} {p.Type,-15} {p.Mode,-16} {p.World,-26} shots {p.Shots,2} frames {p.Frames,5}  {string.Join(" ", p.Chunks)}");

        Assert.StartsWith("Tutorial_", played[0].Chunks.Last());
        var classic = played.Where(p => p.Mode is GameMode.AroundTower or GameMode.BetweenBuildings or GameMode.Cottages).ToList();
        Assert.Contains(classic, p => p.Mode == GameMode.AroundTower);
        Assert.Contains(classic, p => p.Mode == GameMode.BetweenBuildings);
        Assert.Contains(classic, p => p.Mode == GameMode.Cottages);
        Assert.Contains(classic, p => p.Chunks.Any(c => c.Contains("_hstg_")));
        Assert.All(classic, p => Assert.True(p.Shots > 0, $"level {p.Level} was won without a shot"));
        Assert.Equal(LevelType.Boss, played[9].Type);
        Assert.Contains(played[19].Type, new[] { LevelType.Boss, LevelType.DestroyBossMode });
        Assert.Contains(played, p => p.Type == LevelType.CoverMode);
        Assert.DoesNotContain(scope.ReportTags, t => t.Contains("Chunk_not"));
    }

    private static HarnessLevelController BuildLevelScene()
    {
        LevelScope.BuildLevelScene();
        return new GameObject("LevelController").AddComponent<HarnessLevelController>();
    }
}
