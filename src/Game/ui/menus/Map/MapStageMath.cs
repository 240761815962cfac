namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// Where a level sits on the world map: its stage and index within the stage, the stage offset (the map starts
/// at stage 2), the world (12 stages each) and the district. Stage 1 has no district; it shows the first one.
/// </summary>
public static class MapStageMath
{
    public const int StagesPerWorld = 12;

    public static int Stage(int level, int levelsOnStage) => (Math.Max(1, level) - 1) / PerStage(levelsOnStage) + 1;

    public static int IndexOnStage(int level, int levelsOnStage) => (Math.Max(1, level) - 1) % PerStage(levelsOnStage);

    /// <summary>Stage offset from stage 2, never negative: stage 1 would otherwise take a negative modulo.</summary>
    public static int Offset(int stage) => Math.Max(0, stage - 2);

    public static int World(int offset, int worldCount) => FloorMod(Math.Max(0, offset) / StagesPerWorld, Math.Max(1, worldCount));

    public static int District(int offset, int districtCount) => FloorMod(offset, Math.Max(1, districtCount));

    /// <summary>First level of a stage.</summary>
    public static int FirstLevel(int stage, int levelsOnStage) => (Math.Max(1, stage) - 1) * PerStage(levelsOnStage) + 1;

    private static int PerStage(int levelsOnStage) => Math.Max(1, levelsOnStage);

    private static int FloorMod(int a, int m) => ((a % m) + m) % m;
}
