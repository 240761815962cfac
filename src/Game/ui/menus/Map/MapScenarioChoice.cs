namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// Which after-win scenario the world map plays, from the current level (the one after the level just won):
/// the map's first showing at the first level of stage 2, a district's boss, the world's last boss, or a plain level.
/// </summary>
public readonly record struct MapScenarioChoice(MapScenario Scenario, int Stage, int Index, int District)
{
    public static MapScenarioChoice AfterWin(int currentLevel, int levelsOnStage, int districtCount = MapStageMath.StagesPerWorld)
    {
        int won = Math.Max(1, currentLevel - 1);
        int stage = MapStageMath.Stage(won, levelsOnStage);
        int index = MapStageMath.IndexOnStage(won, levelsOnStage);
        if (currentLevel == Math.Max(1, levelsOnStage) + 1) return new(MapScenario.VeryFirstShow, 2, index, 0);
        int district = MapStageMath.District(MapStageMath.Offset(stage), districtCount);
        if (index != Math.Max(1, levelsOnStage) - 1) return new(MapScenario.SimpleLevel, stage, index, district);
        bool last = district == Math.Max(1, districtCount) - 1;
        return new(last ? MapScenario.LastBossLevel : MapScenario.BossLevel, stage, index, district);
    }
}
